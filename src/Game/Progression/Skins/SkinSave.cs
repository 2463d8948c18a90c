namespace Tavrin.Game.Progression.Skins;

/// <summary>The record of one skin, kept under its id.</summary>
public sealed class SkinSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}
