namespace Tavrin.Game.Monetization.Purchases.Wrappers;

/// <summary>Adapts one store to <see cref="IAPManager"/>.</summary>
public abstract class IAPWrapper
{
    public abstract Task Init(IAPSettings settings);

    public abstract void RestorePurchases();

    public abstract void BuyProduct(ProductKeyType productKeyType);

    public abstract ProductData? GetProductData(ProductKeyType productKeyType);

    public abstract bool IsSubscribed(ProductKeyType productKeyType);

    /// <param name="id">The store's id of the product.</param>
    public abstract bool IsPurchased(string id);

    /// <summary>Tells the player when the store isn't there.</summary>
    protected static bool CheckReady()
    {
        if (!IAPManager.IsInitialized)
            Monetization.ShowNetworkError();
        return IAPManager.IsInitialized;
    }

    protected static void OpenPanel(string message)
    {
        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage(message);
    }

    /// <param name="leaveAsToast">The panel goes at once, so a message that the player must read has to outlast it.</param>
    protected static void ClosePanel(string message, bool leaveAsToast = false)
    {
        SystemMessage.ChangeLoadingMessage(message);
        SystemMessage.HideLoadingPanel();
        if (leaveAsToast)
            SystemMessage.ShowMessage(message, Monetization.ToastSeconds);
    }
}
