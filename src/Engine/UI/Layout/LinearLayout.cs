/*
 * Measures children as a sum along the main axis and as a maximum across it, then places them from
 * those same sizes. Along the main axis, spare room goes to flexible children by weight, or is
 * split by the alignment when there are none. Missing width is taken from children that fit their
 * content, in proportion to what they ask. LayoutPass supplies the sizes and has widths arranged
 * before heights.
 */
namespace Tavrin.Engine.UI.Layout;

/// <summary>
/// Lines children up along one axis. Children that fit their content are narrowed when there is too little room.
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    public float Spacing { get; set => SetAndArrange(ref field, value); }

    protected override float MeasureItems(List<RectNode> items, int axis)
    {
        // The Max keeps an empty group from measuring minus one spacing.
        float sum = Spacing * Math.Max(0, items.Count - 1);
        float largest = 0;
        foreach (RectNode item in items)
        {
            float size = LayoutPass.Measure(item, axis);
            sum += size;
            largest = MathF.Max(largest, size);
        }

        return axis == mainAxis ? sum : largest;
    }

    protected override void ArrangeItems(List<RectNode> items, int axis, float room)
    {
        if (axis == mainAxis)
            ArrangeAlong(items, axis, room);
        else
            ArrangeAcross(items, axis, room);
    }

    private void ArrangeAlong(List<RectNode> items, int axis, float room)
    {
        float spare = room - MeasureItems(items, axis);
        float totalWeight = 0;
        foreach (RectNode item in items)
            totalWeight += Weight(item, axis, spare);

        float offset = totalWeight > 0 ? 0 : Lead(axis, spare);
        foreach (RectNode item in items)
        {
            // With room for 300, no spacing and two fitters asking 300 and 100, spare is -100, the
            // shares are -75 and -25, and the widths come to 225 and 75.
            float share = totalWeight > 0 ? spare * Weight(item, axis, spare) / totalWeight : 0;
            // Fixed siblings can leave more width missing than the fitters have to give, so a size
            // stops at 0 and the row overflows.
            float size = MathF.Max(0, LayoutPass.Measure(item, axis) + share);
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }
    }

    private void ArrangeAcross(List<RectNode> items, int axis, float room)
    {
        foreach (RectNode item in items)
        {
            float size = LayoutPass.Measure(item, axis);
            // A fixed child larger than the room keeps its size, and the negative lead below
            // spreads the overhang by the alignment.
            if (LayoutPass.Flexibility(item, axis) > 0 || (size > room && LayoutPass.FitsContent(item, axis)))
                size = room;
            Place(item, axis, Lead(axis, room - size), size);
        }
    }

    /// <summary>A child's claim on spare room, or its part in making up for missing room.</summary>
    private static float Weight(RectNode item, int axis, float spare)
    {
        if (spare >= 0)
            return LayoutPass.Flexibility(item, axis);
        // Missing height gets no weight, so a column that is too tall overflows instead of
        // squeezing its children.
        return axis == 0 && LayoutPass.FitsContent(item, axis) ? LayoutPass.Measure(item, axis) : 0;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(1);
