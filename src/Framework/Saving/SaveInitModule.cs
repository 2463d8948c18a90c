namespace Tavrin.Framework.Saving;

/// <summary>Starts <see cref="SaveController"/>. It comes before every module that keeps a record.</summary>
public sealed class SaveInitModule : InitModule, IChecked
{
    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    /// <summary>Starts from an empty save, whatever the file holds.</summary>
    public bool CleanSaveStart { get; init; }

    public override string ModuleName => "Save Controller";

    public override void CreateComponent() => SaveController.Init(AutoSaveDelay, CleanSaveStart);

    public void Check(ContentCheck check) => check.NotNegative(AutoSaveDelay);
}
