using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;

namespace Game.Events.Noel;

/// <summary>
/// The winter bank's sums: spend converted to dollars through the first spend step's local price, and the coins
/// its tiers pay for a spend (rounded once, halves to even) or for the spend between two claims (per tier).
/// </summary>
public static class NoelBank
{
    public const string Source = "noel_bank";

    /// <summary>
    /// Local price of one dollar; with no local price the step's nominal value stands in, so the spend is taken as
    /// dollars already rather than divided by zero.
    /// </summary>
    public static float DollarPrice(float localPrice, float require)
    {
        var price = localPrice > 0f ? localPrice : require;
        return require > 0f && price > 0f ? price / require : 1f;
    }

    public static float ConvertedSpend(GameManager game, UserDataEventNoel record, IReadOnlyList<AccumulateSpendData> steps)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(steps);
        if (steps.Count == 0)
        {
            return record.currentMoney;
        }
        var first = steps[0];
        var local = (float)game.Part<IAPManager>().GetPriceById(first.keyIap);
        return record.currentMoney / DollarPrice(local, first.require);
    }

    /// <summary>The converted spend of the signed-in account; 0 before the records load.</summary>
    public static float ConvertedSpend(GameManager game) =>
        game.dataAccount?.dataEventNoel is { } record
            ? ConvertedSpend(game, record, game.Designs?.dataNoelEvent?.spendDataEvent ?? [])
            : 0f;

    /// <summary>A tier whose end is not above zero has no end.</summary>
    public static bool IsOpenEnded(BankData tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        return tier.to <= 0f;
    }

    public static int GetRewardBySpendMoney(IReadOnlyList<BankData> tiers, float spend)
    {
        ArgumentNullException.ThrowIfNull(tiers);
        var sum = 0f;
        foreach (var tier in tiers)
        {
            if (tier.from >= spend || tier.exchangeRate <= 0f)
            {
                continue;
            }
            var inside = spend - tier.from;
            if (!IsOpenEnded(tier))
            {
                inside = MathF.Min(inside, tier.to - tier.from);
            }
            sum += MathF.Max(inside, 0f) * tier.profitPerExchangeRate / tier.exchangeRate;
        }
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    public static int GetRewardByBlock(BankData tier, float spendNew, float spendOld)
    {
        ArgumentNullException.ThrowIfNull(tier);
        if ((!IsOpenEnded(tier) && spendOld > tier.to) || spendNew < tier.from || tier.exchangeRate <= 0f)
        {
            return 0;
        }
        var upper = IsOpenEnded(tier) ? spendNew : MathF.Min(tier.to, spendNew);
        var lower = MathF.Max(tier.from, spendOld);
        return (int)MathF.Round((upper - lower) * tier.profitPerExchangeRate / tier.exchangeRate, MidpointRounding.ToEven);
    }

    /// <summary>The tier the spend lies in: from its start, up to (not including) its end.</summary>
    public static bool IsCurrent(BankData tier, float spend)
    {
        ArgumentNullException.ThrowIfNull(tier);
        return spend >= tier.from && (spend < tier.to || IsOpenEnded(tier));
    }

    /// <summary>Coins earned since the last claim; below zero after a new season lowered the spend.</summary>
    public static int Unclaimed(IReadOnlyList<BankData> tiers, float spend, float lastClaimed) =>
        GetRewardBySpendMoney(tiers, spend) - GetRewardBySpendMoney(tiers, lastClaimed);

    /// <summary>
    /// Claims every coin the bank earned since the last claim: granted, then the claimed spend moved up, saved once.
    /// Gives the coins paid; 0, nothing changed, when there are none or the grant is refused.
    /// </summary>
    public static int Claim(GameManager game, IReadOnlyList<BankData> tiers, IReadOnlyList<AccumulateSpendData> steps, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(tiers);
        if (game.dataAccount?.dataEventNoel is not { } record)
        {
            return 0;
        }
        var spend = ConvertedSpend(game, record, steps);
        var coins = Unclaimed(tiers, spend, record.moneyBankLastReceive);
        if (coins <= 0)
        {
            return 0;
        }
        var paid = game.Wallet.Exchange([], [new Item(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, coins)], Source, sourceId, isSave: false);
        if (!paid.Success)
        {
            Log.Warning("event", $"The winter bank's {coins} coins were not paid: {paid.Error}.");
            return 0;
        }
        record.moneyBankLastReceive = spend;
        game.SaveDataPlayerCreated();
        return coins;
    }
}
