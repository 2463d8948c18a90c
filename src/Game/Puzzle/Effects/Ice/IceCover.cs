namespace Tavrin.Game.Puzzle.Effects.Ice;

/// <summary>The ice on a block or a gate: it counts the blocks that leave, cracking at each, until it shatters.</summary>
public sealed class IceCover
{
    private MeshRenderer? frozen;
    private Material? storedMaterial;

    public required Counter TurnsText { get; init; }

    public required Material IceMaterial { get; init; }

    public AudioClip? TurnSound { get; init; }

    public AudioClip? DisableSound { get; init; }

    public ParticleSystem? TurnParticle { get; init; }

    public ParticleSystem? DisableParticle { get; init; }

    public int TurnsLeft { get; private set; }

    public void Freeze(MeshRenderer renderer, int turns)
    {
        frozen = renderer;
        TurnsLeft = turns;
        TurnsText.Show(turns);
        Refreeze();
    }

    /// <summary>Ices over a material that was put on since, and keeps that one for the thaw.</summary>
    public void Refreeze()
    {
        if (frozen != null && frozen.Material != IceMaterial)
            (storedMaterial, frozen.Material) = (frozen.Material, IceMaterial);
    }

    /// <returns>The ice has shattered.</returns>
    public bool CountTurn(Action<AudioClip> playSound)
    {
        var isLast = --TurnsLeft <= 0;
        if ((isLast ? DisableSound : TurnSound) is { } sound)
            playSound(sound);

        if (isLast)
        {
            DisableParticle?.PlayDetached();
            return true;
        }

        TurnParticle?.Play();
        TurnsText.Change(TurnsLeft);
        return false;
    }

    public void Thaw()
    {
        if (storedMaterial != null && frozen?.Material == IceMaterial)
            frozen.Material = storedMaterial;
    }
}
