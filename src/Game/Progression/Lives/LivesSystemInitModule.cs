namespace Tavrin.Game.Progression.Lives;

/// <summary>Starts <see cref="LivesSystem"/>, which needs the save, the tweens and the remote sections before it.</summary>
public sealed class LivesSystemInitModule(LivesData? livesData) : InitModule
{
    public override string ModuleName => "Lives System";

    public override void CreateComponent()
    {
        if (livesData is null)
            Log.Error("LivesData is not assigned in Project Init Settings");
        else
            LivesSystem.Init(livesData);
    }
}
