using Game.Economy;

namespace Game.App;

/// <summary>
/// A rebirth paid for, whichever screen asks: every check first, then the price taken and the tier raised, both
/// saved in one write. A refused step spends and raises nothing.
/// </summary>
public sealed class HeroRebirth(GameManager game)
{
    public const string Source = "Rebirth";
    public const string Channel = "rebirth";

    /// <summary>Raises the hero's tier for <paramref name="price"/> (none, or any in a test build, is free).</summary>
    public WalletResult Perform(Item? price)
    {
        if (game.currentDataPlayer is not { } hero || game.HeroLv is null)
        {
            return Refuse("there is no hero to rebirth");
        }
        if (!UtilityGame.IS_TEST && !game.CanRebirth)
        {
            return Refuse("the hero cannot be reborn yet");
        }
        var id = (hero.rebirthLevel + 1).ToString(CultureInfo.InvariantCulture);
        WalletSpend[] spends = !UtilityGame.IS_TEST && price is { value: > 0 } ? [new WalletSpend(price.type, price.id, price.value)] : [];
        var paid = game.Wallet.Exchange(spends, [], Source, id, isSave: false);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        if (!game.Rebirth(save: false))
        {
            // The checks above are the rebirth's own; should they ever differ, the price goes back.
            if (spends.Length > 0)
            {
                game.Wallet.AddResource(new Item(price!.type, price.id, price.value), Source, id, isSave: false);
            }
            return Refuse("the rebirth was refused");
        }
        game.Records.SaveAll(game.dataPlayerCreated, game.dataAccount, [(game.selectedSlotId, hero)]);
        return paid;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Rebirth refused: {why}.");
        return WalletResult.Fail(why);
    }
}
