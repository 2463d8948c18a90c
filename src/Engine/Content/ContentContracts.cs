using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrin.Engine.Content;

/// <summary>
/// How the content's records are read. Each project describes its records at build time, which spares a launch the
/// reader's slow first meeting with every type; a record that no project describes is still read by reflection.
/// </summary>
public static class ContentContracts
{
    private static readonly Lock Adding = new();
    private static volatile IJsonTypeInfoResolver[] described = [];

    internal static IJsonTypeInfoResolver Resolver { get; } = new Chain();

    /// <summary>Adds a project's records. Call it before they are first read, as a module initializer does.</summary>
    public static void Add(IJsonTypeInfoResolver described)
    {
        lock (Adding)
            ContentContracts.described = [.. ContentContracts.described, KeepingDefaults(described)];
    }

    /// <summary>Contracts made at build time that keep the defaults of members that a file leaves out.</summary>
    public static IJsonTypeInfoResolver KeepingDefaults(IJsonTypeInfoResolver described) =>
        described.WithAddedModifier(KeepDefaults);

    /// <summary>
    /// A contract made at build time hands init-only members to a constructor that sets them all, so one that a file
    /// leaves out would lose the default its record gives it. Such a record is made with its own constructor instead,
    /// and only the members that the file names are set. What the record throws, a faulty file it reads itself, say, is
    /// thrown as it is, not wrapped in a failed invocation.
    /// </summary>
    private static void KeepDefaults(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object
            || contract.ConstructorAttributeProvider is not ConstructorInfo { IsPublic: true } constructor
            || constructor.GetParameters().Length != 0)
            return;

        bool hasInitOnly = false;
        foreach (var member in contract.Properties)
        {
            if (member.AttributeProvider is PropertyInfo { SetMethod: { } setter } && IsInitOnly(setter))
            {
                member.Set = (record, value) => setter.Invoke(record, BindingFlags.DoNotWrapExceptions, null, [value], null);
                hasInitOnly = true;
            }
        }

        if (hasInitOnly)
            contract.CreateObject = () => constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static bool IsInitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));

    private sealed class Chain : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver byReflection = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var project in described)
            {
                if (project.GetTypeInfo(type, options) is { } contract)
                    return contract;
            }

            return byReflection.GetTypeInfo(type, options);
        }
    }
}
