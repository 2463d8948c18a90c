/*
 * Keeps each value as a four-component vector in one dictionary; the float and colour accessors
 * only convert on the way in and out, so an id written as one kind can be read as another.
 */
namespace Tavrin.Engine.World;

/// <summary>Shader values by <see cref="ShaderProperty"/> id. One that was never set reads as zero.</summary>
public class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];

    public bool IsEmpty => values.Count == 0;

    /// <summary>
    /// Tells a value set to zero from one never set, which the getters cannot; Renderer.ValueOf
    /// needs this for a zero to override the material's value.
    /// </summary>
    public bool TryGet(int id, out Vector4 value) => values.TryGetValue(id, out value);

    public Vector4 GetVector(int id) => values.GetValueOrDefault(id);

    public void SetVector(int id, Vector4 value) => values[id] = value;

    public float GetFloat(int id) => GetVector(id).X;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(int id, Color color) => SetVector(id, new Vector4(color.R, color.G, color.B, color.A));

    public void Clear() => values.Clear();

    /// <summary>Replaces every value with those of <paramref name="source"/>.</summary>
    public void CopyFrom(PropertyBlock source)
    {
        // Clearing below would empty the source too if both were the same block.
        if (source == this)
            return;

        values.Clear();
        foreach (var (id, value) in source.values)
            values[id] = value;
    }
}
