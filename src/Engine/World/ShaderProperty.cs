namespace Tavrin.Engine.World;

/// <summary>Numbers for the names of the values that materials and renderers hand to the shaders.</summary>
public static class ShaderProperty
{
    public static readonly int BaseColor = Id("_BaseColor");

    /// <summary>How strong the highlight is: 0 is matt, 1 polished plastic.</summary>
    public static readonly int Gloss = Id("_Gloss");

    /// <summary>How much the faces that turn away from the eye light up, as those of jelly or ice do.</summary>
    public static readonly int Glow = Id("_Glow");

    /// <summary>While this is above 0, only what lies on the side that the plane's normal points to is drawn.</summary>
    public static readonly int ClippingEnabled = Id("_ClippingEnabled");
    public static readonly int ClipPlanePosition = Id("_ClipPlanePosition");
    public static readonly int ClipPlaneNormal = Id("_ClipPlaneNormal");

    /// <summary>Good for this process only: never store one.</summary>
    public static int Id(string name) => StringComparer.Ordinal.GetHashCode(name);
}
