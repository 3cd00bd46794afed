using Game.Economy;
using Game.Services.Analytics;

namespace Game.Devtools.Cheats;

/// <summary>A test build's typed amount of a currency, granted under the test source so the analytics tell it from play.</summary>
public static class TestCurrency
{
    public const string Source = ItemSources.Test;

    public static WalletResult Give(ResourcesUtil wallet, TypeResourcesValue currency, long amount)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        return wallet.AddResource(TypeResources.Resources, (int)currency, amount, Source, "");
    }
}
