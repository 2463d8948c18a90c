namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>A number lying on a model: keys to come, turns of ice, a bomb's seconds. Long numbers shrink to fit.</summary>
public sealed class Counter : Component
{
    private const int MOST_DIGITS = 4;
    private const int LARGEST = 9999;
    private const float POP_SCALE = 1.6f;
    private const float POP_DURATION = 0.35f;

    private readonly MeshRenderer[] places = new MeshRenderer[MOST_DIGITS];
    private readonly Material material = new(Color.White) { IsLit = false };
    private readonly float height;
    private readonly float width;
    private TweenCase? popTweenCase;

    private Counter(float height, float width) => (this.height, this.width) = (height, width);

    public int Value { get; private set; }

    public Color Color
    {
        get => material.Color;
        set => material.Color = value;
    }

    /// <summary>A counter on a new node, with numerals of that height that together keep within that width.</summary>
    public static Counter Create(Vector3 position, float height, float width)
    {
        var counter = new SceneNode("Counter") { LocalPosition = position }.Add(new Counter(height, width));
        for (var place = 0; place < MOST_DIGITS; place++)
            counter.places[place] = counter.Node.AddChild(new SceneNode("Digit")).Add(new MeshRenderer(null, counter.material));
        return counter;
    }

    public void Show(int value)
    {
        Value = Math.Clamp(value, 0, LARGEST);
        var count = Value switch { < 10 => 1, < 100 => 2, < 1000 => 3, _ => MOST_DIGITS };
        var size = MathF.Min(height, width / (count * Digits.ADVANCE));
        for (int place = 0, rest = Value; place < MOST_DIGITS; place++, rest /= 10)
        {
            places[place].Mesh = place < count ? Digits.Of(rest % 10) : null;
            places[place].Node.LocalPosition = new Vector3(((count - 1) / 2f - place) * Digits.ADVANCE * size, 0, 0);
            places[place].Node.LocalScale = new Vector3(size);
        }
    }

    /// <summary>Shows the number with a pop that draws the eye.</summary>
    public void Change(int value)
    {
        Show(value);
        popTweenCase.KillActive();
        Node.LocalScale = new Vector3(POP_SCALE);
        popTweenCase = Node.DOScale(1, POP_DURATION).SetEasing(Ease.Type.BackOut);
    }

    protected override void OnDestroyed() => popTweenCase.KillActive();
}
