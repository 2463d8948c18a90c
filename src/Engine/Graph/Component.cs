using System.Collections;

namespace Tavrin.Engine.Graph;

/// <summary>
/// A behaviour on a <see cref="SceneNode"/>. It hears, in this order:
/// <see cref="OnCreated"/> once, when its node is first active in a scene (a whole tree is created before any of it is
/// enabled); <see cref="OnEnabled"/>; <see cref="OnStarted"/> once, before its first update; the updates;
/// <see cref="OnDisabled"/>; and <see cref="OnDestroyed"/> if it was ever created.
/// A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneNode? node;
    private bool enabled = true;
    private bool isCreated;

    public SceneNode Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            FollowNode();
        }
    }

    internal bool IsStarted { get; private set; }

    protected bool IsAttached => node != null;

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs the routine to its first wait at once. It ends early when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneNode owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{node.Name}'.");
        node = owner;
    }

    internal void Create()
    {
        if (isCreated || !IsAlive || !Node.IsActiveInHierarchy)
            return;
        isCreated = true;
        Call(Hook.Created);
    }

    /// <summary>Raises enabled or disabled when the node's state and this component's switch ask for it.</summary>
    internal void FollowNode()
    {
        if (!isCreated)
            return;
        bool nodeIsActive = IsAlive && Node.IsActiveInHierarchy;
        if (!nodeIsActive)
            StopAllRoutines();
        if (IsActiveAndEnabled == (enabled && nodeIsActive))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            Lifecycle.Enlist(this);
        else
            Lifecycle.Dismiss(this);
        Call(IsActiveAndEnabled ? Hook.Enabled : Hook.Disabled);
    }

    internal void Start()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;
        IsStarted = true;
        Call(Hook.Started);
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        FollowNode();
        if (isCreated)
            Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}.On{hook} on '{Node.Name}'");
        }
    }
}
