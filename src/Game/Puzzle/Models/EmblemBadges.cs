namespace Tavrin.Game.Puzzle.Models;

/// <summary>Shows the emblem of whichever material a block or a gate wears, and none when the material has none.</summary>
/// <param name="spots">Where the badges lie, in the wearer's space. Asked only when they are first shown.</param>
public sealed class EmblemBadges(MeshRenderer wearer, Func<IEnumerable<(Vector3 Position, float Size)>> spots) : Component
{
    private MeshRenderer? badges;
    private Material? worn;

    protected override void OnLateUpdate()
    {
        if (worn == wearer.Material)
            return;

        worn = wearer.Material;
        if (Emblems.MarkOf(worn) is { } color)
            (badges ??= CreateRenderer()).Mesh = Lay(Emblems.Badge(color));
        else
            badges?.Mesh = null;
    }

    private MeshRenderer CreateRenderer() =>
        SceneNode.Spawn("Emblems", wearer.Node)
            .Add(new MeshRenderer(null, new Material(Color.White) { IsLit = false })
            {
                ClippedWith = wearer.ClippedWith ?? wearer,
            });

    // Upright on the screen, however a gate is turned.
    private Mesh Lay(Mesh badge)
    {
        var builder = new MeshBuilder();
        var upright = wearer.Node.Get<GateBehavior>() == null ? Vector3.Zero : -wearer.Node.EulerAngles;
        foreach (var (position, size) in spots())
            builder.At(position, upright, new Vector3(size)).Append(badge);
        return builder.Build();
    }
}
