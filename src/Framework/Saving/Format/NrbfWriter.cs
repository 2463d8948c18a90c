using System.Formats.Nrbf;
using System.Text;

namespace Tavrin.Framework.Saving.Format;

/// <summary>Writes the few MS-NRBF records that a save file needs. All classes come from one library.</summary>
/// <remarks>The format's primitives and length-prefixed strings are the ones a BinaryWriter writes.</remarks>
internal sealed class NrbfWriter(Stream stream, int libraryId) : BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true)
{
    public void WriteHeader(int rootId, string libraryName)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, rootId);
        Write(-1); // No remoting headers.
        Write(1); // Major version.
        Write(0); // Minor version.

        Begin(SerializationRecordType.BinaryLibrary, libraryId);
        Write(libraryName);
    }

    /// <summary>Starts an object and describes its class. The member values follow, in order.</summary>
    public void BeginClass(int id, string name, params NrbfMember[] members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        WriteClassInfo(name, members);
        Write(libraryId);
    }

    public void BeginSystemClass(int id, string name, params NrbfMember[] members)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteClassInfo(name, members);
    }

    /// <summary>Starts an object of the same class as an earlier one.</summary>
    public void BeginClassLike(int id, int earlierId)
    {
        Begin(SerializationRecordType.ClassWithId, id);
        Write(earlierId);
    }

    /// <summary>Starts a plain one-dimensional array. The elements follow.</summary>
    public void BeginArray(int id, string elementClass, int length)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        Write((byte)0); // Single-dimensional, from zero.
        Write(1); // Rank.
        Write(length);
        Write((byte)NrbfMember.Kind.Class);
        Write(elementClass);
        Write(libraryId);
    }

    public void WriteReference(int id) => Begin(SerializationRecordType.MemberReference, id);

    public void WriteStringObject(int id, string? value)
    {
        if (value is null)
        {
            Write((byte)SerializationRecordType.ObjectNull);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, id);
        Write(value);
    }

    public void WriteDateTime(DateTime value) => Write(value.Ticks | ((long)value.Kind << 62));

    public void WriteEnd() => Write((byte)SerializationRecordType.MessageEnd);

    private void Begin(SerializationRecordType type, int id)
    {
        Write((byte)type);
        Write(id);
    }

    private void WriteClassInfo(string name, NrbfMember[] members)
    {
        Write(name);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        foreach (var member in members)
            Write((byte)member.Type);
        foreach (var member in members)
            WriteTypeDetails(member);
    }

    private void WriteTypeDetails(NrbfMember member)
    {
        if (member.Type == NrbfMember.Kind.Primitive)
            Write(member.Primitive);
        if (member.Type is NrbfMember.Kind.SystemClass or NrbfMember.Kind.Class)
            Write(member.ClassName);
        if (member.Type == NrbfMember.Kind.Class)
            Write(libraryId);
    }
}
