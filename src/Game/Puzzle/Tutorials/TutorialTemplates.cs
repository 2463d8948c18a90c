namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>The Game scene's tutorials, with what they say and where.</summary>
internal static class TutorialTemplates
{
    /// <summary>Right under the top bar, where a line of text leaves the board's top gates in view.</summary>
    private static readonly Vector2 AboveTheBoard = new(0, -228);

    public static SceneNode Build() => new SceneNode("Tutorials").With(
        new FirstLevelTutorial
        {
            AutoInitialise = true,
            TextHighlightColor = Palette.BerryShade,
            FirstMessage = "<color={0}>Drag</color> the block to its gate!",
            SecondMessage = "Now <color={0}>match</color> the other colour!",
            MessageOffset = AboveTheBoard,
        },
        new PUExtraTimeTutorial(),
        new PUHammerTutorial { TextHighlightColor = Palette.BerryShade, SecondMessageOffset = AboveTheBoard },
        new PUMagnetTutorial
        {
            TextHighlightColor = Palette.BerryShade,
            FirstMessage = "Use this booster to clear<br>every block of <color={0}>one colour</color>.",
            SecondMessage = "<color={0}>Tap</color> a block to clear its colour!",
            SecondMessageOffset = AboveTheBoard,
        });
}
