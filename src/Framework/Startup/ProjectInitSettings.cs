namespace Tavrin.Framework.Startup;

/// <summary>The init modules in the order they start. Saving and tweening come first: the others use them.</summary>
public sealed class ProjectInitSettings(params InitModule?[] modules)
{
    private int createdCount;

    public IReadOnlyList<InitModule?> Modules => modules;

    public T? GetModule<T>() where T : InitModule => modules.OfType<T>().FirstOrDefault();

    /// <summary>Each module is created once: a start-up that is retried goes on where it stopped.</summary>
    public void Init()
    {
        for (; createdCount < modules.Length; createdCount++)
            modules[createdCount]?.CreateComponent();
    }
}
