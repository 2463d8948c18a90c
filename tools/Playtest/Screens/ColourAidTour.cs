namespace Tavrin.Playtest.Screens;

/// <summary>Each mechanic as a player who chose the colour aid sees it: every colour that decides a gate has its emblem.</summary>
internal sealed class ColourAidTour : MechanicsTour
{
    protected override string? SkinId => "emblems";

    protected override string Prefix => "colour-aid";
}
