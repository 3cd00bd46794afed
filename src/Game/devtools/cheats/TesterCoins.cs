using Game.App;
using Game.Economy;

namespace Game.Devtools.Cheats;

/// <summary>A tester's handful of a currency from an event's cheat button, given in test builds only and logged as a test grant.</summary>
public static class TesterCoins
{
    public const string Source = "test";

    /// <summary>Grants <paramref name="amount"/> of <paramref name="currency"/>, saved; false, nothing given, outside a test build.</summary>
    public static bool Grant(GameManager game, TypeResourcesValue currency, int amount)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (!UtilityGame.IS_TEST)
        {
            return false;
        }
        return game.Wallet.Exchange([], [new Item(TypeResources.Resources, (int)currency, amount)], Source, "").Success;
    }
}
