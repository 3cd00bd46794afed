using System.Globalization;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.LongPlay;

/// <summary>
/// What the player owns as a history has it so far: the wallet's counts and the owned things, and the records
/// that say what is bought once and what periodic reward was last claimed when. The game is held to this after
/// every step, through <see cref="Snapshot"/>.
/// </summary>
internal sealed class OwnedModel
{
    public Dictionary<(TypeResources Type, int Id), long> Held { get; private set; } = [];

    /// <summary>The server date of the last daily gift, and the row the next one pays.</summary>
    public DateTime? DailyDay { get; set; }

    public int DailyClaims { get; set; }

    /// <summary>The server date of the last VIP daily reward.</summary>
    public DateTime? VipDay { get; set; }

    /// <summary>The first store purchase of soul, and of skip tickets, is doubled.</summary>
    public bool FirstSoulPurchase { get; set; } = true;

    public bool FirstSkipPurchase { get; set; } = true;

    /// <summary>Costumes owned, as hero and costume id.</summary>
    public SortedSet<(int Hero, int Costume)> Costumes { get; private set; } = [];

    /// <summary>The VIP levels whose pack was bought, and whose free gift was taken.</summary>
    public SortedSet<int> VipPacks { get; private set; } = [];

    public SortedSet<int> VipGifts { get; private set; } = [];

    /// <summary>The running funds in the order bought.</summary>
    public List<FundModel> Funds { get; private set; } = [];

    /// <summary>Whether the selected hero's growth pass, and its skip pass, were bought.</summary>
    public bool GrowthPass { get; set; }

    public bool GrowthSkipPass { get; set; }

    /// <summary>Money spent before any VIP points were held is turned into points once.</summary>
    public bool VipConverted { get; set; }

    /// <summary>The starter pack is sold once.</summary>
    public bool StarterBought { get; set; }

    /// <summary>The new-player event's missions claimed, as day and place, and its chests opened, by place.</summary>
    public SortedSet<(int Day, int Mission)> RookieMissions { get; private set; } = [];

    public SortedSet<int> RookieChests { get; private set; } = [];

    /// <summary>The online gift to open next: each opens once, in order, after its play time.</summary>
    public int OnlineGift { get; set; }

    /// <summary>The day's quests claimed, by id; a new day brings new quests.</summary>
    public SortedSet<int> QuestsClaimed { get; private set; } = [];

    /// <summary>The stars won on each stage of the first map, at the normal difficulty.</summary>
    public SortedDictionary<int, int> Stars { get; private set; } = [];

    /// <summary>The level up to which the level-up reward was paid, for the account and for the selected hero; 0 before any.</summary>
    public int LevelUpPaid { get; set; }

    public int HeroLevelUpPaid { get; set; }

    /// <summary>The server day the game last rolled over to; the day's flags below start again on each.</summary>
    public DateTime? RolloverDay { get; set; }

    /// <summary>The golden week's end once the game opened its week; its coins for purchases, the day's first doubled.</summary>
    public DateTime? GoldenWeekEnd { get; set; }

    public bool GoldenWeekFirstPurchase { get; set; } = true;

    public bool GoldenWeekFreeClaimed { get; set; }

    public SortedSet<int> GoldenWeekMilestones { get; private set; } = [];

    /// <summary>The spending-days event: its period's start, its pack, the days money was spent on and the days claimed.</summary>
    public string? SpendStart { get; set; }

    public int SpendPack { get; set; } = -1;

    public int SpendDays { get; set; }

    public SortedSet<int> SpendClaimed { get; private set; } = [];

    /// <summary>A purchase for money since the game was last looked at: it may count the day as a spending day.</summary>
    public bool SpendDayOpen { get; set; }

    /// <summary>
    /// The login days taken, by day, in the older hub's login event and the newer hub's login rewards: a day taken in
    /// one is taken in both; each starts afresh with its own event's new period, whose start is kept beside it.
    /// </summary>
    public SortedSet<int> LoginPlain { get; private set; } = [];

    public SortedSet<int> LoginSecond { get; private set; } = [];

    public string? LoginPlainStart { get; set; }

    public string? LoginSecondStart { get; set; }

    /// <summary>Each raid mode's chances left and the chances bought today; a new day sets both back.</summary>
    public int[] RaidChances { get; private set; } = [];

    public int[] RaidBought { get; private set; } = [];

    public void ReplaceRaid(int[] chances, int[] bought)
    {
        RaidChances = chances;
        RaidBought = bought;
    }

