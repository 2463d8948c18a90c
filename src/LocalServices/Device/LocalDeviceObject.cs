using Tavrin.Platform.Device;

namespace Tavrin.LocalServices.Device;

/// <summary>An object on the pretend device: a table of the methods that it has.</summary>
public sealed class LocalDeviceObject(string className) : IDeviceObject
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public LocalDeviceObject Returns(string method, Func<object?[], object?> body)
    {
        // The last body given for a name wins.
        methods[method] = body;
        return this;
    }

    public LocalDeviceObject Does(string method, Action<object?[]> body) => Returns(method, arguments =>
    {
        body(arguments);
        return null;
    });

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <summary>
    /// Numbers aren't converted: Call&lt;long&gt; on a body that returns the int 0 throws, and so
    /// does a null result.
    /// </summary>
    public T Call<T>(string method, params object?[] arguments) => Invoke(method, arguments) is T result
        ? result
        : throw new InvalidCastException($"{className}.{method} returns no {typeof(T).Name}.");

    public T Get<T>(string field) => throw new MissingFieldException(className, field);

    public void Dispose() { }

    private object? Invoke(string method, object?[] arguments) =>
        methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(className, method);
}
