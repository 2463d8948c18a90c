namespace Tavrin.Game.Screens.Decoration;

/// <summary>A sparkle that swells and fades.</summary>
public sealed class Twinkle(float phase) : PageMotion
{
    private const float Seconds = 2.4f;

    /// <summary>Sparkles around the middle of their parent, each out of step with the one before.</summary>
    public static RectNode Scatter(Color color, params (float X, float Y, float Size)[] spots) =>
        View.Box("Sparkles", spots.Select((spot, index) =>
                Ui.Icon("effects/sparkle", spot.Size).Tint(color).At(Anchor.Center, spot.X, spot.Y)
                    .With(new Twinkle(index * 0.37f))))
            .At(Anchor.Center);

    protected override void OnUpdate()
    {
        float shine = (1 + Wave(Seconds, phase)) / 2;
        Node.LocalScale = new Vector3(0.5f + shine / 2);
        Node.Require<Image>().Alpha = shine;
    }
}
