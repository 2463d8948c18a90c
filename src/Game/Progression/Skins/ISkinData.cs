namespace Tavrin.Game.Progression.Skins;

/// <summary>One alternative look that the player can unlock and select.</summary>
public interface ISkinData
{
    string ID { get; }

    /// <summary>The stable hash of the id, by which skins are matched and the selection is saved.</summary>
    int Hash { get; }

    bool IsUnlocked { get; }

    AbstractSkinDatabase SkinsProvider { get; }

    Sprite? PreviewSprite { get; }

    void Init(AbstractSkinDatabase provider);

    void Unlock();
}
