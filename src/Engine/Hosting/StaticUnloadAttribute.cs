using System.Reflection;

namespace Tavrin.Engine.Hosting;

/// <summary>
/// Marks a class whose static <c>UnloadStatic()</c> returns its process-wide state to the initial values.
/// The running game never calls these; a host does when it is disposed, so that tools can play again in one process.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StaticUnloadAttribute : Attribute
{
    private static readonly Dictionary<Assembly, Action[]> Resets = [];

    internal static void UnloadAll()
    {
        var engine = typeof(StaticUnloadAttribute).Assembly;
        // The engine goes last: the resets above it may still log, stop routines or read the time.
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().OrderBy(assembly => assembly == engine))
        {
            if (!Resets.TryGetValue(assembly, out var resets))
                resets = Resets[assembly] = assembly == engine || References(assembly, engine) ? FindResets(assembly) : [];
            foreach (var reset in resets)
                reset();
        }
    }

    private static bool References(Assembly assembly, Assembly other) =>
        assembly.GetReferencedAssemblies().Any(reference => reference.Name == other.GetName().Name);

    private static Action[] FindResets(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsDefined(typeof(StaticUnloadAttribute), false)).Select(ResetOf)];

    private static Action ResetOf(Type type) =>
        type.GetMethod("UnloadStatic", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?.CreateDelegate<Action>()
        ?? throw new InvalidOperationException($"{type.Name} is marked [StaticUnload] but has no UnloadStatic().");
}
