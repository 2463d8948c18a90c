/*
 * Stores the selection as a flat array of hashes, without saying which database each belongs to.
 * SkinController finds its skin by testing each one with Contains.
 */
namespace Tavrin.Game.Progression.Skins;

/// <summary>The hashes of the selected skins, one for each database.</summary>
public sealed class SkinControllerSave : ISaveObject
{
    [Stored] private int[] selectedSkins = [];

    public int SelectedSkinsCount => selectedSkins.Length;

    public int GetSelectedSkin(int index) => selectedSkins[index];

    public bool Contains(int hash) => selectedSkins.Contains(hash);

    /// <summary>
    /// Replaces the whole array, so the caller passes the complete selection.
    /// </summary>
    public void Update(IEnumerable<ISkinData> newSelectedSkins) =>
        selectedSkins = [.. newSelectedSkins.Select(skin => skin.Hash)];

    public void Flush() { }
}
