namespace Tavrin.Levelsmith.Solving;

/// <summary>A line of play: the position it has reached, and the drags that led there, the last one first.</summary>
public sealed record Line(Position Position, Line? Before = null, Drag Last = default, int RoomMakers = 0)
{
    public Line Then(Drag drag) =>
        new(Position.After(drag), this, drag, RoomMakers + (drag.Outcome == Outcome.MakesRoom ? 1 : 0));

    public List<Drag> Drags()
    {
        var drags = new List<Drag>();
        for (var line = this; line.Before != null; line = line.Before)
            drags.Add(line.Last);
        drags.Reverse();
        return drags;
    }
}
