namespace Tavrin.Framework.Saving;

/// <summary>Where saves are kept.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; } = new DefaultSaveWrapper();

    /// <summary>An empty save when there is none, or none that can be read.</summary>
    public abstract GlobalSave Load(string fileName);

    /// <summary>False when the save could not be written; the earlier one is then still whole.</summary>
    public abstract bool Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    /// <summary>Whether <see cref="Save"/> may be called off the main thread.</summary>
    public virtual bool UseThreads() => false;
}
