/*
 * Checks what reaches the draw list: text, sprites, masks, fading and sorting, and when a new list
 * is made. Tests build a tree with Show, which runs the host so that the tree is laid out, then
 * read quads through Drawn. Several change a node afterwards and read again without running
 * another frame, so they also rely on the list catching up when it is read.
 */
namespace Tavrin.Engine.Tests.UI;

public sealed class DrawingTests : CanvasTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData("Unbreakablylongwordthatcannotwrap")]
    [InlineData("Many short words that need far more lines than the box has room for")]
    [InlineData("One<br>Two<br>Three<br>Four <sprite name=Coins>")]
    public void Text_shrinks_rather_than_leave_its_box(string text)
    {
        Show(View.Label(text, Plain).Sized(200, 90).As(out RectNode label));

        // A glyph's quad is a little larger than its ink.
        Rect allowed = new Insets(-3, -3).Shrink(label.ScreenRect);
        Rect drawn = BoundsOf(Drawn);
        Assert.True(allowed.Contains(drawn.Min) && allowed.Contains(drawn.Max), $"{drawn} is not inside {allowed}");
    }

    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "wrw")]
    [InlineData("<color=\"#FF0000\">a<color=#FFFFFF>b</color>c", "rwr")]
    [InlineData("a<sprite name=Coins>b", "wSw")]
    [InlineData("1<2</color>", "www")]
    [InlineData("<color=x>", "wwwwwwwww")]
    public void Tags_colour_letters_and_insert_sprites_and_anything_else_is_text(string text, string expected)
    {
        // The expected string has one character per quad in drawing order: S for a sprite, r for a
        // red letter, w for another one. In "1<2</color>" the lone "<" is drawn and the closing
        // tag is not, which leaves three quads, while "<color=x>" names no colour and appears as
        // its nine characters.
        Show(View.Label(text, Plain));

        var drawn = Drawn.Select(quad => quad.Source is Sprite ? 'S' : quad.A.Color == Red ? 'r' : 'w');
        Assert.Equal(expected, string.Concat(drawn));
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_fade_and_hide_with_their_parents()
    {
        // Front is the first child, yet its order 5 puts it after the root canvas, which has order
        // 0. Opacity multiplies down the tree: white gets the root's 0.5, and red gets 0.5 * 0.5 =
        // 0.25.
        RectNode root = Show(View.Canvas("Front", 5, Block(10, 10).Tint(Red)).Opacity(0.5f), Block(10, 10)).Opacity(0.5f);
        Assert.Equal([Color.White.WithAlpha(0.5f), Red.WithAlpha(0.25f)], Drawn.Select(quad => quad.A.Color));

        root.Require<Canvas>().Enabled = false;

        Assert.Empty(Drawn);
    }

    [Fact]
    public void A_mask_cuts_even_a_turned_child()
    {
        Show(View.Box("Mask", Block(500, 500).Rotated(30)).With(new RectMask()).As(out RectNode mask));

        // Turned by 30 degrees, the block's own bounds would reach far beyond the mask. Corners
        // that match to within 0.01 in sum show that the quads themselves were cut.
        Rect drawn = BoundsOf(Drawn);
        Assert.True(Vector2.Distance(mask.ScreenRect.Min, drawn.Min) + Vector2.Distance(mask.ScreenRect.Max, drawn.Max) < 0.01f);
    }

    [Fact]
    public void What_lies_behind_an_opaque_screen_is_drawn_only_once_that_starts_to_fade()
    {
        Show(Block(10, 10), View.Solid(Red).Stretch().Ref(out Image cover));
        Assert.Equal((1, true), (Drawn.Length, CanvasSystem.DrawList.CoversScreen));

        cover.Alpha = 0.9f;

        Assert.Equal((2, false), (Drawn.Length, CanvasSystem.DrawList.CoversScreen));
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_makes_a_new_draw_list()
    {
        // The carrier has no rectangle of its own, so this checks that moving a plain node also
        // refreshes the list. With the carrier at (5, 5), the 10 by 10 block centred on it spans 0
        // to 10.
        var carrier = new SceneNode("Plain node").Containing(Block(10, 10));
        Show(carrier, View.Subcanvas("Closed", Block(10, 10).As(out RectNode hidden)).Ref(out Canvas closed));
        closed.Enabled = false;
        int version = CanvasSystem.DrawList.Version;

        hidden.AnchoredPosition = new Vector2(5);
        Host.RunFrames();
        Assert.Equal(version, CanvasSystem.DrawList.Version);

        carrier.Position = new Vector3(5, 5, 0);
        Assert.Equal(new Rect(0, 0, 10, 10), BoundsOf(Drawn));
    }

    [Fact]
    public void A_ticking_counter_is_laid_out_and_drawn_without_allocating()
    {
        Show(View.Row(5, Block(10, 10), View.Label("", Plain.Outlined(Red)).Ref(out Label counter)).With(new RectMask()));
        // The first round fills whatever is cached or grown on first use, so that the second, with
        // the same digits, measures only the steady state. Without it the count would include
        // one-time allocations.
        Tick();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Tick()
        {
            for (int i = 0; i < 8; i++)
            {
                // Slices "01" to "78" change the text on each pass without creating a string,
                // which would itself be counted.
                counter.SetText("0123456789".AsSpan(i, 2));
                _ = CanvasSystem.DrawList;
                _ = EventSystem.IsPointerOverUI;
            }
        }
    }

    [Fact]
    public void A_missing_picture_is_logged_and_survived()
    {
        Show(View.Image("no/such/picture"));

        Assert.Single(Drawn);
        Assert.Contains("no/such/picture", Assert.Single(Host.Errors));
    }
}
