namespace Tavrin.Framework.Utilities;

/// <summary>A reference to a scene that a content file can hold. Without a scene, both texts are empty.</summary>
public sealed record SceneObject(string Path = "")
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}
