using System.Text.Json;
using Engine;

namespace Game.Commerce.CrossPromo;

/// <summary>A list of offers: the host's offer text, and the form the per-package state stores keep.</summary>
public sealed class TransferFlowAd
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public List<AdContent>? offers;

    /// <summary>The list a text holds; none for an empty text, broken JSON or no object, with one logged line for the last two.</summary>
    public static TransferFlowAd? Read(string? text, string source)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var read = JsonSerializer.Deserialize<TransferFlowAd>(text, Options);
            if (read is null)
                Log.Warning($"Cross-promotion: {source} holds no offer list.");
            read?.offers?.RemoveAll(static o => o is null);
            return read;
        }
        catch (JsonException e)
        {
            Log.Warning($"Cross-promotion: {source} is not a readable offer list ({e.Message}).");
            return null;
        }
    }

    public string Write() => JsonSerializer.Serialize(this, Options);

    /// <summary>The first record of the package.</summary>
    public AdContent? Find(string? pkg) => offers?.FirstOrDefault(o => o.pkg == pkg);
}
