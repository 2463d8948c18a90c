namespace Tavrin.Engine.World;

/// <summary>A picture that a <see cref="Camera"/> draws each frame and the interface can show. Sized in screen pixels.</summary>
public sealed class RenderTexture(int width, int height) : IQuadSource
{
    public int Width => width;

    public int Height => height;
}
