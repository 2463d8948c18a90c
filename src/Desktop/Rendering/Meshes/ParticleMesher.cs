/*
 * Refills the batch on each call with one transformed copy of the shape per particle, ready for
 * the caller to upload.
 */
namespace Tavrin.Desktop.Rendering.Meshes;

/// <summary>Turns a system's particles into one mesh in world space.</summary>
internal static class ParticleMesher
{
    private static readonly Quaternion UpToBack = Rotations.Euler(-90, 0, 0);

    public static void Fill(VertexBatch batch, ParticleSystem system, Mesh shape, Quaternion cameraRotation)
    {
        var style = system.Style;
        // The right-hand turn applies first: the shape's up swings to point back, then follows the
        // camera, so its top faces the viewer.
        var stance = style.FacesCamera ? cameraRotation * UpToBack : Quaternion.Identity;
        batch.Clear();
        foreach (ref readonly var particle in system.Particles)
        {
            // Particles that no longer fit go undrawn.
            if (!batch.HasRoomFor(shape))
                break;
            var turn = Matrix4x4.CreateFromQuaternion(stance * Quaternion.CreateFromAxisAngle(particle.SpinAxis, particle.Angle));
            // Scaling is uniform, so the turn alone can place the normals.
            var placement = Matrix4x4.CreateScale(particle.Size * style.SizeOverLife.Evaluate(particle.Progress)) * turn;
            placement.Translation = particle.Position;
            batch.Add(shape, placement, turn, particle.Color * Color.Lerp(Color.White, style.EndTint, particle.Progress));
        }
    }
}
