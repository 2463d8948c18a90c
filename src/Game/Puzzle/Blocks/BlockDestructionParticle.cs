namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>
/// The crumbs that spray from a gate while a block passes it: one emitter on each gate cell, in the block's colour.
/// </summary>
public sealed class BlockDestructionParticle
{
    public const string PARTICLE_NAME = "Block Destruction";

    private static readonly int PARTICLE_HASH = StableHash.Of(PARTICLE_NAME);

    private readonly List<ParticleCase> particleCases = [];

    public BlockDestructionParticle(LevelBlockBehavior blockBehavior, Material material, GateDirection gateDirection)
    {
        for (var lane = 0; lane < gateDirection.GetAlignedSize(blockBehavior.Figure); lane++)
        {
            if (ParticlesController.PlayParticle(PARTICLE_HASH) is not { } particle)
                continue;

            var cell = gateDirection.CalculateAlignedPosition(blockBehavior.MatrixPosition, blockBehavior.Figure, lane);
            particle.SetPosition(cell.ToWorld()).SetRotation(gateDirection.ParticleRotation);
            particle.ParticleSystem.Material = material;
            particleCases.Add(particle);
        }
    }

    /// <summary>Crumbs already in the air fly on.</summary>
    public void Stop()
    {
        foreach (var particle in particleCases)
            particle.ParticleSystem.Stop();
    }
}
