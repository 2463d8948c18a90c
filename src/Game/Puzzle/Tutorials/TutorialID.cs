namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Names a tutorial. The member's name is part of its key in the save.</summary>
public enum TutorialID
{
    None = 0,
    FirstLevel = 1,
    PUExtraTime = 2,
    PUHammer = 3,
    PUMagnet = 4,
}
