namespace Tavrin.Engine.Graph;

/// <summary>An entry of the build list: a scene's name and the function that builds its root nodes.</summary>
public sealed record SceneDefinition(string Name, Func<SceneNode[]> Build);
