using System.Security.Cryptography;
using System.Text.Json;

namespace Tavrin.LocalServices.Store;

/// <summary>One purchase on the store's books.</summary>
/// <param name="ClearsAt">When the payment goes through. Until then the store reports it as pending.</param>
public sealed record Sale(
    string OrderId, string ProductId, string Token, string? AccountId, DateTimeOffset ClearsAt, bool IsConfirmed);

/// <summary>
/// The sample store's record of every sale. It lies outside the save, as a store account would. Safe from any thread.
/// </summary>
public sealed class SalesBook(string path, TimeProvider clock)
{
    public const string PackageName = "com.tavrin.brindlefox";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    // A sale is about 250 bytes: this is tens of thousands of them.
    private const long LargestBook = 16 * 1024 * 1024;

    private volatile Sale[] sales = Load(path);

    public IReadOnlyList<Sale> Sales => sales;

    public bool HasCleared(Sale sale) => sale.ClearsAt <= clock.GetUtcNow();

    /// <summary>Null when the sale can't be written down; it then never happened.</summary>
    public Sale? Record(string productId, string? accountId, TimeSpan clearsIn)
    {
        string orderId = $"SAMPLE-{RandomNumberGenerator.GetHexString(12)}";
        string token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        var sale = new Sale(orderId, productId, token, accountId, clock.GetUtcNow() + clearsIn, IsConfirmed: false);
        return TryWrite([.. sales, sale]) ? sale : null;
    }

    public void Confirm(Sale sale) =>
        TryWrite([.. sales.Select(other => other == sale ? sale with { IsConfirmed = true } : other)]);

    private static Sale[] Load(string path)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Sale?[]>(OrdinaryFile.Read(path, LargestBook), Format);
            return [.. stored?.OfType<Sale>() ?? []];
        }
        catch (FileRefusedException refusal) when (refusal.Fault == FileFault.Missing)
        {
            return [];
        }
        catch (Exception error) when (error is JsonException or FileRefusedException { IsDamage: true })
        {
            Log.Error($"[Sample Store] {path} is damaged, and is kept as {SafeFile.KeepDamaged(path)}");
            return [];
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"\"{path}\" can't be used: {error.Message}", error);
        }
    }

    private bool TryWrite(Sale[] changed)
    {
        try
        {
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(changed, Format));
            sales = changed;
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"[Sample Store] {path} can't be written: {error.Message}");
            return false;
        }
    }
}
