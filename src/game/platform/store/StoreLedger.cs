using System.Text.Json;

namespace ZuboGames.Platform.Store;

/// <summary>The stand-in store's own record of payments, kept apart from the game's save.</summary>
public sealed class StoreLedger
{
    public const string FileName = "store-ledger.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path = DataFiles.PathOf(FileName);
    private List<Entry> _entries;

    public StoreLedger() => _entries = Read();

    /// <summary>Gets the ledger's text ready to be read and written, ahead of the first window that asks the store.</summary>
    public static void Rehearse() => JsonRehearsal.Rehearse(Format, typeof(List<Entry>));

    public IReadOnlyList<Entry> Entries => _entries;

    public Entry? LastPaymentFor(string productId) => _entries.FindLast(entry => entry.ProductId == productId);

    /// <returns>Null when the payment could not be recorded, and so has not been made.</returns>
    public Entry? Pay(string productId)
    {
        var entry = new Entry(productId, $"{Time.UtcNow.Ticks:x}-{_entries.Count + 1}", IsConfirmed: false);
        return TryReplace([.. _entries, entry]) ? entry : null;
    }

    public void Confirm(Entry entry) =>
        TryReplace(_entries.ConvertAll(each => each == entry ? each with { IsConfirmed = true } : each));

    private List<Entry> Read()
    {
        try
        {
            return File.Exists(_path) ? JsonSerializer.Deserialize<List<Entry>>(File.ReadAllBytes(_path), Format) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger could not be read and is set aside: {error.Message}");
            DataFiles.SetAside(_path);
            return [];
        }
    }

    private bool TryReplace(List<Entry> entries)
    {
        try
        {
            DataFiles.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
            _entries = entries;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>One payment, which is confirmed once the game has said that it delivered the goods.</summary>
    public sealed record Entry(string ProductId, string TransactionId, bool IsConfirmed);
}