    /// <summary>The ladder turns the selected hero bought this season and ever.</summary>
    public int LadderSeasonTurns { get; set; }

    public int LadderTurnsEver { get; set; }

    /// <summary>The last ladder season whose prize the hero took: taking the next one ends the season's bought turns.</summary>
    public int LadderSeason { get; set; }

    /// <summary>Whether the event ran when the game last checked it: only then does a new period pay what the last one left.</summary>
    public bool SpendEnabled { get; set; }

    /// <summary>What a trick run left without its loss banked, as its last won round wrote it; the older menu pays it at its next start.</summary>
    public RunBank? Bank { get; set; }

    /// <summary>The selected hero's costume worn, −1 for none.</summary>
    public int Worn { get; set; } = -1;

    /// <summary>The arena season the selected hero's record belongs to, 0 before any.</summary>
    public int ArenaSeason { get; set; }

    public long this[TypeResources type, int id] => Held.GetValueOrDefault((type, id));

    public long this[TypeResourcesValue currency] => this[TypeResources.Resources, (int)currency];

    public OwnedModel Clone() => new()
    {
        Held = new(Held),
        DailyDay = DailyDay,
        DailyClaims = DailyClaims,
        VipDay = VipDay,
        FirstSoulPurchase = FirstSoulPurchase,
        FirstSkipPurchase = FirstSkipPurchase,
        Costumes = [.. Costumes],
        VipPacks = [.. VipPacks],
        VipGifts = [.. VipGifts],
        Funds = [.. Funds],
        GrowthPass = GrowthPass,
        GrowthSkipPass = GrowthSkipPass,
        StarterBought = StarterBought,
        VipConverted = VipConverted,
        RolloverDay = RolloverDay,
        Stars = new(Stars),
        QuestsClaimed = [.. QuestsClaimed],
        OnlineGift = OnlineGift,
        RookieMissions = [.. RookieMissions],
        RookieChests = [.. RookieChests],
        LevelUpPaid = LevelUpPaid,
        HeroLevelUpPaid = HeroLevelUpPaid,
        GoldenWeekEnd = GoldenWeekEnd,
        GoldenWeekFirstPurchase = GoldenWeekFirstPurchase,
        GoldenWeekFreeClaimed = GoldenWeekFreeClaimed,
        GoldenWeekMilestones = [.. GoldenWeekMilestones],
        SpendStart = SpendStart,
        SpendPack = SpendPack,
        SpendDays = SpendDays,
        SpendClaimed = [.. SpendClaimed],
        SpendDayOpen = SpendDayOpen,
        SpendEnabled = SpendEnabled,
        LoginPlain = [.. LoginPlain],
        LoginSecond = [.. LoginSecond],
        LoginPlainStart = LoginPlainStart,
        LoginSecondStart = LoginSecondStart,
        RaidChances = [.. RaidChances],
        RaidBought = [.. RaidBought],
        LadderSeasonTurns = LadderSeasonTurns,
        LadderTurnsEver = LadderTurnsEver,
        LadderSeason = LadderSeason,
        Bank = Bank,
        Worn = Worn,
        ArenaSeason = ArenaSeason,
    };

    /// <summary>A new server day: the flags kept for one day start again.</summary>
    public void NewDay()
    {
        GoldenWeekFirstPurchase = true;
        GoldenWeekFreeClaimed = false;
        QuestsClaimed.Clear();
        Array.Fill(RaidChances, Game.Battle.Modes.Raid.RaidDay.FreeChances);
        Array.Fill(RaidBought, 0);
    }

    /// <summary>Adds an item as the wallet grants it: a hero or a pet is owned once however often it comes.</summary>
    public void Add(Item? item)
    {
        if (item is null || item.type == TypeResources.None || item.value == 0)
        {
            return;
        }
        switch (item.type)
        {
            case TypeResources.Hero or TypeResources.PetSupport:
                Held[(item.type, item.id)] = 1;
                break;
            case TypeResources.Skin:
                Costumes.Add((item.id, (int)item.value));
                break;
            default:
                Held[(item.type, item.id)] = this[item.type, item.id] + item.value;
                break;
        }
    }

    /// <summary>The model counting <paramref name="keys"/> too, at nothing where it held none: for reading the game by.</summary>
    public OwnedModel With(IEnumerable<(TypeResources Type, int Id)> keys)
    {
        foreach (var key in keys)
        {
            Held.TryAdd(key, 0);
        }
        return this;
    }

