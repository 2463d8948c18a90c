using Tavrin.Levelsmith.Sketches;

namespace Tavrin.Levelsmith.Proposing;

/// <summary>What the designer has drawn of a level, and asks of the rest.</summary>
public sealed class Brief
{
    private readonly bool turned;

    public Brief(Sketch sketch, FigureSet figures)
    {
        var reader = new SketchReader(sketch, figures);
        var wishes = sketch.Pairs("propose");
        int Wish(string name, int otherwise) => wishes[name].Select(Notation.Number).FirstOrDefault(otherwise);

        Board = reader.ReadBoard();
        var drawn = reader.ReadPieces(Board).ToList();
        Drawn = [.. drawn.Select(entry => entry.Piece)];
        Painted = drawn.Where(entry => entry.IsPainted).Aggregate(default(CellSet), (cells, entry) => cells | entry.Piece.Cells);
        Palette = [.. Board.Gates.Select(gate => gate.Color).Distinct()];
        Families = [.. wishes["shapes"].SelectMany(names => names.Split(',')).Select(ShapeFamilies.Named)];
        Scatter = [.. sketch.Words("scatter").Select(word => (Notation.BlockEffect(word.Split('*')[0]), word.EndsWith("*2")))];
        RoomMakers = Wish("room", 3);
        DeepestJam = Wish("depth", 2);
        CoveredCells = Families.Length == 0 ? 0 : Board.Floor.Count * Wish("fill", 75) / 100;
        TwinsMatch = !wishes["twins"].Contains("free");
        turned = sketch.Words("propose").Contains("turn");
    }

    public Board Board { get; }

    /// <summary>These pieces stay where they are.</summary>
    public Piece[] Drawn { get; }

    /// <summary>The cells of the drawn pieces whose colour is settled too.</summary>
    public CellSet Painted { get; }

    public BlockColor[] Palette { get; }

    public BlockType[][] Families { get; }

    /// <summary>Effects to find a piece for, or a piece and its twin.</summary>
    public (BlockEffectData Effect, bool Twinned)[] Scatter { get; }

    public int RoomMakers { get; }

    public int DeepestJam { get; }

    public int CoveredCells { get; }

    /// <summary>A piece and its twin have one colour.</summary>
    public bool TwinsMatch { get; }

    /// <summary>The cell's mirror image, or where half a turn takes it.</summary>
    public int Twin(int cell) => turned ? Board.Elements.Length - 1 - cell : cell + Board.Width - 1 - 2 * (cell % Board.Width);

    public CellSet Twin(CellSet cells)
    {
        var twin = default(CellSet);
        foreach (var cell in cells)
            twin |= CellSet.Of(Twin(cell));
        return twin;
    }
}
