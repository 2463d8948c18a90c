namespace Tavrin.Framework.Widgets.Kit;

/// <summary>The spacing scale, in pixels of the 1080 by 1920 screen.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 32;
    public const float L = 48;
    public const float XL = 72;
}
