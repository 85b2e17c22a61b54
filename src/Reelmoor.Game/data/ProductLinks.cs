using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.data;

/// Outside links of the product (store page, developer page, privacy page, feedback address),
/// read from the content file "Settings/links". They are settings, not code.
public sealed class ProductLinks
{
    public string PackageName { get; init; } = "com.reelmoor.game";
    public string StorePage { get; init; } = "";
    public string DeveloperPage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string FeedbackAddress { get; init; } = "";
    public Dictionary<string, string> CrossPromotion { get; init; } = new();

    private static ProductLinks? current;

    /// The links of the running game (defaults with empty links until loaded).
    public static ProductLinks Current => current ??= new ProductLinks();

    internal static void Load(Runtime runtime)
    {
        var text = runtime.Resources.LoadText("Settings/links");
        if (text == null) { current = new ProductLinks(); return; }
        try
        {
            current = JsonSerializer.Deserialize<ProductLinks>(text, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })
                      ?? new ProductLinks();
        }
        catch (JsonException e)
        {
            runtime.Log.Error($"Settings/links is malformed ({e.Message}); outside links are off");
            current = new ProductLinks();
        }
    }

    internal static void Reset() => current = null;
}
