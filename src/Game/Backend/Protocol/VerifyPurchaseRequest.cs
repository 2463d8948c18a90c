namespace Tavrin.Game.Backend.Protocol;

/// <summary>Asks the backend to check a purchase with the store and to credit its coins.</summary>
public sealed record VerifyPurchaseRequest(string? packageName, string? productId, string? token, string? userId);
