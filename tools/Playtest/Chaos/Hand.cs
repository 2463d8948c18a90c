using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>The monkey's gestures, from the tidy to the hostile.</summary>
/// <param name="step">Runs one frame of that many seconds.</param>
internal sealed class Hand(Dice dice, Action<double> step)
{
    public void Rest(int frames)
    {
        for (int i = 0; i < frames; i++)
            step(HeadlessHost.FrameSeconds);
    }

    /// <summary>One long frame, as when the machine is busy with something else.</summary>
    public void Stall() => step(dice.Between(0.1f, 3));

    /// <summary>A click, sometimes quicker than a frame.</summary>
    public void Click(Vector2 point)
    {
        Hold(point, dice.Next(0, 4));
        LetGo(point);
    }

    public void ClickRepeatedly(Vector2 point)
    {
        for (int left = dice.Next(2, 5); left > 0; left--)
        {
            Click(point);
            Rest(dice.Next(0, 8));
        }
    }

    /// <summary>Carries whatever is at the point along a wandering path, and ends in any of the ways a drag can end.</summary>
    public void Drag(Vector2 from)
    {
        var point = from;
        Hold(point, dice.Next(1, 4));
        bool isFlick = dice.Chance(0.3);
        for (int legs = dice.Next(1, 6); legs > 0; legs--)
        {
            point += isFlick ? dice.Offset(400, 1500) : dice.Offset(40, 350);
            Hold(point, isFlick ? 1 : dice.Next(3, 15));
        }

        if (dice.Chance(0.1))
            LoseFocus();
        else
            LetGo(dice.Chance(0.15) ? dice.PointOutsideWindow() : point);
    }

    /// <summary>One drag of a solution.</summary>
    public void Follow((int X, int Y)[] cells)
    {
        // Worked out first, because the level may be gone before the drag ends.
        foreach (var point in Array.ConvertAll(cells, cell => GameDriver.PointOf(cell.X, cell.Y)))
            Hold(point, GameDriver.FramesOnEachCell);
        LetGo(Pointer.Position);
    }

    public void TurnWheel(Vector2 point)
    {
        Pointer.Report(point, isDown: false);
        Pointer.ReportWheel(dice.Next(-8, 9));
        Rest(1);
    }

    /// <summary>Another window takes over for a moment, which also lets go of the button.</summary>
    public void LoseFocus()
    {
        Pointer.Report(Pointer.Position, isDown: false);
        App.SetFocus(false);
        Rest(dice.Next(1, 120));
        App.SetFocus(true);
    }

    private void Hold(Vector2 point, int frames)
    {
        Pointer.Report(point, isDown: true);
        Rest(frames);
    }

    private void LetGo(Vector2 point)
    {
        Pointer.Report(point, isDown: false);
        Rest(1);
    }
}
