namespace Tavrin.Levelsmith.Model;

/// <summary>A place from which a shape can leave, if the way (the gaps in its box that it slides over) is clear.</summary>
public sealed record Exit(Gate Gate, int Origin, CellSet Way);
