namespace Tavrin.Framework.Effects;

/// <summary>One playing effect. Its setters chain.</summary>
public sealed class ParticleCase
{
    private float? disableTime;

    public ParticleCase(ParticleSystem particleSystem, bool isDelayed, bool resetParent)
    {
        ParticleSystem = particleSystem;
        ResetParent = resetParent;
        if (isDelayed)
            particleSystem.Stop();
        else
            particleSystem.Play();

        SpecialBehavior = particleSystem.Get<ParticleBehaviour>();
        SpecialBehavior?.OnParticleActivated();
    }

    public event SimpleCallback? Disabled;

    public ParticleSystem ParticleSystem { get; }

    public ParticleBehaviour? SpecialBehavior { get; }

    /// <summary>Leaves any parent when it ends, so that a pooled copy isn't destroyed along with what it followed.</summary>
    public bool ResetParent { get; }

    public bool IsForceStopped { get; private set; }

    private SceneNode Node => ParticleSystem.Node;

    public ParticleCase SetPosition(Vector3 position)
    {
        Node.Position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        Node.LocalScale = scale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        Node.LocalRotation = rotation;
        return this;
    }

    /// <summary>Stops the emission after so much game time, without raising <see cref="Disabled"/>.</summary>
    public ParticleCase SetDuration(float duration)
    {
        disableTime = Time.Now + duration;
        return this;
    }

    public ParticleCase SetTarget(SceneNode followTarget, Vector3 localPosition)
    {
        Node.SetParent(followTarget).LocalPosition = localPosition;
        return this;
    }

    /// <summary>Replaces the handlers of <see cref="Disabled"/>.</summary>
    public ParticleCase SetOnDisabled(SimpleCallback? onDisabled)
    {
        Disabled = onDisabled;
        return this;
    }

    public void ApplyToParticles(Action<ParticleSystem> action) => Node.GetAllInChildren<ParticleSystem>().ForEach(action);

    public bool IsForceDisabledRequired() => IsForceStopped || Time.Now > disableTime;

    public void ForceDisable(ParticleStopBehavior stopBehavior = ParticleStopBehavior.StopEmitting)
    {
        IsForceStopped = true;
        if (!ParticleSystem.IsAlive)
            return;

        Stop(stopBehavior);
        Disabled?.Invoke();
    }

    /// <summary>The natural end. Switching the node off is what returns a pooled copy.</summary>
    internal void OnDisable()
    {
        Stop(ParticleStopBehavior.StopEmitting);
        Node.SetActive(false);
        SpecialBehavior?.OnParticleDisabled();
        Disabled?.Invoke();
    }

    private void Stop(ParticleStopBehavior stopBehavior)
    {
        if (ResetParent)
            Node.SetParent(null);
        ParticleSystem.Stop(stopBehavior);
    }
}
