/*
 * Renders a product's model offscreen for the store page: a camera draws into a 1000 by 760
 * texture, and a turntable node carries the model. Stage is the template of that small scene, and
 * ModelOf makes the template of a model from a skin's own blocks. The page instantiates the stage,
 * calls SpawnProduct on it and shows Texture.
 */
using Tavrin.Game.Puzzle.Blocks;
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>A turntable, and a camera that draws it into a texture for the page.</summary>
public sealed class SkinPreview3D(Camera previewCamera, SceneNode prefabParent) : Component
{
    public const int Width = 1000;
    public const int Height = 760;

    private const float SwayDegrees = 24;

    /// <summary>
    /// The samples are placed from 0 to 2 on x and z, so this shift puts the turntable's axis among
    /// them instead of at their corner.
    /// </summary>
    private static readonly Vector3 SpawnPosition = new(-1.5f, 0, -1);

    private static readonly (BlockType Type, BlockColor Color, int X, int Y)[] SampleBlocks =
    [
        (BlockType.Corner_LB, BlockColor.Red, 0, 0),
        (BlockType.Square, BlockColor.Yellow, 2, 0),
        (BlockType.Corner_RT, BlockColor.LightBlue, 0, 1),
        (BlockType.Double_Horizontal, BlockColor.LightGreen, 2, 2),
    ];

    public static Template Stage { get; } = new("Skin Preview", () =>
    {
        var camera = new Camera { Target = new RenderTexture(Width, Height), FieldOfView = 30, Background = Color.Clear };
        var eye = new SceneNode("Camera") { LocalPosition = new(0, 7.6f, -5.2f), LocalEulerAngles = new(54, 0, 0) };
        var turntable = new SceneNode("Turntable");
        return new SceneNode("Skin Preview").Containing(eye.With(camera), turntable).With(new SkinPreview3D(camera, turntable));
    });

    public RenderTexture? Texture => previewCamera.Target;

    /// <summary>A few interlocking blocks in the skin.</summary>
    public static Template ModelOf(LevelSkinData skin) => new(skin.ID, () =>
        new SceneNode(skin.ID).Containing(SampleBlocks.Select(sample =>
        {
            // A block type without data or prefab becomes an empty node, and the other samples
            // still show.
            var block = skin.BlocksVisualsData.GetBlockData(sample.Type)?.Prefab?.Build() ?? new SceneNode("Missing block");
            block.LocalPosition = new Vector3(sample.X, 0, sample.Y);
            if (skin.BlocksVisualsData.GetColorData(sample.Color) is { } color)
                block.Get<LevelBlockBehavior>()?.SetColor(color);
            return block;
        })));

    /// <summary>
    /// Without a PreviewPrefab this does nothing. Models add up under the turntable, as an earlier
    /// one isn't removed here.
    /// </summary>
    public void SpawnProduct(SkinStoreProductData product) =>
        product.PreviewPrefab?.Instantiate(prefabParent).LocalPosition = SpawnPosition;

    protected override void OnCreated() => OnUpdate();

    /// <summary>
    /// Swings between -24 and 24 degrees, one full swing taking 2π / 0.8, or about 7.9 seconds.
    /// Unscaled time keeps it moving while the game's time is stopped.
    /// </summary>
    protected override void OnUpdate() =>
        prefabParent.LocalEulerAngles = new Vector3(0, SwayDegrees * MathF.Sin(Time.UnscaledNow * 0.8f), 0);
}
