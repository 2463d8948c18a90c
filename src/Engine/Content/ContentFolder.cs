namespace Tavrin.Engine.Content;

/// <summary>Reads the files that ship with the game. Every failure is a <see cref="ContentException"/>.</summary>
public static class ContentFolder
{
    public static string Root { get; internal set; } = new HostOptions().ContentFolder;

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static byte[] ReadBytes(string file) => ReadFile(PathOf(file), File.ReadAllBytes);

    public static string ReadText(string file) => ReadFile(PathOf(file), File.ReadAllText);

    /// <summary>Reads designer values, and checks them when <typeparamref name="T"/> is <see cref="IChecked"/>.</summary>
    public static T Read<T>(string file) => ContentJson.Parse<T>(ReadText(file), ContentJson.Strict, PathOf(file));

    internal static T ReadFile<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure())
        {
            bool isMissing = exception is FileNotFoundException or DirectoryNotFoundException or ArgumentException;
            throw new ContentException(path, null, isMissing ? "the file is missing." : exception.Message, exception);
        }
    }
}
