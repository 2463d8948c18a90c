namespace Tavrin.Game.Progression.Skins;

/// <summary>What every skin has: an id, a picture, and a record in the save of whether it is unlocked.</summary>
public abstract class AbstractSkinData : ISkinData
{
    private SkinSave save = new();
    private AbstractSkinDatabase? provider;

    public required string ID { get; init; }
    public Sprite? PreviewSprite { get; init; }

    public int Hash => StableHash.Of(ID);
    public bool IsUnlocked => save.IsUnlocked;

    public AbstractSkinDatabase SkinsProvider =>
        provider ?? throw new InvalidOperationException($"The database of the skin '{ID}' has not been initialized.");

    public void Init(AbstractSkinDatabase provider)
    {
        this.provider = provider;
        save = SaveController.GetSaveObject<SkinSave>(ID);
    }

    public void Unlock() => save.IsUnlocked = true;
}
