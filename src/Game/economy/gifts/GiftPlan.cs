using Game.Ui.Older.Popups;

namespace Game.Economy.Gifts;

/// <summary>Everything one checked reply grants: the effects on the records, the shop entries and the items, granted together.</summary>
public sealed class GiftPlan
{
    public GiftReader Reader { get; init; }
    public string Code { get; init; } = "";
    public float SpentMoney { get; init; }
    public bool Uncheat { get; init; }

    /// <summary>The older page's equipment level for every piece; 0 leaves them.</summary>
    public int EquipmentLevel { get; init; }
    public int PowerUps { get; init; }
    public int Level { get; init; }
    public int SoulStreak { get; init; }
    public int EloLifeTime { get; init; }
    public int EloWeek { get; init; }
    public int ContinuousSpendDays { get; init; }
    public bool CheatAdmin { get; init; }
    public bool SaleReset { get; init; }
    public bool SaleBundleReset { get; init; }
    public int PremiumReset { get; init; }

    /// <summary>A hero id past the collection: the older page says so; 0 when none.</summary>
    public int MissingHero { get; init; }

    /// <summary>The second code the older page claims after this one; empty when none.</summary>
    public string CodeEvent { get; init; } = "";

    /// <summary>The reply asks for a name change: nothing of it is granted.</summary>
    public bool ChangeName { get; init; }

    /// <summary>Shop entries granted at once, in the reply's order.</summary>
    public IReadOnlyList<(TypeTabShop Tab, int Index, int SubIndex)> ShopEntries { get; init; } = [];

    public IReadOnlyList<Item> Items { get; init; } = [];
}

/// <summary>Who reads a reply: the home settings panel or the older gift-code page; each reads its own fields.</summary>
public enum GiftReader
{
    Settings,
    Page,
}
