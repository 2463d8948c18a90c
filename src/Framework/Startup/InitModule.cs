namespace Tavrin.Framework.Startup;

/// <summary>One step of start-up: it creates a service from its designer values.</summary>
public abstract class InitModule
{
    public abstract string ModuleName { get; }

    public abstract void CreateComponent();
}
