using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Rebirth;

/// <summary>
/// The rebirth both screens perform: the hero must qualify (or the build be a test build) and hold the next tier's
/// price; the price and the tier go together in one step, both saved in one write.
/// </summary>
public static class RebirthAction
{
    public const string Source = HeroRebirth.Source;

    public enum Outcome
    {
        Done,
        NotReady,
        Short,
        Final,
    }

    public static RebirthData? Data => ObjectDataManager.Instance?.rebirthData;

    public static bool CanRebirth(GameManager game) => UtilityGame.IS_TEST || game.CanRebirth;

    /// <summary>The price of the tier after the hero's, null at the last tier.</summary>
    public static Item? NextPrice(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (Data is not { } data || game.currentDataPlayer is not { } hero || hero.rebirthLevel >= data.levelMax)
        {
            return null;
        }
        return data.GetRebirthLeveData(hero.rebirthLevel + 1).price;
    }

    /// <summary>What a rebirth now would meet, without doing it.</summary>
    public static Outcome Check(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (Data is not { } data || game.currentDataPlayer is not { } hero || hero.rebirthLevel >= data.levelMax)
        {
            return Outcome.Final;
        }
        if (!CanRebirth(game))
        {
            return Outcome.NotReady;
        }
        var price = NextPrice(game);
        return UtilityGame.IS_TEST || price is null || game.Wallet.CheckResource(price) ? Outcome.Done : Outcome.Short;
    }

    /// <summary>
    /// The rebirth button of either screen: the rule when the hero is not ready, the shortage when the price is not
    /// held, the question otherwise; nothing at the last tier.
    /// </summary>
    public static void Ask(GameManager game, Action showRule, Action showShortage, Action askConfirm)
    {
        ArgumentNullException.ThrowIfNull(showRule);
        ArgumentNullException.ThrowIfNull(showShortage);
        ArgumentNullException.ThrowIfNull(askConfirm);
        switch (CanRebirth(game) ? Check(game) : Outcome.NotReady)
        {
            case Outcome.Final:
                return;
            case Outcome.NotReady:
                showRule();
                return;
            case Outcome.Short:
                showShortage();
                return;
            default:
                askConfirm();
                return;
        }
    }

    /// <summary>The yes of the question: performed again from the start, <paramref name="done"/> only when it happened.</summary>
    public static void Confirm(GameManager game, Action showShortage, Action done)
    {
        ArgumentNullException.ThrowIfNull(showShortage);
        ArgumentNullException.ThrowIfNull(done);
        switch (Perform(game))
        {
            case Outcome.Done:
                done();
                return;
            case Outcome.Short:
                showShortage();
                return;
            default:
                return;
        }
    }

    /// <summary>Checks again and performs the rebirth; nothing is spent unless the tier rose.</summary>
    public static Outcome Perform(GameManager game)
    {
        var check = Check(game);
        if (check != Outcome.Done)
        {
            return check;
        }
        if (!new HeroRebirth(game).Perform(NextPrice(game)).Success)
        {
            var again = Check(game);
            return again == Outcome.Done ? Outcome.NotReady : again;
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateAchievementProcess);
        return Outcome.Done;
    }
}
