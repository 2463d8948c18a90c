using System.Collections.Concurrent;
using Tavrin.Framework.Saving.Format;

namespace Tavrin.Framework.Saving;

/// <summary>Reads and writes save files in the persistent data path (PDP), the player's data folder.</summary>
[StaticUnload]
public static class Serializer
{
    /// <summary>Unreadable files that could not be moved aside either. They must be, before anything replaces them.</summary>
    private static readonly ConcurrentDictionary<string, bool> DamagedInPlace = [];

    // A save holds a few kilobytes of JSON records, tens at the end of the campaign.
    private const long LargestSave = 8 * 1024 * 1024;

    private static string? persistentDataPath;

    public static void Init() => persistentDataPath = App.DataPath;

    public static string GetPersistentDataPath() => persistentDataPath ?? App.DataPath;

    /// <summary>False when the write failed. That is logged, and the file is as it was.</summary>
    public static bool Serialize(GlobalSave objectToSerialize, string fileName)
    {
        string path = PathAtPDP(fileName);
        if (DamagedInPlace.ContainsKey(path) && !MoveAside(path))
            return false;

        return Try($"\"{path}\" could not be written", () => SafeFile.Write(path, SaveFileWriter.ToBytes(objectToSerialize)));
    }

    /// <summary>An empty save when the file is missing or unreadable. An unreadable file is kept under another name.</summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists = false)
    {
        string path = PathAtPDP(fileName);
        try
        {
            return SaveFileReader.FromBytes(OrdinaryFile.Read(path, LargestSave));
        }
        catch (FileRefusedException refusal) when (refusal.Fault == FileFault.Missing)
        {
            if (logIfFileNotExists)
                Log.Warning($"File at path : \"{path}\" does not exist.");
            return new GlobalSave();
        }
        catch (Exception exception)
        {
            // The decoder has many ways to refuse a damaged stream, and the answer to all of them is the same.
            Log.Error($"[Save Controller]: \"{path}\" could not be read: {exception.Message}");
            MoveAside(path);
            return new GlobalSave();
        }
    }

    public static bool FileExistsAtPDP(string fileName) => File.Exists(PathAtPDP(fileName));

    public static bool FileExistsAtPath(string absolutePath) => File.Exists(absolutePath);

    public static bool FileExistsAtPath(string directoryPath, string fileName) => File.Exists(Path.Join(directoryPath, fileName));

    public static void DeleteFileAtPDP(string fileName) => File.Delete(PathAtPDP(fileName));

    public static void DeleteFileAtPath(string absolutePath) => File.Delete(absolutePath);

    public static void DeleteFileAtPath(string directoryPath, string fileName) => File.Delete(Path.Join(directoryPath, fileName));

    public static void UnloadStatic()
    {
        // A write that is still running needs the path.
        SaveController.WaitForWrites();
        persistentDataPath = null;
        DamagedInPlace.Clear();
    }

    /// <summary>
    /// For a file that is damaged only in part: it stays in use, and a copy keeps what the next write will drop.
    /// </summary>
    internal static void KeepCopy(string fileName)
    {
        string path = PathAtPDP(fileName);
        string copy = path + ".copy";
        if (File.Exists(path) && Try($"\"{path}\" could not be copied", () => SafeFile.Write(copy, OrdinaryFile.Read(path, LargestSave))))
            MoveAside(copy);
    }

    private static string PathAtPDP(string fileName) => Path.Join(GetPersistentDataPath(), fileName);

    private static bool MoveAside(string path)
    {
        // Whatever stands there goes, a folder too, or no save could ever be renamed into its place.
        bool isKept = Try($"The damaged \"{path}\" could not be moved aside", () =>
        {
            if (PathStatus.Of(path).Kind != PathKind.Missing)
                Log.Warning($"[Save Controller]: The damaged file is kept as {SafeFile.KeepDamaged(path)}");
        });

        if (isKept)
            DamagedInPlace.TryRemove(path, out _);
        else
            DamagedInPlace[path] = true;

        return isKept;
    }

    private static bool Try(string failure, Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"[Save Controller]: {failure}: {exception.Message}");
            return false;
        }
    }
}
