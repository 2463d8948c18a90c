namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>
/// A skin's look for one colour: the material that blocks and gates wear, and the plain colour for everything else.
/// </summary>
public sealed record BlockColorData(BlockColor Type, Material Material, Color Color);
