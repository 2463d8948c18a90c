namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>The names go into save keys and ad placements.</summary>
public enum PUType
{
    FreezeTimer = 0,
    Hammer = 1,
    Magnet = 2,
}

/// <summary>So many of one power-up.</summary>
public sealed record PUPrice(PUType PowerUpType, int Amount);
