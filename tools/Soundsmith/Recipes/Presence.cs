namespace Tavrin.Soundsmith.Recipes;

/// <summary>How far forward a clip stands in the mix. The value is its loudness in decibels.</summary>
public enum Presence
{
    /// <summary>Heard many times in a row, so it stays out of the way.</summary>
    Faint = -27,

    /// <summary>The music, and the answer to a touch.</summary>
    Soft = -23,

    /// <summary>Something happened.</summary>
    Clear = -20,

    /// <summary>A level turns on it.</summary>
    Bold = -17,
}
