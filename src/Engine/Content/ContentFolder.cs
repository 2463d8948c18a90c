namespace Tavrin.Engine.Content;

/// <summary>Reads the files that ship with the game. Every failure is a <see cref="ContentException"/>.</summary>
public static class ContentFolder
{
    public static string Root { get; internal set; } = new HostOptions().ContentFolder;

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static byte[] ReadBytes(string file) => ReadFile(PathOf(file), path => File.ReadAllBytes(Ordinary(path)));

    public static string ReadText(string file) => ReadFile(PathOf(file), path => File.ReadAllText(Ordinary(path)));

    /// <summary>The path, when it leads to an ordinary file or to nothing: what ships with the game is read from no other.</summary>
    /// <exception cref="IOException">It leads to a pipe, a device or a folder, which would hold up or refuse the read.</exception>
    public static string Ordinary(string path) =>
        OrdinaryFile.IsAt(path) ? path : throw new IOException("it is not an ordinary file.");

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
