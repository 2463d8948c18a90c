using System.Text.Json.Serialization;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The level records, described at build time: every launch reads all of them.</summary>
[JsonSerializable(typeof(LevelData))]
internal sealed partial class LevelContracts : JsonSerializerContext;
