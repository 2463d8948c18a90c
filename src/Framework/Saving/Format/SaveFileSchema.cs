/*
 * Keeps the names in one place for both directions: SaveFileWriter puts them into the stream, and
 * SaveFileReader looks members up by them and compares class names with them.
 */
namespace Tavrin.Framework.Saving.Format;

/// <summary>The class and member names inside a save file. Players' files depend on them: never rename one.</summary>
internal static class SaveFileSchema
{
    public const string Library = "Tavrin.Framework, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string RootClass = "Tavrin.GlobalSave";
    public const string SaveObjects = "saveObjects";
    public const string SaveObjectsList = "saveObjectsList";
    public const string GameTime = "gameTime";
    public const string LastExitTime = "lastExitTime";
    public const string LastFlushTime = "lastFlushTime";
    public const string Time = "<Time>k__BackingField";

    public const string ContainerClass = "Tavrin.SavedDataContainer";
    public const string Hash = "hash";
    public const string Json = "json";
    public const string Restored = "<Restored>k__BackingField";

    public const string ContainerArrayClass = ContainerClass + "[]";
    /// <summary>
    /// The inner brackets hold one type argument together with its library, because that pair
    /// contains commas itself.
    /// </summary>
    public const string ContainerListClass = $"System.Collections.Generic.List`1[[{ContainerClass}, {Library}]]";
}
