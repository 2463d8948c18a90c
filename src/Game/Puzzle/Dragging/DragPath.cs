namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>
/// Moves of the held block and all that it carries, tested along their whole way so that a flick jumps nothing.
/// </summary>
internal readonly struct DragPath(MovementMatrix matrix, LevelFigure figure, List<LinkedObjectData> linkedObjects)
{
    // Well under a cell, the size of the smallest thing that can be in the way.
    private const float STRIDE = 0.25f;

    public bool IsClear(Vector3 from, Vector3 to) => Advance(from, to) == to;

    /// <summary>Moves along one axis. When something stops the move, ends flush against it and answers false.</summary>
    public bool Slide(ref Vector3 position, Vector3 to)
    {
        var from = position;
        position = Advance(from, to);
        if (position == to)
            return true;

        // Everything else stands on whole cells, so contact is at the nearest whole coordinate.
        var cell = position.ToCell();
        var contact = from.X != to.X ? position with { X = cell.X } : position with { Z = cell.Y };
        if (Fits(contact))
            position = contact;
        return false;
    }

    /// <summary>
    /// Goes round a corner that the straight line would cut: one axis, then the other, each by at most the reach.
    /// </summary>
    public Vector3 Skirt(Vector3 position, Vector3 goal, float reach)
    {
        Slide(ref position, position with { X = Towards(position.X, goal.X, reach) });
        Slide(ref position, position with { Z = Towards(position.Z, goal.Z, reach) });
        return position;
    }

    private static float Towards(float from, float to, float reach) => Math.Clamp(to, from - reach, from + reach);

    private Vector3 Advance(Vector3 from, Vector3 to)
    {
        var strides = (int)MathF.Ceiling(Vector3.Distance(from, to) / STRIDE);
        var reached = from;
        for (var i = 1; i < strides; i++)
        {
            var next = from + (to - from) * i / strides;
            if (!Fits(next))
                return reached;
            reached = next;
        }

        return Fits(to) ? to : reached;
    }

    private bool Fits(Vector3 position) => matrix.IsMovementAllowed(figure, position, linkedObjects);
}
