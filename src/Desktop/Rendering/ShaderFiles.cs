using Raylib_cs;

namespace Tavrin.Desktop.Rendering;

/// <summary>Compiles a pair of files from content/shaders. Raylib alone would quietly fall back to its default.</summary>
internal static class ShaderFiles
{
    /// <exception cref="ContentException">A file is missing or does not compile.</exception>
    public static Shader Compile(string name, string header = "")
    {
        var (vertexFile, fragmentFile) = ($"shaders/{name}.vert", $"shaders/{name}.frag");
        var shader = Raylib.LoadShaderFromMemory(
            header + ContentFolder.ReadText(vertexFile), header + ContentFolder.ReadText(fragmentFile));
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new ContentException(ContentFolder.PathOf(fragmentFile), null, $"it or {vertexFile} does not compile.");
    }
}
