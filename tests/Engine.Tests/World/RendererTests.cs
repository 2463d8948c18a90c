/*
 * Checks that renderers sharing one material can differ in look, and that particle systems place,
 * count and retire their particles as told. Each test builds its objects in code, and the particle
 * tests step a headless host by frames or seconds, so the expected positions and counts follow
 * from speed, rate and lifetime.
 */
namespace Tavrin.Engine.Tests.World;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Changing_one_renderers_look_leaves_the_shared_material_alone()
    {
        var shared = new Material(Color.White) { Blending = Blending.Transparent };
        var renderer = new MeshRenderer(null, shared);

        // OwnMaterial hands back a copy that keeps the shared blending. Later calls must return
        // the same copy, or the black set here would be lost when it is asked again below.
        renderer.OwnMaterial().Color = Color.Black;
        renderer.Properties = new PropertyBlock();
        renderer.Properties.SetFloat(ShaderProperty.Gloss, 0.5f);

        Assert.Equal((Color.White, 1f), (shared.Color, shared.Gloss));
        Assert.Equal((Color.Black, Blending.Transparent), (renderer.OwnMaterial().Color, renderer.OwnMaterial().Blending));
        Assert.Equal(0.5f, renderer.ValueOf(ShaderProperty.Gloss).X);
    }

    [Fact]
    public void A_burst_comes_from_where_its_node_was_put_after_playing_and_outlives_its_emission()
    {
        var system = Emitter(new ParticleStyle { Burst = 8, Spread = 0, Speed = (2, 2), Lifetime = (1, 1) });
        system.Play();
        (system.Node.Position, system.Node.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(90, 0, 0));

        // At speed 2 a particle needs half a second to cover 1 unit, which the turned node sends
        // along Z from x = 5.
        host.RunFrames(31);
        Assert.Equal(8, system.Particles.Length);
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 1), system.Particles[0].Position), 0, 0.01f);
        Assert.True(system is { IsEmitting: false, HasLiveParticles: true });

        // Together with the frames above this makes about 1.1 seconds, just past the lifetime of
        // 1.
        host.RunSeconds(0.6);
        Assert.False(system.HasLiveParticles);
    }

    [Fact]
    public void An_effect_lasts_until_the_systems_below_it_are_stopped_and_have_died_out()
    {
        var root = Emitter(new ParticleStyle());
        var smoke = Emitter(new ParticleStyle { Rate = 30, Loops = true, Lifetime = (1, 1) }, root.Node);
        root.Play();
        host.RunSeconds(5);
        // A rate of 30 per second with a lifetime of 1 second levels out at 30 live particles,
        // give or take one at the edges.
        Assert.InRange(smoke.Particles.Length, 29, 31);

        root.Stop();
        host.RunSeconds(0.5);
        // Smoke born just before the stop still has half its life left, and the root answers for
        // the systems below it too.
        Assert.True(root.HasLiveParticles);

        root.Stop(ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(root.HasLiveParticles);
    }

    private static ParticleSystem Emitter(ParticleStyle style, SceneNode? parent = null) =>
        SceneNode.Spawn("Emitter", parent).Add(new ParticleSystem(new MeshBuilder().Build(), new Material(Color.White), style));
}
