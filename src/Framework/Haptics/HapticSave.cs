namespace Tavrin.Framework.Haptics;

/// <summary>The player's vibration switch.</summary>
public sealed class HapticSave : ISaveObject
{
    public bool IsActive = true;

    public void Flush() { }
}
