namespace Tavrin.Game.Progression.Skins;

/// <summary>A skin database over an array of one class of record. The first skin is the one a new player has.</summary>
public abstract class GenericSkinDatabase<T> : AbstractSkinDatabase where T : class, ISkinData
{
    public T[] Skins { get; init; } = [];

    public override int SkinsCount => Skins.Length;
    public override Type SkinType => typeof(T);

    public override ISkinData GetSkinData(int index) => Skins[index];

    public override ISkinData? GetSkinData(string id) => Skins.Find(skin => skin.ID == id);

    public override void Init()
    {
        foreach (var skin in Skins)
            skin.Init(this);
    }
}
