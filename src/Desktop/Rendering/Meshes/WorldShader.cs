using Raylib_cs;

namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>One variant of the world shader. Lighting and clipping are compiled in only where they are needed.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    private readonly Shader shader;
    private readonly int toClip;
    private readonly int normalToEye;
    private readonly int baseColor;
    private readonly int finish;
    private readonly int clipPlane;

    /// <exception cref="ContentException">A shader file is missing or does not compile.</exception>
    public WorldShader(bool isLit, bool isClipped)
    {
        string header = $"#version 330\n{(isLit ? "#define LIT" : "")}\n{(isClipped ? "#define CLIPPED" : "")}\n#line 1\n";
        shader = ShaderFiles.Compile("world", header);

        toClip = Raylib.GetShaderLocation(shader, nameof(toClip));
        normalToEye = Raylib.GetShaderLocation(shader, nameof(normalToEye));
        baseColor = Raylib.GetShaderLocation(shader, nameof(baseColor));
        finish = Raylib.GetShaderLocation(shader, nameof(finish));
        clipPlane = Raylib.GetShaderLocation(shader, nameof(clipPlane));
    }

    /// <summary>
    /// Makes this the current shader, set up for the renderer's look and a mesh placed by <paramref name="toWorld"/>.
    /// </summary>
    public void Use(Renderer renderer, Blending blending, in Matrix4x4 toWorld, in Eye eye)
    {
        Rlgl.EnableShader(shader.Id);
        Set(toClip, toWorld * eye.ViewProjection);

        var color = renderer.ValueOf(ShaderProperty.BaseColor);
        Rlgl.SetUniform(baseColor, &color, (int)ShaderUniformDataType.Vec4, 1);

        var surface = new Vector3(
            renderer.ValueOf(ShaderProperty.Gloss).X,
            renderer.ValueOf(ShaderProperty.Glow).X,
            blending == Blending.Additive ? 0 : 1);
        Rlgl.SetUniform(finish, &surface, (int)ShaderUniformDataType.Vec3, 1);

        if (normalToEye >= 0)
            Set(normalToEye, Normals.MatrixFor(toWorld) * eye.WorldToEye);
        if (clipPlane >= 0)
        {
            var plane = ClipPlaneInMeshSpace(renderer.ClippedWith ?? renderer, toWorld);
            Rlgl.SetUniform(clipPlane, &plane, (int)ShaderUniformDataType.Vec4, 1);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector4 ClipPlaneInMeshSpace(Renderer renderer, in Matrix4x4 toWorld)
    {
        var normal = renderer.ValueOf(ShaderProperty.ClipPlaneNormal).AsVector3();
        var point = renderer.ValueOf(ShaderProperty.ClipPlanePosition).AsVector3();
        return Vector4.Transform(new Vector4(normal, -Vector3.Dot(normal, point)), Matrix4x4.Transpose(toWorld));
    }

    // The engine's matrices multiply row vectors, the shader's column vectors.
    private static void Set(int location, in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(matrix));
}
