/*
 * Tells whether a scene name is in the director's build list, whatever its case.
 */
namespace Tavrin.Framework.Utilities;

/// <summary>Questions about the build list.</summary>
public static class SceneUtils
{
    public static bool DoesSceneExist(string? name) =>
        SceneDirector.BuildList.Any(scene => string.Equals(scene.Name, name, StringComparison.OrdinalIgnoreCase));
}
