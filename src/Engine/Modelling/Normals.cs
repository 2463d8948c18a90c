namespace Tavrin.Engine.Modelling;

/// <summary>How normals follow a transform.</summary>
public static class Normals
{
    /// <summary>The matrix that keeps normals square to their surface when <paramref name="transform"/> stretches it.</summary>
    public static Matrix4x4 MatrixFor(Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
}
