using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>Hears of a change to a currency. The difference is 0 when its amount was set outright.</summary>
public delegate void CurrencyCallback(Currency currency, int difference);

/// <summary>One currency: how it looks, and how much of it the player has.</summary>
public sealed class Currency
{
    private Save save = new();

    public event CurrencyCallback? OnCurrencyChanged;

    public CurrencyType CurrencyType { get; init; }

    /// <summary>What a new player starts with, unless a remote section says otherwise.</summary>
    public int DefaultAmount { get; init; }

    public required Sprite Icon { get; init; }

    public CurrencyData Data { get; init; } = new();

    public FloatingCloudCase FloatingCloud { get; init; } = new();

    public CurrencyRewardPreviewSettings? PreviewSettings { get; init; }

    public int Amount
    {
        get => save.amount;
        set => save.amount = value;
    }

    public string AmountFormatted => CurrencyHelper.Format(Amount);

    public void Init()
    {
        Data.Init(this);
        PreviewSettings?.Init(this);
    }

    public void SetSave(Save save) => this.save = save;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>The saved amount.</summary>
    public sealed class Save : ISaveObject
    {
        public const int Unset = -1;

        public int amount = Unset;

        public void Flush() { }
    }

    /// <summary>How icons of the currency fly to its counter.</summary>
    public sealed class FloatingCloudCase
    {
        public bool AddToCloud { get; init; }

        public float Radius { get; init; } = 200;

        /// <summary>Flies in place of the plain icon.</summary>
        public Template? SpecialPrefab { get; init; }

        public AudioClip? AppearAudioClip { get; init; }

        public AudioClip? CollectAudioClip { get; init; }
    }
}
