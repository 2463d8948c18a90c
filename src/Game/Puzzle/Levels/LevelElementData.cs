using System.Text.Json.Serialization;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>
/// One cell of a level record. A block is listed at its pivot's cell; the other cells it covers are plain floor.
/// </summary>
public sealed record LevelElementData
{
    public ElementType Type { get; set; }

    public Vector2Int Position { get; set; }

    public BlockType BlockType { get; set; }

    /// <summary>The colour of a block or a gate.</summary>
    public BlockColor BlockColor { get; set; }

    public InteractableObjectData InteractableObjectData { get; set => field = value ?? new(); } = new();

    public BlockEffectData[] BlockEffects { get; set => field = value ?? []; } = [];

    public GateEffectData[] GateEffects { get; set => field = value ?? []; } = [];

    [JsonIgnore]
    public bool IsBlock => Type == ElementType.Block;

    [JsonIgnore]
    public bool IsGate => Type == ElementType.Gate;

    [JsonIgnore]
    public bool IsInteractableObject => Type == ElementType.InteractableObject;

    [JsonIgnore]
    public bool IsBlockEffectVisible => IsBlock && BlockEffects.Length > 0;

    [JsonIgnore]
    public bool IsGateEffectVisible => IsGate && GateEffects.Length > 0;

    /// <summary>Blocks can stand here.</summary>
    [JsonIgnore]
    public bool IsFloor => Type is ElementType.InnerTile or ElementType.Block or ElementType.InteractableObject;
}
