using System.Reflection;

namespace Tavrin.Framework.Utilities;

/// <summary>Lists, draws and checks the values of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>In declaration order, where Enum.GetValues would sort them and put negative values last.</summary>
    public static T[] GetEnumArray<T>() where T : struct, Enum =>
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => Enum.Parse<T>(field.Name))];

    public static T GetRandomEnum<T>() where T : struct, Enum => GetEnumArray<T>().GetRandomItem();

    public static bool IsEnumValid<T>(T value) where T : struct, Enum => Enum.IsDefined(value);
}
