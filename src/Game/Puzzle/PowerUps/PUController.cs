using Tavrin.Game.Screens.Hud;
using Tavrin.Game.Screens.PowerUpBar;

namespace Tavrin.Game.Puzzle.PowerUps;

public delegate void PowerUpCallback(PUType powerUpType);

/// <summary>The scene's power-ups: which one is selected, and what happens when one is used.</summary>
[StaticUnload]
public sealed partial class PUController(PUDatabase database) : Component
{
    private static readonly Dictionary<PUType, PUBehavior> powerUpsLink = [];
    private static AudioClip? activateSound;

    /// <summary>Raised after a unit was spent.</summary>
    public static event PowerUpCallback? Used;

    public static IReadOnlyList<PUBehavior> ActivePowerUps { get; private set; } = [];

    /// <summary>The bar. The menu has none.</summary>
    public static PUUIController? PowerUpsUIController { get; private set; }

    public static PUBehavior? SelectedPU { get; private set; }

    public static void UnloadStatic()
    {
        powerUpsLink.Clear();
        (Used, ActivePowerUps, PowerUpsUIController, SelectedPU, activateSound) = (null, [], null, null, null);
    }

    /// <summary>Enough for the stock to be read and added to. Only a level goes on to <see cref="InitBehaviors"/>.</summary>
    public void Init()
    {
        activateSound = database.ActivateSound;
        var behaviorsContainer = SceneNode.Spawn("[POWER UPS]");
        powerUpsLink.Clear();
        foreach (var settings in database.PowerUps)
        {
            settings.InitialiseSave();
            settings.Init();
            var behavior = behaviorsContainer.AddChild(settings.BehaviorPrefab.Build().Inactive()).Require<PUBehavior>();
            behavior.InitialiseSettings(settings);
            powerUpsLink.Add(settings.Type, behavior);
        }
        ActivePowerUps = [.. database.PowerUps.Select(settings => powerUpsLink[settings.Type])];
    }

    public void InitBehaviors()
    {
        foreach (var behavior in ActivePowerUps)
        {
            behavior.Node.SetActive(true);
            behavior.Init();
        }
        PowerUpsUIController = UIController.GetPage<UIGame>()?.PowerUpsUIController;
        PowerUpsUIController?.Init();
    }

    public static void OnLevelLoaded(int levelIndex)
    {
        PowerUpsUIController?.OnLevelLoaded(levelIndex + 1);
        foreach (var behavior in ActivePowerUps)
            behavior.OnLevelLoaded();
    }

    public static void OnLevelEnded()
    {
        UnselectPowerUp();
        foreach (var behavior in ActivePowerUps)
            behavior.OnLevelEnded();
        PowerUpsUIController?.OnLevelFinished();
    }

    public static PUBehavior? GetPowerUpBehavior(PUType powerUpType)
    {
        if (!powerUpsLink.TryGetValue(powerUpType, out var behavior))
            Log.Warning($"[Power Ups]: Power up with type {powerUpType} isn't registered.");
        return behavior;
    }

    /// <summary>Selecting the selected one puts it away again, and answers false.</summary>
    public static bool SelectPowerUp(PUType powerUpType)
    {
        if (GetPowerUpBehavior(powerUpType) is not { } behavior)
            return false;
        if (behavior == SelectedPU)
        {
            UnselectPowerUp();
            return false;
        }
        if (behavior.IsBusy)
            return false;

        UnselectPowerUp();
        behavior.OnSelected();
        PowerUpsUIController?.OnPowerUpSelected(behavior);
        SelectedPU = behavior;
        return true;
    }

    public static void UnselectPowerUp()
    {
        if (SelectedPU is not { } behavior)
            return;
        behavior.OnDeselected();
        PowerUpsUIController?.OnPowerUpUnselected(behavior);
        SelectedPU = null;
    }

    /// <summary>A tap on the board ends the selection, whether or not the power-up could do anything with it.</summary>
    public static void ApplyToElement(IClickableObject clickableObject, Vector3 clickPosition)
    {
        if (SelectedPU is not { } behavior)
            return;

        if (behavior.ApplyToElement(clickableObject, clickPosition))
        {
            Haptic.Play(Haptic.HAPTIC_HARD);
            Spend(behavior);
        }

        // The end of the level may have put it away already. Otherwise the bar puts its panel away first.
        if (SelectedPU != behavior)
            return;
        PowerUpsUIController?.OnPowerUpUnselected(behavior);
        behavior.OnDeselected();
        SelectedPU = null;
    }

    /// <summary>The stock is not checked here: the bar offers a use only while there is one.</summary>
    public static bool UsePowerUp(PUType powerUpType)
    {
        if (GetPowerUpBehavior(powerUpType) is not { IsBusy: false } behavior || !behavior.Activate())
            return false;
        Spend(behavior);
        return true;
    }

    public static void ResetBehaviors()
    {
        foreach (var behavior in ActivePowerUps)
            behavior.ResetBehavior();
    }

    // The stock stays reachable until the next scene's Init, for a reward that arrives in between.
    protected override void OnDestroyed() => (PowerUpsUIController, SelectedPU) = (null, null);

    private static void Spend(PUBehavior behavior)
    {
        var settings = behavior.Settings;
        if (activateSound != null)
            AudioController.PlaySound(settings.CustomAudioClip?.Handle(activateSound) ?? activateSound);
        settings.Save.Amount--;
        SaveController.MarkAsSaveIsRequired();
        PowerUpsUIController?.OnPowerUpUsed(behavior);
        Used?.Invoke(settings.Type);
    }
}
