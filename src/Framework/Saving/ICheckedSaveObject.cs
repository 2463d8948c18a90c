namespace Tavrin.Framework.Saving;

/// <summary>A record that knows values the game never writes, as a hand edit may leave them.</summary>
public interface ICheckedSaveObject : ISaveObject
{
    /// <summary>Why the record as read cannot be true, or null when it can.</summary>
    string? WhyImpossible();
}
