/*
 * Sells products without charging and answers the game mainly through events. Requests pass
 * through Faults, which is given the normal answer and, for most of them, another for when the
 * store is unavailable. FetchProducts has to come first, because purchases and ownership are
 * looked up in Products. A purchase then runs from OpenSheet to OnSheetClosed, which records the
 * sale in the book and raises PurchasePending, and ends with ConfirmPurchase. The sales themselves
 * live in the book, so they outlast this object.
 */
using System.Text.Json;
using Tavrin.Platform.Store;

namespace Tavrin.LocalServices.Store;

/// <summary>A store that charges nothing, and otherwise keeps orders and ownership as a real one does.</summary>
public sealed class SampleStore(Listings listings, SalesBook book) : IStoreController
{
    private const string Unavailable = "the store is unavailable";

    /// <summary>
    /// Null until the game sets it. It is written into each sale recorded afterwards; earlier sales
    /// keep what they had.
    /// </summary>
    private string? accountId;
    private bool isSheetOpen;

    public event Action<string>? Disconnected;

    public event Action<IReadOnlyList<Product>>? ProductsFetched;

    public event Action<ProductFetchFailure>? ProductsFetchFailed;

    public event Action<PendingOrder>? PurchasePending;

    /// <summary>
    /// Carries a FailedOrder when a confirmation fails, so listeners must check which kind of order
    /// they get.
    /// </summary>
    public event Action<Order>? PurchaseConfirmed;

    public event Action<FailedOrder>? PurchaseFailed;

    public event Action<IReadOnlyList<ConfirmedOrder>?>? PurchasesFetched;

    public event Action<Entitlement>? EntitlementChecked;

    public Faults Faults { get; } = new("store");

    /// <summary>For tests: how long a payment stays pending, as the rewards server sees it.</summary>
    public TimeSpan PaymentTime { get; set; }

    public SalesBook Book => book;

    public string PackageName => SalesBook.PackageName;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public bool ProcessPendingOrdersOnPurchasesFetched { get; set; }

    public async Task Connect()
    {
        if (await Faults.TryAnswerAsync())
            return;

        Disconnected?.Invoke(Unavailable);
        throw new IOException(Unavailable);
    }

    public bool TrySetObfuscatedAccountId(string accountId)
    {
        this.accountId = accountId;
        return true;
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => Faults.Answer(
        () =>
        {
            // A definition without a listing is left out, and no failure is reported for it.
            Products = [.. definitions.Select(Price).OfType<Product>()];
            ProductsFetched?.Invoke(Products);
        },
        () => ProductsFetchFailed?.Invoke(new ProductFetchFailure(Unavailable, definitions)));

    public void FetchPurchases() => Faults.Answer(() =>
    {
        ReportOwned();
        if (!ProcessPendingOrdersOnPurchasesFetched)
            return;

        // These include sales left unconfirmed by an earlier run, which the book has loaded from
        // disk. A listener may confirm inside the loop, as the book replaces its array instead of
        // changing it.
        foreach (var sale in book.Sales.Where(sale => !sale.IsConfirmed))
            PurchasePending?.Invoke(Pending(sale));
    });

    public void Purchase(string productId) =>
        Faults.Answer(
            () => OpenSheet(productId), () => Fail(productId, PurchaseFailureReason.PurchasingUnavailable, Unavailable));

    public void ConfirmPurchase(PendingOrder order) => Faults.Answer(
        () =>
        {
            // A second confirmation of the same order finds nothing here and gets PurchaseMissing.
            if (book.Sales.FirstOrDefault(sale => sale.OrderId == order.Info.TransactionId && !sale.IsConfirmed) is not { } sale)
            {
                PurchaseConfirmed?.Invoke(
                    new FailedOrder(order.Cart, PurchaseFailureReason.PurchaseMissing, "no such pending order"));
                return;
            }

            // The game hears first: a crash in between then repeats the order, which the game can tell, instead of losing it.
            PurchaseConfirmed?.Invoke(Confirmed(sale));
            // If this write fails, the sale stays unconfirmed, and FetchPurchases can report it as
            // pending again.
            book.Confirm(sale);
        },
        () => PurchaseConfirmed?.Invoke(new FailedOrder(order.Cart, PurchaseFailureReason.StoreNotConnected, Unavailable)));

    public void RestoreTransactions(Action<bool, string?> onResult) => Faults.Answer(
        () =>
        {
            ReportOwned();
            onResult(true, null);
        },
        () => onResult(false, Unavailable));

    /// <summary>
    /// A confirmed consumable counts as used up: OpenSale skips it, and the answer is NotEntitled.
    /// The confirmed case is thus reached only by other product types.
    /// </summary>
    public void CheckEntitlement(Product product) => Faults.Answer(() => EntitlementChecked?.Invoke(OpenSale(product) switch
    {
        null => new Entitlement(product, EntitlementStatus.NotEntitled, null),
        { IsConfirmed: true } sale => new Entitlement(product, EntitlementStatus.FullyEntitled, Confirmed(sale)),
        var sale => new Entitlement(product, EntitlementStatus.EntitledUntilConsumed, Pending(sale)),
    }));

    /// <summary>
    /// The order of the checks decides the reason given. Ownership is tested before unfinished
    /// purchases, as the last check would otherwise report an owned product as pending.
    /// </summary>
    private void OpenSheet(string productId)
    {
        if (Find(productId) is not { } product || listings.Find(productId) is not { } listing)
            Fail(productId, PurchaseFailureReason.ProductUnavailable, "the store doesn't sell this");
        else if (OpenSale(product) is { IsConfirmed: true })
            Fail(productId, PurchaseFailureReason.DuplicateTransaction, "this is owned already");
        else if (isSheetOpen || OpenSale(product) != null)
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending, "an earlier purchase is not finished");
        else
        {
            isSheetOpen = true;
            PurchaseSheet.Open(listing, isBought => OnSheetClosed(productId, isBought));
        }
    }

