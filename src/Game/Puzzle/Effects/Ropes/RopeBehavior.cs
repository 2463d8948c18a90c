/*
 * Shows one rope and tells its RopeEffectBehavior when it is cut. Init comes first, as it sets the
 * owner and the meshes that the later calls use. A cut has two stages: OnRopeLinked claims the
 * rope, and OnRopeCut then shows the result and reports it.
 */
namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>One coloured rope round a block.</summary>
public sealed class RopeBehavior(
    MeshRenderer meshRenderer, ParticleSystem cutParticleSystem, RopeBehavior.VisualData[] visualDatas)
    : Component
{
    private RopeEffectBehavior? ropeEffectBehavior;
    private VisualData? visualData;

    public RopeType RopeType { get; private set; }

    /// <summary>True from the moment that scissors set out for it.</summary>
    public bool IsCut { get; private set; }

    public BlockColor RopeColor { get; private set; }

    public void Init(RopeEffectBehavior owner, RopeEffectBehavior.RopeTransform slot, BlockColor color)
    {
        ropeEffectBehavior = owner;
        RopeType = slot.RopeType;
        RopeColor = color;
        Node.LocalPosition = slot.Position;
        Node.LocalEulerAngles = slot.Rotation;
        Node.LocalScale = slot.Scale;

        visualData = GetVisualData(RopeType);
        meshRenderer.Mesh = visualData.Mesh;
        meshRenderer.Material = LevelController.GetBlockColorData(color)?.Material;
        // Reads the material set just above, so the scraps match the rope; they are white if the
        // colour has none.
        cutParticleSystem.StartColor = meshRenderer.Material?.Color ?? Color.White;
    }

    /// <summary>
    /// An unknown type is logged and gets the first entry, so the array must not be empty.
    /// </summary>
    public VisualData GetVisualData(RopeType ropeType) =>
        Array.Find(visualDatas, visual => visual.RopeType == ropeType)
            .OrLog($"Rope visuals data not found for element type: {ropeType} in {Node.Name}.") ?? visualDatas[0];

    /// <summary>
    /// Only marks the rope as taken; it still looks whole until OnRopeCut.
    /// </summary>
    public void OnRopeLinked() => IsCut = true;

    public void OnRopeCut()
    {
        cutParticleSystem.Play();
        meshRenderer.Mesh = visualData?.CutMesh;
        ropeEffectBehavior?.OnRopeCut(this);
    }

    /// <summary>A rope of one length, whole and cut.</summary>
    public sealed record VisualData(RopeType RopeType, Mesh Mesh, Mesh CutMesh);
}
