namespace Tavrin.Levelsmith.Model;

/// <summary>A piece that can be picked up, with all that comes along when it is.</summary>
/// <param name="Load">The held piece and those linked to it.</param>
/// <param name="Ground">The floor that the held piece's colour and arrow leave open.</param>
/// <param name="Barred">The colour obstacles that refuse the held piece.</param>
public sealed record Handle(int Held, Cargo[] Load, CellSet Ground, CellSet Barred)
{
    public uint Carried { get; } = Load.Aggregate(0u, (bits, cargo) => bits | 1u << cargo.Piece);
}

/// <summary>A carried piece: its origin as seen from the held one's, the exits open to it, and what happens there.</summary>
public sealed record Cargo(int Piece, Shape Shape, int Offset, Exit[] Exits, Outcome AtGate);
