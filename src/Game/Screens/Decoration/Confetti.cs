/*
 * Throws a fixed set of paper pieces and moves them by hand each frame. Burst launches all pieces
 * and activates the node, OnUpdate flies them, and the node switches itself off when the last has
 * dropped below the floor. The pieces are created once and used again for every burst.
 */
namespace Tavrin.Game.Screens.Decoration;

/// <summary>Paper fired from both bottom corners, which then flutters down. It runs on game time.</summary>
public sealed class Confetti : Component
{
    private const int Count = 80;
    private const float Gravity = 900;
    /// <summary>
    /// The rate of exponential slowing: after one second about 11% of a speed is left, exp(-2.2).
    /// Together with gravity it settles the fall at roughly 900 / 2.2, or 409 units a second.
    /// </summary>
    private const float Drag = 2.2f;
    private const float Floor = -80;
    private static readonly Color[] Colors =
        [Palette.Gold, Palette.Berry, Palette.Sky, Palette.Green, Palette.Orange, Palette.Cream];

    private readonly Piece[] pieces = [.. Enumerable.Range(0, Count).Select(index => new Piece(index))];

    public static RectNode Build()
    {
        var confetti = new Confetti();
        return View.Box("Confetti", confetti.pieces.Select(piece => piece.Node)).Stretch().With(confetti).Inactive();
    }

    public void Burst()
    {
        // Launched before the node is activated, so that no piece shows where the last burst left
        // it.
        foreach (var piece in pieces)
            piece.Launch();
        Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        bool isAnyFlying = false;
        foreach (var piece in pieces)
            isAnyFlying |= piece.Fly(Time.Delta);

        if (!isAnyFlying)
            Node.SetActive(false);
    }

    private sealed class Piece(int index)
    {
        /// <summary>
        /// Even pieces start on the left and odd ones on the right, 40 a side. The colour goes by
        /// index / 2, so each left and right pair shares one.
        /// </summary>
        private readonly float side = index % 2 == 0 ? -1 : 1;
        private Vector2 velocity;
        private float spin;
        private float turn;

        public RectNode Node { get; } =
            Ui.Icon("effects/confetti", 36 + index % 5 * 7).Tint(Colors[index / 2 % Colors.Length]).At(Anchor.Bottom);

        public void Launch()
        {
            // Starts 50 units beyond the screen's edge. The velocity takes the opposite sign of
            // side, so the piece flies inwards.
            Node.AnchoredPosition = new Vector2(side * (Screen.DesignWidth / 2 + 50), Rng.Range(300f, 600f));
            velocity = new Vector2(-side * Rng.Range(250f, 2000f), Rng.Range(1800f, 4400f));
            (spin, turn) = (Rng.Range(4f, 9f), Rng.Range(0, MathF.Tau));
        }

        /// <summary>False once it has left the screen.</summary>
        public bool Fly(float seconds)
        {
            turn += spin * seconds;
            // The exponential factor stays positive however long the frame is, so drag slows a
            // piece but never turns it round.
            velocity = velocity * MathF.Exp(-Drag * seconds) - new Vector2(0, Gravity * seconds);
            // Adds a sideways sway of up to 90 units a second, which is kept out of velocity so
            // that it doesn't build up.
            Node.AnchoredPosition += (velocity + new Vector2(90 * MathF.Sin(turn / 2), 0)) * seconds;
            Node.LocalEulerAngles = new Vector3(0, 0, side * turn * 20);
            // Narrows the piece to between 0.3 and 1 of its width, which looks like paper turning
            // over.
            Node.LocalScale = new Vector3(0.65f + 0.35f * MathF.Cos(turn), 1, 1);
            return Node.AnchoredPosition.Y > Floor;
        }
    }
}
