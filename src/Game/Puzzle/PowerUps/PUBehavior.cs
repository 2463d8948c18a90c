namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>What a power-up does. It is idle, selected and waiting for a block, or busy with its effect.</summary>
public abstract class PUBehavior : Component
{
    private PUSettings? settings;

    public event SimpleBoolCallback? SelectStateChanged;

    public PUSettings Settings => settings ?? throw new InvalidOperationException("The power-up has no settings yet.");

    /// <summary>Its button is out of date.</summary>
    public bool IsDirty { get; private set; } = true;

    public bool IsBusy
    {
        get;
        protected set
        {
            field = value;
            SetDirty();
        }
    }

    public bool IsSelected
    {
        get;
        protected set
        {
            field = value;
            SetDirty();
            SelectStateChanged?.Invoke(value);
        }
    }

    public void InitialiseSettings(PUSettings settings) => this.settings = settings;

    public void SetDirty() => IsDirty = true;

    public void OnRedrawn() => IsDirty = false;

    public abstract void Init();

    /// <summary>Runs a power-up that needs no target. True when a unit is to be spent.</summary>
    public abstract bool Activate();

    /// <summary>Runs a selected power-up on what was tapped. True when a unit is to be spent.</summary>
    public virtual bool ApplyToElement(IClickableObject clickableObject, Vector3 clickPosition) => false;

    public virtual void OnLevelLoaded() { }

    public virtual void OnLevelEnded() { }

    public virtual void OnSelected() => IsSelected = true;

    public virtual void OnDeselected() => IsSelected = false;

    /// <summary>Whether the bar shows its button.</summary>
    public virtual bool IsActive() => true;

    /// <summary>Whether its button selects it, instead of using it at once.</summary>
    public virtual bool IsSelectable() => false;

    public virtual string GetFloatingMessage() => Settings.FloatingMessage;

    public virtual PUTimer? GetTimer() => null;

    public virtual void OnTimerTick() { }

    public virtual void ResetBehavior() { }

    /// <summary>Holds the countdown while the effect runs.</summary>
    protected void BeginWork(string pauseReason)
    {
        IsBusy = true;
        LevelController.GameplayTimer.Pause(pauseReason);
    }

    protected void EndWork(string pauseReason)
    {
        IsBusy = false;
        LevelController.GameplayTimer.Resume(pauseReason);
    }
}
