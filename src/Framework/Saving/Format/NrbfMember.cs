/*
 * Pairs a member's name and kind with the detail that the kind needs, which the factory methods
 * fill in: a type code for primitives, a class name for classes, nothing more for strings.
 */
namespace Tavrin.Framework.Saving.Format;

/// <summary>How an MS-NRBF class record declares one of its members.</summary>
internal readonly record struct NrbfMember(string Name, NrbfMember.Kind Type, byte Primitive = 0, string ClassName = "")
{
    /// <summary>The format's BinaryTypeEnumeration.</summary>
    public enum Kind : byte
    {
        /// <summary>
        /// The format fixes these numbers, so the gap at 2 must stay.
        /// </summary>
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>
    /// The codes 1, 8, 11 and 13 in these factories are the format's PrimitiveTypeEnumeration
    /// values.
    /// </summary>
    public static NrbfMember Boolean(string name) => new(name, Kind.Primitive, Primitive: 1);

    public static NrbfMember Int32(string name) => new(name, Kind.Primitive, Primitive: 8);

    public static NrbfMember Single(string name) => new(name, Kind.Primitive, Primitive: 11);

    public static NrbfMember DateTime(string name) => new(name, Kind.Primitive, Primitive: 13);

    public static NrbfMember String(string name) => new(name, Kind.String);

    public static NrbfMember SystemClass(string name, string className) => new(name, Kind.SystemClass, ClassName: className);

    public static NrbfMember Class(string name, string className) => new(name, Kind.Class, ClassName: className);
}
