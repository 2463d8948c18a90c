/*
 * Tells whether a level uses a rule and rebuilds the level without it. A mechanic is matched by
 * its block effect or its gate effect, and colour obstacles, which have neither, by their cells.
 * The side that a mechanic does not use keeps the enum's default value, so IsIn and Without both
 * rely on no effect carrying that value.
 */
namespace Tavrin.Levelsmith.Model;

/// <summary>One of the fifteen rules that a level can add to plain dragging.</summary>
public sealed record Mechanic(string Name, BlockEffectType OnBlock = default, GateEffectType OnGate = default)
{
    /// <summary>
    /// Must stay above Families: static fields are set in the order they are written, so further
    /// down it would enter the list as null.
    /// </summary>
    public static readonly Mechanic ColorObstacle = new("colour obstacle");

    /// <summary>Mechanics that only work together stand together.</summary>
    public static readonly Mechanic[][] Families =
    [
        [new("arrow", BlockEffectType.FixedDirection)],
        [new("layer", BlockEffectType.Layered)],
        [new("ice", BlockEffectType.Ice)],
        [new("stars", BlockEffectType.Stars), new("star gate", OnGate: GateEffectType.Stars)],
        [
            new("chain", BlockEffectType.Chain), new("chained gate", OnGate: GateEffectType.Chains),
            new("key", BlockEffectType.Key),
        ],
        [new("link", BlockEffectType.Combines)],
        [new("bomb", BlockEffectType.Bomb)],
        [new("ropes", BlockEffectType.Ropes), new("scissors", BlockEffectType.Scissors)],
        [new("doors", OnGate: GateEffectType.Doors)],
        [new("frozen gate", OnGate: GateEffectType.Ice)],
        [ColorObstacle],
    ];

    public static IEnumerable<Mechanic> All => Families.SelectMany(family => family);

    public bool IsIn(Puzzle puzzle) => this == ColorObstacle
        ? puzzle.Board.HasColorObstacles
        : puzzle.Pieces.Any(piece => piece.Has(OnBlock)) || puzzle.Board.Gates.Any(gate => gate.Effect(OnGate) != null);

    /// <summary>The same level with these mechanics taken out.</summary>
    public static Puzzle Without(Mechanic[] mechanics, Puzzle puzzle)
    {
        LevelElementData Strip(LevelElementData element) => element with
        {
            Type = element.IsInteractableObject && mechanics.Contains(ColorObstacle) ? ElementType.InnerTile : element.Type,
            BlockEffects = [.. element.BlockEffects.Where(effect => mechanics.All(other => other.OnBlock != effect.Type))],
            GateEffects = [.. element.GateEffects.Where(effect => mechanics.All(other => other.OnGate != effect.Type))],
        };

        // The board works out its obstacle cells, gates and exits once, in its constructor, so the
        // stripped elements go through Puzzle.From to get a board that agrees with them.
        var level = new LevelData { Size = puzzle.Board.Size, LevelElements = [.. puzzle.ToElements().Select(Strip)] };
        return Puzzle.From(level, puzzle.Board.Figures);
    }
}
