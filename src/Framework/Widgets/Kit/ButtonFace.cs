namespace Tavrin.Framework.Widgets.Kit;

/// <summary>
/// The look of a kit button: it gives under the finger, springs back, and turns grey while it can't be used. It sits on a
/// child of the button, so a page is free to scale the button itself.
/// </summary>
public sealed class ButtonFace(Button button, Tone tone, bool isRound) : RectComponent
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;
    private static readonly Vector3 Squash = new(0.05f, 0.1f, 0);

    private float depth;
    private float speed;

    public Tone Tone
    {
        get;
        set
        {
            if (Change(ref field, value))
                Paint();
        }
    } = tone;

    protected override void OnCreated()
    {
        button.StateChanged += Paint;
        Paint();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (depth, speed) = (0, 0);
        Node.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        float target = button.IsPressed ? 1 : 0;
        if (depth == target && speed == 0)
            return;

        float seconds = MathF.Min(Time.UnscaledDelta, LongestStep);
        speed += (Stiffness * (target - depth) - Damping * speed) * seconds;
        depth += speed * seconds;
        if (MathF.Abs(target - depth) < 0.01f && MathF.Abs(speed) < 0.2f)
            (depth, speed) = (target, 0);
        Node.LocalScale = Vector3.One - Squash * depth;
    }

    private void Paint()
    {
        Tone shown = button.Interactable ? Tone : Tone.Grey;
        Node.Require<Image>().Sprite = isRound ? shown.Round : shown.Button;
        Outline(Node, shown.Edge);
    }

    private static void Outline(SceneNode node, Color edge)
    {
        if (node.Get<Label>() is { } label)
            label.Style = label.Style with { OutlineColor = edge, ShadowColor = edge };
        for (int i = 0; i < node.Children.Count; i++)
            Outline(node.Children[i], edge);
    }
}
