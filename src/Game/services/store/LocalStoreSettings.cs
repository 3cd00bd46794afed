using System.Text.Json;

namespace Game.Services.Store;

/// <summary>
/// How the stand-in store behaves (content/Settings/Store.json): the form of its prices, where it keeps its key and
/// ledger in the user-data folder, and the answer it gives without asking (<see cref="StandInStore"/>).
/// </summary>
public sealed class LocalStoreSettings
{
    public const string Path = "Settings/Store";

    /// <summary>The environment variable that overrides <see cref="StandInStore"/>, for runs with nobody at the dialog.</summary>
    public const string AnswerVariable = "StandInStore";

    /// <summary>The ISO 4217 code the store reports.</summary>
    public string currencyCode = "USD";

    /// <summary>The price text with '#' where the amount goes: "$#", "# €", "¥#".</summary>
    public string priceForm = "$#";

    public string decimalSeparator = ".";
    public int decimals = 2;

    /// <summary>Local units per configured dollar.</summary>
    public double rate = 1;

    public string keyFile = "store_key.pem";
    public string ledgerFile = "store_ledger.json";

    /// <summary>
    /// Empty: the dialog asks. Otherwise the answer given at once: "succeed", "cancel", "fail:declined",
    /// "fail:unavailable", "fail:duplicate", "pending" (paid later), or "init-fail" (the store never starts).
    /// </summary>
    public string StandInStore = "";

    /// <summary>Real seconds until a pending payment goes through while the game runs.</summary>
    public float pendingSeconds = 5f;

    public PriceForm Prices => new(priceForm, decimalSeparator, decimals, rate, currencyCode);

    /// <summary>The settings shipped in content, the answer overridden by the environment; defaults when missing (warned).</summary>
    public static LocalStoreSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var settings = Read(registry) ?? new LocalStoreSettings();
        if (Environment.GetEnvironmentVariable(AnswerVariable) is { Length: > 0 } answer)
        {
            settings.StandInStore = answer;
        }
        return settings;
    }

    private static LocalStoreSettings? Read(ResourceRegistry registry)
    {
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("store", $"The store settings '{Path}' are missing: dollar prices, and the dialog asks.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize(text.Utf8, StoreJsonContext.Default.LocalStoreSettings);
        }
        catch (JsonException e)
        {
            Log.Warning("store", $"The store settings '{Path}' do not read ({e.Message}): dollar prices, and the dialog asks.");
            return null;
        }
    }
}
