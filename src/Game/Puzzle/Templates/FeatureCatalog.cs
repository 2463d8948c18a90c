/*
 * Pairs each mechanic's model template with its announcement and appends the pairs to a
 * LevelDatabase. AddTo lists the mechanics, and the enum type of the first argument selects the
 * Kind overload, which looks the announcement up in the dictionary of that family. Several
 * templates are built from the database's figures, so these must be in place before AddTo is
 * called. A second call on the same database would append the entries again.
 */
using Tavrin.Game.Puzzle.Effects.Arrows;
using Tavrin.Game.Puzzle.Effects.Bombs;
using Tavrin.Game.Puzzle.Effects.Chains;
using Tavrin.Game.Puzzle.Effects.Combined;
using Tavrin.Game.Puzzle.Effects.Doors;
using Tavrin.Game.Puzzle.Effects.Ice;
using Tavrin.Game.Puzzle.Effects.Layers;
using Tavrin.Game.Puzzle.Effects.Obstacles;
using Tavrin.Game.Puzzle.Effects.Ropes;
using Tavrin.Game.Puzzle.Effects.Stars;

namespace Tavrin.Game.Puzzle.Templates;

/// <summary>Every mechanic that a level may use: its template, and from content/features.json its announcement.</summary>
public sealed record FeatureCatalog(
    Dictionary<BlockEffectType, FeatureAnnouncementPopupData> BlockEffects,
    Dictionary<GateEffectType, FeatureAnnouncementPopupData> GateEffects,
    Dictionary<InteractableObjectType, FeatureAnnouncementPopupData> InteractableObjects)
{
    public const string FileName = "features.json";

    public void AddTo(LevelDatabase database, BoardColors colors)
    {
        // Handed to the effects whose models depend on a block's shape; the others take no
        // figures.
        var figures = database.Figures;
        database.Effects.AddRange(
            Kind(BlockEffectType.FixedDirection, ArrowModels.OnBlock()),
            Kind(BlockEffectType.Layered, LayerModels.OnBlock(figures)),
            Kind(BlockEffectType.Ice, IceModels.OnBlock(figures)),
            Kind(BlockEffectType.Stars, StarModels.OnBlock()),
            Kind(BlockEffectType.Chain, ChainModels.OnBlock(figures)),
            Kind(BlockEffectType.Key, KeyModels.OnBlock()),
            Kind(BlockEffectType.Combines, BridgeModels.OnBlock()),
            Kind(BlockEffectType.Bomb, BombModels.OnBlock()),
            Kind(BlockEffectType.Ropes, RopeModels.OnBlock(figures)),
            Kind(BlockEffectType.Scissors, ScissorsModels.OnBlock()));
        database.GateEffects.AddRange(
            Kind(GateEffectType.Stars, StarModels.OnGate()),
            Kind(GateEffectType.Doors, DoorModels.OnGate()),
            Kind(GateEffectType.Chains, ChainModels.OnGate()),
            Kind(GateEffectType.Ice, IceModels.OnGate()));
        database.InteractableObjects.Add(Kind(InteractableObjectType.ColorObstacle, ColorObstacleModels.OnFloor(colors)));
    }

    /// <summary>
    /// A type that the dictionary lacks, or maps to null, gets a default announcement, so the
    /// mechanic is still registered.
    /// </summary>
    private LevelBlockEffectData Kind(BlockEffectType type, Template template) =>
        new(type, template, BlockEffects.GetValueOrDefault(type) ?? new());

    /// <summary>
    /// Ice and Stars exist for blocks and gates alike; looking in GateEffects keeps the two
    /// announcements apart.
    /// </summary>
    private LevelGateEffectData Kind(GateEffectType type, Template template) =>
        new(type, template, GateEffects.GetValueOrDefault(type) ?? new());

    private LevelInteractableObjectData Kind(InteractableObjectType type, Template template) =>
        new(type, template, InteractableObjects.GetValueOrDefault(type) ?? new());
}
