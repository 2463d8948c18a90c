namespace Tavrin.Framework.Audio;

/// <summary>The kinds of sound that have a volume of their own. The numbers are saved.</summary>
public enum AudioType
{
    Music = 0,
    Sound = 1,
}
