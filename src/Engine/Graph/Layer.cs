namespace Tavrin.Engine.Graph;

/// <summary>The group a node belongs to, for cameras and ray casts.</summary>
public enum Layer
{
    Default,
    IgnoreRaycast,
    UI,
    Ground,
}
