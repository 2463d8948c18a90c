using System.Formats.Nrbf;
using static Tavrin.Framework.Saving.Format.SaveFileSchema;

namespace Tavrin.Framework.Saving.Format;

/// <summary>Reads a save file from any MS-NRBF writer. It only decodes records, so a file can't make it load a type.</summary>
public static class SaveFileReader
{
    /// <summary>Throws when the bytes are not a whole save.</summary>
    public static GlobalSave FromBytes(byte[] bytes)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        RequireClass(root, RootClass);

        // The list holds the same containers as the array, and is rebuilt from it.
        var containers = ReadContainers(root.GetArrayRecord(SaveObjects), bytes.Length);
        return new GlobalSave(containers, root.GetSingle(GameTime), root.GetDateTime(LastExitTime), root.GetSingle(LastFlushTime))
        {
            Time = root.GetSingle(SaveFileSchema.Time),
        };
    }

    private static SavedDataContainer[] ReadContainers(ArrayRecord? array, int fileLength)
    {
        if (array is null)
            return [];

        // A few bytes can declare two billion empty elements.
        if (array is not SZArrayRecord<SerializationRecord> elements || elements.Length > fileLength)
            throw new InvalidDataException("The save's list of records is malformed.");

        return [.. elements.GetArray().Select(ReadContainer)];
    }

    private static SavedDataContainer ReadContainer(SerializationRecord? element)
    {
        if (element is not ClassRecord record)
            throw new InvalidDataException("One of the save's records is missing.");

        RequireClass(record, ContainerClass);
        return new SavedDataContainer(record.GetInt32(Hash), record.GetString(Json), record.GetBoolean(Restored));
    }

    private static void RequireClass(ClassRecord record, string name)
    {
        if (record.TypeName.FullName != name)
            throw new InvalidDataException($"Found a {record.TypeName.FullName} where a {name} belongs.");
    }
}
