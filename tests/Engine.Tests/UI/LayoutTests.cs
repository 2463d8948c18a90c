/*
 * Checks where anchors, columns, rows, grids and wrapped text put rectangles on the screen. Each
 * test shows a tree, keeps the nodes it cares about through As or Ref, and compares their sizes or
 * screen rectangles with figures worked out by hand. Y grows upwards, and docking a container at
 * the bottom left puts its corner at (0, 0), which keeps those figures simple.
 */
namespace Tavrin.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_children_follow_their_parent_when_it_is_resized()
    {
        Show(View.Box("Parent",
            Block(50, 50).Dock(Anchor.TopRight, -10, -20).As(out RectNode docked),
            Block(0, 0).Stretch(new Insets(1, 2, 3, 4)).As(out RectNode stretched))
            .Dock(Anchor.BottomLeft).As(out RectNode parent));

        // Docked: x = 400 - 10 - 50 = 340 and y = 300 - 20 - 50 = 230. Stretched: the insets count
        // left, bottom, right, top, so the size is 400 - 1 - 3 = 396 by 300 - 2 - 4 = 294.
        parent.Size = new Vector2(400, 300);

        Assert.Equal(new Rect(340, 230, 50, 50), docked.ScreenRect);
        Assert.Equal(new Rect(1, 2, 396, 294), stretched.ScreenRect);
    }

    [Fact]
    public void A_rectangle_moved_to_another_parent_stays_where_it_was_on_the_screen()
    {
        RectNode canvas = Show(
            View.Box("Bar", Block(50, 50).At(Anchor.Left, 30).As(out RectNode item)).At(Anchor.Top, 100, -200));
        Rect before = item.ScreenRect;

        item.SetParent(canvas);
        // Moving by one unit shows that the anchored position was worked out anew for the canvas;
        // a stale one would make the item jump.
        item.AnchoredPosition += Vector2.UnitX;

        Assert.Equal(before with { X = before.X + 1 }, item.ScreenRect);
    }

    [Fact]
    public void A_column_fits_its_children_and_closes_the_gap_of_a_hidden_one()
    {
        Show(View.Column(10, Block(100, 40).As(out RectNode first), Block(200, 60).As(out RectNode second))
            .Padding(5).Dock(Anchor.BottomLeft).As(out RectNode column));
        // Width is 200 + 2 * 5 = 210, height 40 + 10 + 60 + 2 * 5 = 120. The first block is
        // centred, at x = 5 + (200 - 100) / 2 = 55, and sits at the top, at y = 120 - 5 - 40 = 75.
        Assert.Equal(new Rect(0, 0, 210, 120), column.ScreenRect);
        Assert.Equal(new Rect(55, 75, 100, 40), first.ScreenRect);

        second.SetActive(false);
        Host.RunFrames();

        Assert.Equal(new Rect(5, 5, 100, 40), first.ScreenRect);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_of_a_row()
    {
        Show(View.Row(0,
                Block(100, 10),
                Block(9, 10).FlexWidth().As(out RectNode one),
                Block(9, 10).FlexWidth(3).As(out RectNode three))
            .Width(500).Dock(Anchor.BottomLeft));

        // The fixed block leaves 500 - 100 = 400, shared 1 to 3 as 100 and 300; the flexible
        // blocks' own width of 9 adds nothing.
        Assert.Equal(new Rect(100, 0, 100, 10), one.ScreenRect);
        Assert.Equal(new Rect(200, 0, 300, 10), three.ScreenRect);
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top()
    {
        RectNode[] cells = [Block(1, 1), Block(1, 1), Block(1, 1)];
        Show(View.Grid(2, new Vector2(100, 50), 10, cells).Dock(Anchor.BottomLeft));

        // Three cells in two columns make two rows, so the upper one starts at 50 + 10 = 60 and
        // the second column at 100 + 10 = 110.
        Assert.Equal([new(0, 60), new(110, 60), new(0, 0)], cells.Select(cell => cell.ScreenRect.Min));
    }

    [Fact]
    public void Longer_text_wraps_and_makes_its_column_taller_in_the_same_frame()
    {
        Show(View.Column(0, View.Label("Short", Plain).Ref(out Label label)).Width(300).As(out RectNode column));
        float oneLine = column.Size.Y;

        label.Text = "Three lines of running text go here";
        Host.RunFrames();

        Assert.Equal(new Vector2(300, 3 * oneLine), column.Size);
    }
}
