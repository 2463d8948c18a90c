namespace Tavrin.Playtest.Kills;

/// <summary>The things that a kill must neither lose nor double.</summary>
internal enum Chore
{
    Launch,
    Save,
    Spend,
    Purchase,
    Win,
}