    /// <summary>
    /// PaymentTime only sets when the sale clears in the book; PurchasePending is raised at once
    /// either way.
    /// </summary>
    private void OnSheetClosed(string productId, bool isBought)
    {
        // Cleared before any event is raised, so that a listener can start another purchase from
        // its handler.
        isSheetOpen = false;
        if (!isBought)
            Fail(productId, PurchaseFailureReason.UserCancelled, "the sheet was closed");
        else if (book.Record(productId, accountId, PaymentTime) is { } sale)
            PurchasePending?.Invoke(Pending(sale));
        else
            Fail(productId, PurchaseFailureReason.PaymentDeclined, "the sale could not be recorded");
    }

    /// <summary>
    /// The cart holds a single null when the product is not among the fetched ones.
    /// </summary>
    private void Fail(string productId, PurchaseFailureReason reason, string details) =>
        PurchaseFailed?.Invoke(new FailedOrder([Find(productId)], reason, details));

    /// <summary>
    /// Goes by the fetched products, so the list is empty before FetchProducts has run, and it
    /// holds at most one sale for each product.
    /// </summary>
    private void ReportOwned() =>
        PurchasesFetched?.Invoke([.. Products.Select(OpenSale).OfType<Sale>().Where(sale => sale.IsConfirmed).Select(Confirmed)]);

    /// <summary>The sale of a product that still counts: one not yet confirmed, or one that is never used up.</summary>
    private Sale? OpenSale(Product product) => book.Sales.FirstOrDefault(sale =>
        sale.ProductId == product.Definition.Id && (!sale.IsConfirmed || product.Definition.Type != ProductType.Consumable));

    private Product? Price(ProductDefinition definition) =>
        listings.Find(definition.StoreSpecificId) is { } listing ? new Product(definition, listing.Price, "USD") : null;

    private Product? Find(string productId) => Products.FirstOrDefault(product => product.Definition.Id == productId);

    private PendingOrder Pending(Sale sale) => new([Find(sale.ProductId)], Describe(sale));

    private ConfirmedOrder Confirmed(Sale sale) => new([Find(sale.ProductId)], Describe(sale));

    private OrderInfo Describe(Sale sale)
    {
        string purchase = JsonSerializer.Serialize(
            new { orderId = sale.OrderId, packageName = PackageName, productId = sale.ProductId, purchaseToken = sale.Token });
        // The receipt is JSON nested three deep: Payload is a string of JSON, and its json field
        // is again a string of JSON, so a reader has to parse three times. The property names are
        // part of the format.
        string receipt =
            JsonSerializer.Serialize(new { Store = "GooglePlay", Payload = JsonSerializer.Serialize(new { json = purchase }) });
        return new OrderInfo(sale.OrderId, receipt, [new PurchasedProduct(sale.ProductId)]);
    }
}
