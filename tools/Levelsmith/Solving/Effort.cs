namespace Tavrin.Levelsmith.Solving;

/// <summary>How hard the solver tries.</summary>
/// <param name="Lines">How many lines of play it follows side by side.</param>
/// <param name="Positions">How many positions it looks at to get one line past a jam.</param>
public sealed record Effort(int Lines, int Positions)
{
    /// <summary>About what a player does: take the first way out that a short look finds.</summary>
    public static readonly Effort Glance = new(1, 700);

    public static readonly Effort Careful = new(5, 1_500);

    public static readonly Effort Thorough = new(32, 10_000);
}
