namespace Tavrin.Game.Puzzle.Models;

/// <summary>Shows the emblem of whichever material a block or a gate wears, and none when the material has none.</summary>
/// <param name="spots">
/// Where the badges lie, in the holder's space. Asked each time the emblem changes, and when an effect ends that they may
/// lie on or beside.
/// </param>
/// <param name="holder">What the badges are fixed to, when not the wearer: a mark that lies over it, say.</param>
public sealed class EmblemBadges(
    MeshRenderer wearer, Func<IEnumerable<(Vector3 Position, float Size)>> spots, SceneNode? holder = null) : Component
{
    private MeshRenderer? badges;
    private Material? worn;

    /// <summary>The colour whose emblem is shown, if any.</summary>
    public BlockColor? Shown { get; private set; }

    /// <summary>The badges, once there are any.</summary>
    public MeshRenderer? Badges => badges;

    /// <summary>
    /// Lays the badges of the owner and of all it holds again at the next late update: what they lay on or beside, a chain
    /// or ropes, say, has gone.
    /// </summary>
    public static void LayAgainOn(SceneNode owner)
    {
        foreach (var emblem in owner.GetAllInChildren<EmblemBadges>(includeInactive: false))
            emblem.worn = null;
    }

    protected override void OnLateUpdate()
    {
        if (worn == wearer.Material)
            return;

        worn = wearer.Material;
        Shown = Emblems.MarkOf(worn);
        if (Shown is { } color)
            (badges ??= CreateRenderer()).Mesh = Lay(Emblems.Badge(color));
        else
            badges?.Mesh = null;
    }

    private MeshRenderer CreateRenderer() =>
        SceneNode.Spawn("Emblems", holder ?? wearer.Node)
            .Add(new MeshRenderer(null, new Material(Color.White) { IsLit = false })
            {
                ClippedWith = wearer.ClippedWith ?? wearer,
            });

    // Upright on the screen, however a gate is turned.
    private Mesh Lay(Mesh badge)
    {
        var builder = new MeshBuilder();
        var upright = wearer.Node.Get<GateBehavior>() == null ? Vector3.Zero : -(holder ?? wearer.Node).EulerAngles;
        foreach (var (position, size) in spots())
            builder.At(position, upright, new Vector3(size)).Append(badge);
        return builder.Build();
    }
}
