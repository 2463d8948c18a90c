using Raylib = Raylib_cs.Raylib;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>
/// Draws all flat art: the canvases, and the text and sprites in the world. It draws into whatever viewport is set, and
/// needs the window to be open for its whole life.
/// </summary>
/// <param name="textureOf">Finds the texture that a camera has drawn for a raw image; 0 when there is none yet.</param>
internal sealed class CanvasRenderer(Func<RenderTexture, uint> textureOf) : IDisposable
{
    // A sprite that swells for a moment is simply stretched; beyond this it is drawn again at twice the size.
    private const float LargestStretch = 1.35f;

    private static readonly Vector2 NoRamp = Vector2.UnitX;

    private readonly Raylib_cs.Shader shader = ShaderFiles.Compile("quad");

    private readonly Atlas atlas = new();
    private readonly QuadBatch canvasBatch = new();
    private readonly QuadBatch worldBatch = new();
    private readonly List<FlatRenderer> flats = [];
    private bool showsCamera;
    private (int Version, float PixelScale)? batched;

    static CanvasRenderer() => Sprite.AlphaReader = SvgRasteriser.AlphaAt;

    public int TextureCount => atlas.PageCount;

    /// <summary>Prepares the art and the common letters in the background, so that opening a page does not stutter.</summary>
    public static void WarmUp()
    {
        string artFolder = ContentFolder.PathOf("art");
        Glyph[] letters = [.. Enumerable.Range('!', '~' - '!').SelectMany(code => GlyphsOf((char)code))];
        Task.Run(() => SvgRasteriser.WarmUp(artFolder));
        Task.Run(() => Array.ForEach(letters, letter => GlyphRasteriser.FieldOf(letter)));

        static Glyph[] GlyphsOf(char character) => [Typeface.ExtraBold[character], Typeface.Bold[character]];
    }

    /// <summary>Draws the canvases over the frame.</summary>
    /// <param name="pixelHeight">The viewport's height in real pixels.</param>
    public void DrawCanvases(int pixelHeight)
    {
        DrawList list = CanvasSystem.DrawList;
        float pixelScale = (float)pixelHeight / Screen.Height;

        // A camera's texture can be replaced at any time, so a batch that shows one is never kept.
        if (atlas.EmptyIfOverfull() || showsCamera || batched != (list.Version, pixelScale))
        {
            batched = (list.Version, pixelScale);
            BatchCanvases(list, pixelScale);
        }

        canvasBatch.Draw(shader.Id);
    }

    /// <summary>Draws the world's text and sprites, after the camera's meshes and against their depth.</summary>
    /// <param name="pixelHeight">The viewport's height in real pixels.</param>
    public void DrawWorld(Camera camera, int pixelHeight)
    {
        worldBatch.Clear();
        CollectFlats(camera);
        Matrix4x4 viewProjection = camera.ViewProjection;
        foreach (FlatRenderer flat in flats)
            BatchFlat(flat, camera, viewProjection, pixelHeight);
        flats.Clear();
        worldBatch.Draw(shader.Id);
    }

    public void Dispose()
    {
        canvasBatch.Dispose();
        worldBatch.Dispose();
        atlas.Dispose();
        Raylib.UnloadShader(shader);
    }

    private void BatchCanvases(DrawList list, float pixelScale)
    {
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, 0, 1);
        canvasBatch.Clear();
        showsCamera = false;
        for (int i = 0; i < list.Quads.Length; i++)
        {
            ref readonly Quad quad = ref list.Quads[i];
            showsCamera |= quad.Source is RenderTexture;
            float spriteScale = quad.Scale > LargestStretch ? 2 * pixelScale : pixelScale;
            QuadMode mode = i < list.BackdropQuads ? QuadMode.Opaque : QuadMode.Blended;
            if (RegionOf(quad, spriteScale) is { } region)
                canvasBatch.Add(quad, toClip, Color.White, region, RampOf(quad, quad.Scale * pixelScale), mode);
        }
    }

    /// <summary>Fills <see cref="flats"/> by sorting order, the older first among equals.</summary>
    private void CollectFlats(Camera camera)
    {
        for (int i = 0; i < FlatRenderer.All.Count; i++)
        {
            FlatRenderer flat = FlatRenderer.All[i];
            if (flat.Alpha <= 0 || !camera.VisibleLayers.Contains(flat.Node.Layer))
                continue;

            int index = flats.Count;
            while (index > 0 && flats[index - 1].SortingOrder > flat.SortingOrder)
                index--;
            flats.Insert(index, flat);
        }
    }

    private void BatchFlat(FlatRenderer flat, Camera camera, in Matrix4x4 viewProjection, int pixelHeight)
    {
        Matrix4x4 toClip = flat.PlacementFor(camera) * viewProjection;

        // How many real pixels one unit along the node's X covers; W is its distance in front of the camera.
        float pixelsPerUnit = new Vector2(toClip.M11 * camera.Aspect, toClip.M12).Length() / toClip.M44 * pixelHeight / 2;
        if (!(pixelsPerUnit > 0))
            return;

        // Things in the world grow and shrink all the time, so their sprites are only drawn anew at each doubling.
        float spriteScale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit)));
        QuadMode mode = flat.AlwaysOnTop ? QuadMode.Blended : QuadMode.BlendedBehindMeshes;
        foreach (ref readonly Quad quad in flat.Mesh.Quads)
        {
            if (RegionOf(quad, spriteScale) is { } region)
                worldBatch.Add(quad, toClip, flat.Color, region, RampOf(quad, pixelsPerUnit), mode);
        }
    }

    private AtlasRegion? RegionOf(in Quad quad, float spriteScale) => quad.Source switch
    {
        null => atlas.White,
        Glyph glyph => atlas.RegionOf(glyph),
        Sprite sprite => atlas.RegionOf(sprite, quad.Resolution * spriteScale),
        PixelTexture texture => atlas.RegionOf(texture),
        RenderTexture view when textureOf(view) is > 0 and var texture => new AtlasRegion(texture, QuadMesh.WholeSource),
        _ => null,
    };

    /// <summary>For a glyph, maps its distance field to coverage across one real pixel at the edge of the grown shape.</summary>
    private static Vector2 RampOf(in Quad quad, float pixelsPerUnit)
    {
        if (quad.Source is not Glyph glyph)
            return NoRamp;

        float pixelsPerEm = quad.Resolution.X / glyph.Cell.Width * pixelsPerUnit;
        return new Vector2(2 * Glyph.Margin * pixelsPerEm, MathF.Min(0, 0.5f + (quad.Dilation - Glyph.Margin) * pixelsPerEm));
    }
}
