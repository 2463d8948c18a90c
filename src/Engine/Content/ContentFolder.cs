namespace Tavrin.Engine.Content;

/// <summary>Reads the files that ship with the game. Every failure is a <see cref="ContentException"/>.</summary>
public static class ContentFolder
{
    /// <summary>Designer values, settings, pictures and shaders: the largest shipped is 20 KB.</summary>
    public const long LargestText = 1024 * 1024;

    /// <summary>The music, the longest sound, is 4 MB.</summary>
    public const long LargestSound = 32 * 1024 * 1024;

    public static string Root { get; internal set; } = new HostOptions().ContentFolder;

    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>Whether anything stands at the file's place: what is no file is then named by the read, not passed over.</summary>
    public static bool Exists(string file)
    {
        try
        {
            return PathStatus.Of(PathOf(file)).Kind != PathKind.Missing;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public static byte[] ReadBytes(string file, long bound) => ReadFile(PathOf(file), path => OrdinaryFile.Read(path, bound));

    public static string ReadText(string file) => ReadFile(PathOf(file), path => OrdinaryFile.ReadText(path, LargestText));

    /// <summary>Reads designer values, and checks them when <typeparamref name="T"/> is <see cref="IChecked"/>.</summary>
    public static T Read<T>(string file) => ContentJson.Parse<T>(ReadText(file), ContentJson.Strict, PathOf(file));

    internal static T ReadFile<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (FileRefusedException refusal)
        {
            throw new ContentException(path, null, refusal.Message, refusal);
        }
    }
}
