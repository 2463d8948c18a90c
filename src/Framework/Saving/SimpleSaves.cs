/*
 * Lets an owner keep one value under a save key without a class of its own: it sets Value, and the
 * next flush stores it.
 */
namespace Tavrin.Framework.Saving;

/// <summary>A record of a single value.</summary>
public abstract class SimpleSave<T>(T initial) : ISaveObject
{
    [Stored] private T value = initial;

    public T Value
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>
    /// Value already sits in the stored field, so there is no live state to copy.
    /// </summary>
    public void Flush() { }
}

public sealed class SimpleBoolSave() : SimpleSave<bool>(false);

public sealed class SimpleIntSave() : SimpleSave<int>(0);

public sealed class SimpleLongSave() : SimpleSave<long>(0);

public sealed class SimpleFloatSave() : SimpleSave<float>(0);

public sealed class SimpleStringSave() : SimpleSave<string>("");
