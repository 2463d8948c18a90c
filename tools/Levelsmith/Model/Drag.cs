namespace Tavrin.Levelsmith.Model;

public enum Outcome
{
    MakesRoom,
    Peels,
    Leaves,
}

/// <summary>One press, carry and release.</summary>
/// <param name="Held">The piece under the pointer.</param>
/// <param name="Carried">One bit for the held piece and each piece linked to it.</param>
/// <param name="To">The held piece's new origin.</param>
/// <param name="Subject">The carried piece that leaves or is peeled.</param>
/// <param name="Gate">Where it does so.</param>
public readonly record struct Drag(int Held, uint Carried, int To, Outcome Outcome, int Subject, Gate? Gate);
