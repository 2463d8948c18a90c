using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

// What the monkey does next.
public sealed partial class Monkey
{
    /// <summary>What is left of the solution, when this level is being played well.</summary>
    private Queue<(int X, int Y)[]> plan = [];

    /// <summary>Leaves the buttons alone, and so stays in the level until its time runs out.</summary>
    private bool isAbsorbed;

    /// <summary>Frames between the drags of the solution. A hasty player doesn't wait for keys and scissors to land.</summary>
    private int patience;

    private static bool IsLevelRunning => ProgressWatch.IsBoardUncovered && !GameController.IsGameFinished;

    private void PlanLevel(bool isStarting)
    {
        bool playsWell = isStarting && dice.Chance(0.6);
        plan = new(playsWell ? Moves.SolutionOf(ActiveSession.Current.LevelIndex + 1).Drags : []);
        patience = dice.OneOf(0, 30, 150);
        isAbsorbed = isStarting && !playsWell && dice.Chance(0.35);
    }

    private void Act()
    {
        foreach (var page in SceneDirector.FindAll<UIPage>().Where(page => page.IsPageDisplayed))
            diary.SawPage(page.GetType().Name);

        if (!IsLevelRunning)
            Poke();
        else if (plan.TryDequeue(out var drag))
            PlayWell(drag);
        else if (dice.Chance(isAbsorbed ? 0.98 : 0.6))
            DragBlock();
        else
            Poke();

        // Often before the last thing has finished moving, and now and then for long enough to sit through a video.
        hand.Rest(dice.Next(100) switch
        {
            < 40 => dice.Next(0, 10),
            < 97 => dice.Next(10, 60),
            _ => 400,
        });
        if (progress.IsWorried && game.Services.Ads.Rewarded.IsShowing)
            hand.Rest(400);
    }

    private void PlayWell((int X, int Y)[] drag)
    {
        diary.Write($"follow {string.Join(' ', drag)}");
        hand.Follow(drag);
        if (plan.Count > 0)
            hand.Rest(patience);
    }

    private void DragBlock()
    {
        if (GameDriver.Blocks.Count == 0)
            return;

        var cell = dice.OneOf(dice.OneOf(GameDriver.Blocks).GetOccupiedCells());
        diary.Write($"drag from {cell}");
        var point = GameDriver.PointOf(cell.X, cell.Y);
        if (dice.Chance(0.1))
            hand.ClickRepeatedly(point);
        else
            hand.Drag(point);
    }

    private void Poke()
    {
        var (point, name) = ChooseTarget();
        (string Verb, Action Make) gesture = dice.Next(100) switch
        {
            < 55 => ("click", () => hand.Click(point)),
            < 78 => ("click repeatedly", () => hand.ClickRepeatedly(point)),
            < 87 => ("drag", () => hand.Drag(point)),
            < 94 => ("wheel", () => hand.TurnWheel(point)),
            < 98 => ("lose focus over", hand.LoseFocus),
            _ => ("stall over", hand.Stall),
        };
        diary.Write($"{gesture.Verb} {name}");
        gesture.Make();
    }

    private (Vector2 Point, string Name) ChooseTarget()
    {
        var inReach = EventSystem.ReachableHandlers();
        if (inReach.Count > 0 && dice.Chance(0.9))
        {
            // The way on is one button among many, and a monkey that seldom finds it sees little of the game.
            var target = inReach.Find(node => node.Name is "Play" or "Next level") is { } wayOn && dice.Chance(0.25)
                ? wayOn
                : dice.OneOf(inReach);
            return (target.ScreenRect.Center, target.ToString());
        }

        var anywhere = dice.PointOnScreen();
        return (anywhere, anywhere.ToString());
    }
}
