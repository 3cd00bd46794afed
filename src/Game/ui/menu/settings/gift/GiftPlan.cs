using Game.Economy;

namespace Game.Ui.Menu.Settings.Gift;

/// <summary>Everything one checked reply grants: the effects on the records and the items, granted together.</summary>
public sealed class GiftPlan
{
    public string Code { get; init; } = "";
    public float SpentMoney { get; init; }
    public bool Uncheat { get; init; }
    public int Level { get; init; }
    public int SoulStreak { get; init; }
    public int EloLifeTime { get; init; }
    public int EloWeek { get; init; }
    public int ContinuousSpendDays { get; init; }
    public bool CheatAdmin { get; init; }
    public bool SaleReset { get; init; }
    public bool SaleBundleReset { get; init; }
    public int PremiumReset { get; init; }

    /// <summary>The reply asks for a name change: nothing of it is granted.</summary>
    public bool ChangeName { get; init; }

    public IReadOnlyList<Item> Items { get; init; } = [];
}
