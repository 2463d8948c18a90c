/*
 * Translates the names in a brief's shapes wish into the figures that Drafter picks from and
 * Critic looks for. A name that is no family is tried as a single BlockType, and anything else
 * ends in a FormatException.
 */
namespace Tavrin.Levelsmith.Proposing;

/// <summary>The figures by the names that a brief uses for them, each with all its turns and mirror images.</summary>
public static class ShapeFamilies
{
    public static BlockType[] Named(string name) => name switch
    {
        "singles" => [BlockType.Single],
        "squares" => [BlockType.Square],
        "dominoes" => Range(BlockType.Double_Horizontal, BlockType.Double_Vertical),
        "bars" => Range(BlockType.Triple_Horizontal, BlockType.Triple_Vertical),
        "corners" => Range(BlockType.Corner_LB, BlockType.Corner_RT),
        "ells" => Range(BlockType.LType_B1, BlockType.LType_T2),
        "tees" => Range(BlockType.TType_B, BlockType.TType_T),
        "crosses" => [BlockType.Cross],
        "zeds" => Range(BlockType.ZType_Horiz_L, BlockType.ZType_Vert_R),
        "slabs" => Range(BlockType.DoubleTripple_Horizontal, BlockType.DoubleTripple_Vertical),
        "cups" => Range(BlockType.CType_B, BlockType.CType_T),
        _ when Enum.TryParse<BlockType>(name, out var figure) => [figure],
        _ => throw new FormatException($"{name} is not a family of shapes."),
    };

    /// <summary>
    /// Takes both ends and every value between them, so families depend on the numbering of
    /// BlockType: a figure inserted between two ends joins that family.
    /// </summary>
    private static BlockType[] Range(BlockType first, BlockType last) =>
        [.. Enum.GetValues<BlockType>().Where(type => type >= first && type <= last)];
}