    public void AddAll(IEnumerable<Item?> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public void Pay(Item cost)
    {
        ArgumentNullException.ThrowIfNull(cost);
        Held[(cost.type, cost.id)] = this[cost.type, cost.id] - cost.value;
    }

    public bool Owns(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.type == TypeResources.Skin ? Costumes.Contains((item.id, (int)item.value)) : this[item.type, item.id] > 0;
    }

    /// <summary>The model in the terms the game is read in.</summary>
    public OwnedSnapshot Snapshot()
    {
        var snapshot = new OwnedSnapshot();
        foreach (var (key, value) in Held)
        {
            snapshot.Held[key] = value;
        }
        snapshot.Marks["daily gift"] = OwnedSnapshot.Daily(DailyClaims, DailyDay);
        snapshot.Marks["VIP daily reward"] = OwnedSnapshot.Day(VipDay);
        snapshot.Marks["first purchases doubled"] = OwnedSnapshot.FirstPurchases(FirstSoulPurchase, FirstSkipPurchase);
        snapshot.Marks["costumes"] = OwnedSnapshot.List(Costumes.Select(static c => $"{c.Hero}:{c.Costume}"));
        snapshot.Marks["VIP packs"] = OwnedSnapshot.List(VipPacks.Select(static l => l.ToString(CultureInfo.InvariantCulture)));
        snapshot.Marks["spent money turned into VIP points"] = VipConverted ? "yes" : "no";
        snapshot.Marks["VIP gifts"] = OwnedSnapshot.List(VipGifts.Select(static l => l.ToString(CultureInfo.InvariantCulture)));
        snapshot.Marks["funds"] = OwnedSnapshot.List(Funds.Select(static f => f.ToString()));
        snapshot.Marks["growth passes"] = OwnedSnapshot.Passes(GrowthPass, GrowthSkipPass);
        snapshot.Marks["starter pack"] = StarterBought ? "bought" : "on sale";
        snapshot.Marks["day"] = OwnedSnapshot.Day(RolloverDay);
        snapshot.Marks["new-player event"] = OwnedSnapshot.Rookie(RookieMissions, RookieChests);
        snapshot.Marks["online gift next"] = OnlineGift.ToString(CultureInfo.InvariantCulture);
        snapshot.Marks["daily quests claimed"] = OwnedSnapshot.List(QuestsClaimed.Select(static q => q.ToString(CultureInfo.InvariantCulture)));
        snapshot.Marks["stars"] = OwnedSnapshot.List(Stars.Select(static s => $"1-{s.Key + 1}:{s.Value}"));
        snapshot.Marks["level-up rewards paid"] = OwnedSnapshot.LevelUps(LevelUpPaid, HeroLevelUpPaid);
        snapshot.Marks["golden week"] = OwnedSnapshot.GoldenWeek(GoldenWeekEnd, GoldenWeekFirstPurchase, GoldenWeekFreeClaimed, GoldenWeekMilestones);
        snapshot.Marks["spending days"] = OwnedSnapshot.SpendingDays(SpendStart, SpendPack, SpendDays, SpendClaimed);
        snapshot.Marks["login days"] = OwnedSnapshot.LoginDays(LoginPlain, LoginSecond);
        snapshot.Marks["raid chances"] = OwnedSnapshot.Raid(RaidChances, RaidBought);
        snapshot.Marks["ladder turns bought"] = OwnedSnapshot.LadderTurns(LadderSeasonTurns, LadderTurnsEver);
        snapshot.Marks["cut-off run's bank"] = OwnedSnapshot.Bank(Bank);
        snapshot.Marks["costume worn"] = OwnedSnapshot.Worn(Worn, Worn);
        snapshot.Marks["arena season"] = ArenaSeason.ToString(CultureInfo.InvariantCulture);
        return snapshot;
    }
}

/// <summary>A cut-off run's gold and soul, and the rounds it had won.</summary>
internal readonly record struct RunBank(long Gold, int Soul, int Rounds);

/// <summary>One running fund: its days claimed so far (−1 before the first claim), its length, and the server day of its last claim.</summary>
internal readonly record struct FundModel(int Id, int ClaimedDay, int TotalDay, DateTime? LastDay)
{
    public bool IsComplete => ClaimedDay >= TotalDay;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"fund {Id} claimed {ClaimedDay}/{TotalDay} last {OwnedSnapshot.Day(LastDay)}");
}
