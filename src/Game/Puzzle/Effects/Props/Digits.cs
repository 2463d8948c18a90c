/*
 * Draws the numerals that Counter lays out digit by digit. Oval turns arcs into points, and Write
 * lays a list of strokes down as one mesh. All ten meshes are built once and handed out by Of, so
 * every counter that shows a digit shares its mesh.
 */
namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>
/// Outlined numerals, one unit tall and lying flat. They are meshes, so a gate clips them along with their block.
/// </summary>
public static class Digits
{
    /// <summary>From the middle of one numeral to the next.</summary>
    public const float ADVANCE = 0.72f;

    private const float PEN = 0.112f;
    private const float OUTLINE = 0.09f;
    private const float DEGREES_A_STEP = 24;

    /// <summary>
    /// Must stay above Meshes: static fields are set in the order they are written, and both 6 and
    /// 9 read it.
    /// </summary>
    private static readonly Vector2[][] Six =
        [Oval(0, -0.16f, 0.22f, 0.24f, 0, 360), [.. Oval(0.12f, -0.08f, 0.34f, 0.48f, 85, 180), new(-0.22f, -0.16f)]];

    /// <summary>
    /// The index is the digit. Sharp corners are split into strokes that meet at a point, since
    /// Stroke suits gentle bends and its round ends fill the joint. The 9 is the 6 turned by half a
    /// circle.
    /// </summary>
    private static readonly Mesh[] Meshes =
    [
        Write(Oval(0, 0, 0.22f, 0.4f, 0, 360)),
        Write([new(-0.17f, 0.24f), new(0.06f, 0.4f)], [new(0.06f, 0.4f), new(0.06f, -0.4f)]),
        Write([.. Oval(0, 0.19f, 0.21f, 0.21f, 165, -40), new(-0.21f, -0.4f)], [new(-0.21f, -0.4f), new(0.23f, -0.4f)]),
        Write(Oval(-0.02f, 0.21f, 0.21f, 0.19f, 150, -90), Oval(-0.02f, -0.19f, 0.24f, 0.21f, 90, -150)),
        Write(
            [new(0.1f, 0.4f), new(-0.26f, -0.18f)], [new(-0.26f, -0.18f), new(0.26f, -0.18f)],
            [new(0.12f, 0.4f), new(0.12f, -0.4f)]),
        Write(
            [new(0.19f, 0.4f), new(-0.15f, 0.4f)], [new(-0.15f, 0.4f), new(-0.18f, 0.04f)],
            Oval(-0.03f, -0.15f, 0.25f, 0.25f, 127, -140)),
        Write(Six),
        Write([new(-0.22f, 0.4f), new(0.23f, 0.4f)], [new(0.23f, 0.4f), new(-0.07f, -0.4f)]),
        Write(Oval(0, 0.22f, 0.19f, 0.18f, 0, 360), Oval(0, -0.18f, 0.23f, 0.22f, 0, 360)),
        Write([.. Six.Select(stroke => Array.ConvertAll(stroke, point => -point))]),
    ];

    /// <summary>
    /// Takes 0 to 9; anything else throws.
    /// </summary>
    public static Mesh Of(int digit) => Meshes[digit];

    private static Vector2[] Oval(float x, float y, float halfWidth, float halfHeight, float from, float to)
    {
        // A full turn gives 15 steps and 16 points, the last on the first. The two angles must
        // differ, or the step is divided by zero.
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / DEGREES_A_STEP);
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(step => Planar.Direction(float.Lerp(from, to, (float)step / steps)))
                .Select(way => new Vector2(x + way.X * halfWidth, y + way.Y * halfHeight)),
        ];
    }

    private static Mesh Write(params Vector2[][] strokes)
    {
        var builder = new MeshBuilder();
        foreach (var stroke in strokes)
        {
            builder.Tint(Paint.Ink).Stroke(stroke, 0, PEN + OUTLINE);
            // White lies above the ink of all strokes, so a later stroke's outline can't cut
            // across an earlier one.
            builder.Tint(Color.White).Stroke(stroke, 0.03f, PEN);
        }

        return builder.Build();
    }
}
