/*
 * Shows a level's number and state on its map node. Init must run after creation to set the state
 * and the base scale, from which OnFixedUpdate works out the pulse of the current level.
 */
using System.Globalization;

namespace Tavrin.Game.Screens.MainMenu;

/// <summary>One level on the map. The one to play is larger, pulses, and starts when it is tapped.</summary>
public partial class MapLevelBehavior : Component
{
    private const float CurrentScale = 1.2f;

    private bool isCurrent;
    private Vector3 initialScale = Vector3.One;

    public float ScaleMin { get; init; } = 1;

    public float ScaleMax { get; init; } = 1.2f;

    public float ScaleSpeed { get; init; } = 2;

    public int LevelIndex { get; private set; }

    public void Init(int index, int maxReachedLevelIndex)
    {
        LevelIndex = index;
        levelNumber.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        isCurrent = index == maxReachedLevelIndex;
        button.Interactable = isCurrent;
        // Takes the node's present scale as its resting size, so Init expects a node that is not
        // yet enlarged.
        initialScale = Node.LocalScale * (isCurrent ? CurrentScale : 1);

        if (isCurrent)
            InitCurrent();
        else
            InitClose();
    }

    protected virtual void InitClose() => (backImage.Sprite, Node.LocalScale) = (closedBackSprite, initialScale);

    protected virtual void InitCurrent() => (backImage.Sprite, Node.LocalScale) = (currentBackSprite, initialScale);

    protected override void OnCreated() => button.Clicked += OnButtonClicked;

    protected override void OnFixedUpdate()
    {
        if (!isCurrent)
            return;

        // A triangle wave from 0 to 1 and back. At speed 2 a cycle lasts one second: at 0.25 s the
        // value is 0.5, which gives a factor of 1.1 with the default limits.
        float pingPong = 1 - MathF.Abs(Scalar.Repeat(Time.Now * ScaleSpeed, 2) - 1);
        Node.LocalScale = initialScale * float.Lerp(ScaleMin, ScaleMax, pingPong);
    }

    private static void OnButtonClicked()
    {
        AudioController.PlayButtonSound();
        MenuController.OnPlayButtonClicked();
    }
}
