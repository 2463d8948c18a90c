namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>How far the player has got with one tutorial.</summary>
public sealed class TutorialBaseSave : ISaveObject
{
    public bool isActive;
    public bool isFinished;
    public int progress;

    public static TutorialBaseSave Of(TutorialID id) => SaveController.GetSaveObject<TutorialBaseSave>($"TUTORIAL:{id}");

    public void Flush() { }
}
