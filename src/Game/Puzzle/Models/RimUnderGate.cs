namespace Tavrin.Game.Puzzle.Models;

/// <summary>Stretches a piece of wall to the gate's length, so the rim runs on unbroken behind its rounded ends.</summary>
public sealed class RimUnderGate(MeshRenderer gate) : Component
{
    protected override void OnStarted() => Node.LocalScale = new Vector3(1, 1, gate.Mesh?.Bounds.Size.Z ?? 1);
}
