/*
 * Checks the geometry, rebuilds and hit test of a filled nine-slice bar. One bar on a 200 by 200
 * rect is shared by the steps of a test, which set its fill and then read the mesh that follows
 * from it.
 */
namespace Tavrin.Framework.Tests.Widgets;

public sealed class SlicedFilledImageTests
{
    // Its borders are 38 wide, which this multiplier brings to 20.
    private readonly SlicedFilledImage bar = new() { sprite = KitSprites.Rounded, pixelsPerUnitMultiplier = 1.9f };

    /// <summary>
    /// The bottom left pivot makes local positions run from 0 to 200, so fill 0.5 ends at 100.
    /// </summary>
    public SlicedFilledImageTests() => new RectNode("Bar").Sized(200).PivotAt(Anchor.BottomLeft).Add(bar);

    [Theory]
    [InlineData(FillDirection.Right, 0.5f, false, "0-20 20-100")]
    [InlineData(FillDirection.Right, 0.5f, true, "0-20 20-80 80-100")]
    [InlineData(FillDirection.Right, 0.15f, true, "0-20 20-30")]
    [InlineData(FillDirection.Right, 0.05f, true, "0-10")]
    [InlineData(FillDirection.Left, 0.5f, true, "100-120 120-180 180-200")]
    [InlineData(FillDirection.Up, 0.95f, false, "0-20 20-180 180-190")]
    [InlineData(FillDirection.Down, 0.15f, true, "170-180 180-200")]
    [InlineData(FillDirection.Down, 0.0005f, false, "")]
    public void A_bar_is_cut_or_capped_where_its_fill_ends(FillDirection direction, float fill, bool keepsCap, string slices)
    {
        (bar.fillDirection, bar.fillAmount, bar.preserveBorder) = (direction, fill, keepsCap);
        int axis = direction is FillDirection.Right or FillDirection.Left ? 0 : 1;

        // Each quad becomes its span along the fill axis, and Distinct merges the rows that share
        // one. With a kept cap, fill 0.5 gives 20-80 and a cap of 80-100, but 0.15 ends at 30 and
        // leaves the cap only 20-30.
        var drawn = bar.Mesh.Quads.ToArray().Select(quad => $"{quad.A.Position[axis]:0}-{quad.C.Position[axis]:0}");

        Assert.Equal(slices, string.Join(' ', drawn.Distinct()));
    }

    [Fact]
    public void Half_of_a_borderless_sprite_is_one_quad_with_half_the_picture()
    {
        (bar.overrideSprite, bar.fillAmount) = (KitSprites.Circle, 0.5f);

        Quad quad = Assert.Single(bar.Mesh.Quads.ToArray());

        Assert.Equal((new Vector2(100, 200), new Vector2(0.5f, 1)), (quad.C.Position, quad.C.Uv));
    }

    [Fact]
    public void A_hollow_frame_has_eight_slices_and_is_not_rebuilt_for_the_same_fill()
    {
        bar.fillCenter = false;
        Assert.Equal(8, bar.Mesh.Quads.Length);

        // The fill is clamped to 1, which the bar already has, so the mesh read above stays valid.
        bar.fillAmount = 1.5f;

        Assert.False(bar.IsMeshStale);
    }

    [Fact]
    public void The_alpha_hit_test_misses_the_unfilled_end_and_forgives_an_unreadable_picture()
    {
        using var host = new HeadlessHost();
        (bar.fillAmount, bar.alphaHitTestMinimumThreshold) = (0.5f, 0.1f);

        Assert.False(bar.IsRaycastLocationValid(new Vector2(150, 100)));
        Assert.True(bar.IsRaycastLocationValid(new Vector2(50, 100)));
        // Two queries leave one error, and the filled half still counts as hit.
        Assert.Contains("cannot be read", Assert.Single(host.Errors));
    }
}
