namespace Tavrin.Game.Monetization.Purchases;

/// <summary>A button that shows a product's price and buys it. Without a price it is a grey plate with a spinner.</summary>
public sealed class IAPButton : Component
{
    // What a test store charges for everything.
    private const decimal PlaceholderPrice = 0.01m;

    private readonly Image backImage;
    private readonly Button button;
    private readonly Label priceText;
    private readonly RectNode loadingObject;
    private readonly Sprite activeBackSprite;
    private readonly Sprite unactiveBackSprite = Tone.Grey.Button;
    private ProductKeyType key;

    private IAPButton(Tone tone, float fontSize, out RectNode root)
    {
        activeBackSprite = tone.Button;
        root = View.Image(unactiveBackSprite,
                Ui.Spinner(72).Tint(Palette.Cream).At(Anchor.Center, 0, 10).As(out loadingObject),
                Ui.Button(tone, Ui.ButtonText("", fontSize).Ref(out priceText)).Named("Price").Stretch().OnClick(Buy)
                    .Ref(out button))
            .Named("IAP Button").Ref(out backImage);
    }

    /// <summary>
    /// A button, 400 by 150 and green unless told otherwise, for an <see cref="IAPRewardsHolder"/> to give its product.
    /// </summary>
    public static RectNode Build(Tone? tone = null, float fontSize = 52)
    {
        var iapButton = new IAPButton(tone ?? Tone.Green, fontSize, out var root);
        return root.Sized(400, 150).With(iapButton);
    }

    public void Init(ProductKeyType key)
    {
        this.key = key;
        UpdateState();
    }

    public void UpdateState() => UpdateState(IAPManager.GetProductData(key));

    public void UpdateState(ProductData? product)
    {
        ShowButton(product != null);
        if (product == null)
            return;

        priceText.Text = product.Price == PlaceholderPrice && IAPManager.GetIAPItem(key) is { } item
            ? FormattableString.Invariant($"USD {item.DefaultUSDPrice}")
            : product.GetLocalPrice();
    }

    public void SetDisabledState() => ShowButton(false);

    private void ShowButton(bool isShown)
    {
        loadingObject.SetActive(!isShown);
        button.Node.SetActive(isShown);
        backImage.Sprite = isShown ? activeBackSprite : unactiveBackSprite;

        // The button has a face of its own, which must be seen to give under the finger.
        backImage.Enabled = !isShown;
    }

    private void Buy()
    {
        Haptic.Play(Haptic.HAPTIC_HARD);
        AudioController.PlayButtonSound();
        IAPManager.BuyProduct(key);
    }
}
