using System.Globalization;
using CsCheck;
using Game.Ui.Older.Popups;

namespace Game.Tests.LongPlay;

/// <summary>One thing a player does in a history. <see cref="Frames"/> is how long the game runs before the next step.</summary>
internal abstract record PlayStep(int Frames)
{
    /// <summary>Frames after a step past which its writes are done: a kill later may not lose it.</summary>
    public bool GivesTimeToWrite => Frames >= LongPlayDevice.DebouncedWriteFrames;

    public static readonly Gen<int> FramesAfter = Gen.Int[1, 40];

    public static readonly Gen<MenuGeneration> Menus = Gen.Enum<MenuGeneration>();

    // Which row of a list: taken modulo the list's length when the step is played, so any number names a row.
    private static readonly Gen<int> _row = Gen.Int[0, 63];

    /// <summary>A history: a menu to start on and up to <paramref name="most"/> steps.</summary>
    public static Gen<(MenuGeneration First, PlayStep[] Steps)> Histories(int most = 24) =>
        Gen.Select(Menus, Any.Array[1, most]);

    /// <summary>The steps that buy or claim something.</summary>
    private static readonly Gen<PlayStep> _buysAndClaims = Gen.Frequency(
        (3, Gen.Select(Gen.Bool.Select(static s => s ? TypeTabShop.Stamina : TypeTabShop.Skip), _row, FramesAfter, static (t, r, f) => (PlayStep)new BuyShopRow(t, r, f))),
        (4, Gen.Select(_row, FramesAfter, static (r, f) => (PlayStep)new BuyInStore(r, f, null))),
        (2, Gen.Select(_row, Gen.Int[0, 45], static (r, k) => (PlayStep)new BuyInStore(r, 0, k))),
        (2, Gen.Select(_row, FramesAfter, static (r, f) => (PlayStep)new BuyForSoul(r, f))),
        (3, FramesAfter.Select(static f => (PlayStep)new ClaimDaily(f))),
        (3, Gen.Select(_row, FramesAfter, static (r, f) => (PlayStep)new ClaimFund(r, f))),
        (1, Gen.Select(_row, FramesAfter, static (r, f) => (PlayStep)new ClaimVipGift(r, f))),
        (2, Gen.Select(_row, FramesAfter, static (r, f) => (PlayStep)new ClaimQuest(r, f))),
        (1, Gen.Select(_row, FramesAfter, static (q, f) => (PlayStep)new QuestWork(q, f))),
        (1, Gen.Select(_row, Gen.Int[0, 999], FramesAfter, static (g, r, f) => (PlayStep)new ClaimOnlineGift(g, r, f))),
        (2, Gen.Select(_row, Gen.Int[0, 3], FramesAfter, static (r, c, f) => (PlayStep)new ClaimRookie(r, c == 0, f))),
        (1, Gen.Select(Gen.Int[-4, 15], FramesAfter, static (r, f) => (PlayStep)new ClaimGoldenWeek(r, f))),
        (1, Gen.Select(_row, FramesAfter, static (d, f) => (PlayStep)new ClaimSpendingDay(d, f))),
        (2, Gen.Select(_row, Gen.Bool, FramesAfter, static (r, n, f) => (PlayStep)new ClaimLogin(r, n, f))),
        (1, Gen.Select(Gen.Int[0, 2], Gen.Int[1, 4], FramesAfter, static (m, c, f) => (PlayStep)new BuyRaidChances(m, c, f))),
        (1, Gen.Select(Gen.Int[1, 20], FramesAfter, static (c, f) => (PlayStep)new BuyLadderTurns(c, f))),
        (1, Gen.Select(Gen.Bool, Gen.Int[0, 2], Gen.Int[0, 63], FramesAfter, static (l, a, r, f) => (PlayStep)new SeasonEnds(l, a, r, f))),
        (1, Gen.Select(_row, FramesAfter, static (c, f) => (PlayStep)new WearCostume(c, f))));

    /// <summary>
    /// What makes a claim of <paramref name="period"/> due and then takes it, played before a midnight the running game
    /// lives through and again after it, when the next one is due.
    /// </summary>
    public static Gen<PlayStep> ThroughMidnight(Period period)
    {
        var frames = Gen.Int[LongPlayDevice.DebouncedWriteFrames, 40];
        Gen<PlayStep[]> steps = period switch
        {
            Period.OnlineGift => Gen.Select(Gen.Bool, Gen.Int[0, 999], frames, static (o, r, f) => new PlayStep[] { new Restart(o ? MenuGeneration.Older : MenuGeneration.Newer), new StayInMenu(StayInMenu.UntilOnlineGift), new ClaimOnlineGift(-1, r, f) }),
            Period.VipGift => Gen.Select(_row, _row, frames, static (a, b, f) => new PlayStep[] { new BuyInStore(a, 1, null), new BuyInStore(b, 1, null), new ClaimVipGift(-1, f) }),
            Period.VipDailyReward => Gen.Select(_row, frames, static (a, f) => new PlayStep[] { new BuyInStore(a, f, null) }),
            Period.DailyQuest => Gen.Select(_row, _row, frames, static (q, c, f) => new PlayStep[] { new QuestWork(q, 1), new ClaimQuest((c * 4) + 1, f) }),
            Period.RookieMission => frames.Select(static f => new PlayStep[] { new ClaimRookie(-1, false, f) }),
            Period.SpendingDay => Gen.Select(_row, frames, static (a, f) => new PlayStep[] { new BuyInStore(a, 1, null), new ClaimSpendingDay(1, f) }),
            Period.GoldenWeekCoins => frames.Select(static f => new PlayStep[] { new ClaimGoldenWeek(-1, f) }),
            Period.NewerFundPayout => Gen.Select(_row, frames, static (a, f) => new PlayStep[] { new Restart(MenuGeneration.Newer), new BuyInStore(a, f, null, FundOnly) }),
            Period.NewerLogin => Gen.Select(_row, frames, static (r, f) => new PlayStep[] { new Restart(MenuGeneration.Newer), new ClaimLogin((r * 4) + 1, true, f) }),
            Period.ArenaSeasonPrize => Gen.Select(_row, frames, static (r, f) => new PlayStep[] { new SeasonEnds(false, 1, r, f) }),
            Period.LadderSeasonPrize => Gen.Select(_row, frames, static (r, f) => new PlayStep[] { new SeasonEnds(true, 1, r, f) }),
            Period.RaidChances => Gen.Select(Gen.Int[0, 2], Gen.Int[1, 2], frames, static (m, c, f) => new PlayStep[] { new BuyInStore(0, 1, null, SoulOnly), new BuyRaidChances(m, c, f) }),
            Period.LadderTurns => Gen.Select(Gen.Int[1, 5], frames, static (c, f) => new PlayStep[] { new BuyInStore(1, 1, null, SoulOnly), new BuyLadderTurns(c, f) }),
            _ => throw new ArgumentOutOfRangeException(nameof(period), period, "no such period"),
        };
        return Gen.Select(steps, Gen.Int[1, 600], (s, m) => (PlayStep)new AcrossMidnight(new Routine(period, s), m));
    }

    /// <summary>
    /// A few steps of any kind, then <paramref name="period"/>'s claims through a midnight, then a few more. A fund's
    /// purchase day pays nothing and its first day is the midnight's: its claims go through a second midnight too.
    /// </summary>
    public static Gen<(MenuGeneration First, PlayStep[] Steps)> AroundMidnight(Period period) =>
        Gen.Select(Menus, Any.Array[0, 2], ThroughMidnight(period).Array[period == Period.NewerFundPayout ? 2 : 1], Any.Array[0, 2],
            static (m, before, across, after) => (m, (PlayStep[])[.. before, .. across, .. after]));

    // The store rows a routine asks for by the start of their names.
    private const string FundOnly = "fund ";

    private const string SoulOnly = "soul row";

    public static readonly Gen<PlayStep> Any = Gen.Frequency(
        (32, _buysAndClaims),
        // A purchase or a claim with the game dropped within a second and a half of it, before its writes may be done.
        (3, Gen.Select(_buysAndClaims, Gen.Int[0, 90], Menus, static (s, k, m) => (PlayStep)new ThenKill(s, k, m))),
        // The same purchase or claim on both sides of a midnight the running game lives through.
        (3, Gen.Select(_buysAndClaims, Gen.Int[1, 600], static (s, m) => (PlayStep)new AcrossMidnight(s, m))),
        // A claim of each period with what makes it due, on both sides of a midnight the running game lives through.
        // Each period has a fixed history of its own in the tests; here they come now and then among the rest.
        (1, Gen.Enum<Period>().SelectMany(static p => ThroughMidnight(p))),
        (3, Gen.Select(_row, Gen.Bool, Gen.Int[0, 300], static (s, w, f) => (PlayStep)new FightStage(s, w || f > 240, f, null))),
        (1, Gen.Select(_row, Gen.Int[0, 3000], static (s, k) => (PlayStep)new FightStage(s, true, 0, k))),
        (1, Gen.Select(Gen.Int[0, 2], Gen.Int[0, 40], Menus, static (r, k, m) => (PlayStep)new CutOffRun(r, k, m))),
        (3, Gen.Int[1, 60].Select(static h => (PlayStep)new PassTime(h))),
        (2, Gen.Int[10, 1200].Select(static s => (PlayStep)new StayInMenu(s))),
        (1, Menus.Select(static m => (PlayStep)new Restart(m))),
        (2, Gen.Select(Gen.Int[0, 40], Menus, static (f, m) => (PlayStep)new Kill(f, m))));
}

/// <summary>Buys a shop row priced in the wallet, as the current menu's shop does.</summary>
internal sealed record BuyShopRow(TypeTabShop Tab, int Row, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"buy {Tab} row {Row} (+{Frames}f)");
}

/// <summary>
/// Buys a row sold for money through the store stand-in. With <see cref="KillAfter"/> the game is dropped that many
/// frames after the buy button, whatever the purchase has come to, and opened again on the same menu.
/// </summary>
internal sealed record BuyInStore(int Offer, int Frames, int? KillAfter, string? Only = null) : PlayStep(Frames)
{
    public override string ToString() => KillAfter is { } kill
        ? string.Create(CultureInfo.InvariantCulture, $"buy store offer {Offer}{Among}, killed after {kill}f")
        : string.Create(CultureInfo.InvariantCulture, $"buy store offer {Offer}{Among} (+{Frames}f)");

    private string Among => Only is null ? "" : $" among the {Only.Trim()} rows";
}

/// <summary>Buys a hero, a pet or a costume for its soul price.</summary>
internal sealed record BuyForSoul(int Offer, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"buy soul offer {Offer} (+{Frames}f)");
}

/// <summary>Claims today's daily gift from the current menu's daily screen.</summary>
internal sealed record ClaimDaily(int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim daily (+{Frames}f)");
}

/// <summary>The claims with a period that a midnight opens again, each with what makes it due.</summary>
internal enum Period
{
    OnlineGift,
    VipGift,
    VipDailyReward,
    DailyQuest,
    RookieMission,
    SpendingDay,
    GoldenWeekCoins,
    NewerFundPayout,
    NewerLogin,
    ArenaSeasonPrize,
    LadderSeasonPrize,
    RaidChances,
    LadderTurns,
}

/// <summary>Steps taken one after another, each checked, as one step of a history: what makes <see cref="Period"/>'s claim due, then the claim.</summary>
internal sealed record Routine(Period Period, PlayStep[] Steps) : PlayStep(Steps[^1].Frames)
{
    public override string ToString() => $"{Period}: " + string.Join(", ", Steps.Select(static s => s.ToString()));
}

/// <summary>Claims the day of one running fund from its claim list.</summary>
internal sealed record ClaimFund(int Fund, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim fund {Fund} (+{Frames}f)");
}

/// <summary>Takes the free gift of a VIP level from the VIP window; a negative level, the lowest reached and not taken.</summary>
internal sealed record ClaimVipGift(int Level, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim VIP gift {Level} (+{Frames}f)");
}

/// <summary>Claims a mission of the new-player event (a negative index: the first finished and not taken), or opens one of its chests.</summary>
internal sealed record ClaimRookie(int Index, bool Chest, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim new-player {(Chest ? "chest" : "mission")} {Index} (+{Frames}f)");
}

/// <summary>Opens an online gift's chest (mostly the current one; a negative gift, always), drawing with <see cref="Roll"/> in thousandths.</summary>
internal sealed record ClaimOnlineGift(int Gift, int Roll, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"open online gift {Gift} roll {Roll} (+{Frames}f)");
}

/// <summary>Claims one of the day's quests from the quest panel.</summary>
internal sealed record ClaimQuest(int Quest, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim daily quest {Quest} (+{Frames}f)");
}

/// <summary>
/// Plays the rest of a day's quest (the kills, the stamina or the chests it counts) in the parts of the game the
/// history does not fight through: the game's counters report it to the quests as that play would.
/// </summary>
internal sealed record QuestWork(int Quest, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"play daily quest {Quest} through (+{Frames}f)");
}

/// <summary>Claims a login day's row from the older hub's login event or the newer hub's login rewards.</summary>
internal sealed record ClaimLogin(int Row, bool NewerHub, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim login row {Row} in the {(NewerHub ? "newer" : "older")} hub (+{Frames}f)");
}

/// <summary>Buys chances of a raid mode for soul in the lobby's chance shop.</summary>
internal sealed record BuyRaidChances(int Mode, int Count, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"buy {Count} chances of raid {Mode} (+{Frames}f)");
}

/// <summary>Buys ladder turns for soul in the older ladder's turn shop.</summary>
internal sealed record BuyLadderTurns(int Count, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"buy {Count} ladder turns (+{Frames}f)");
}

/// <summary>Claims a day of the spending-days event.</summary>
internal sealed record ClaimSpendingDay(int Day, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"claim spending day {Day} (+{Frames}f)");
}

/// <summary>Takes the golden week's free coins of the day (a negative milestone), or a milestone's reward.</summary>
internal sealed record ClaimGoldenWeek(int Milestone, int Frames) : PlayStep(Frames)
{
    public override string ToString() => Milestone < 0
        ? string.Create(CultureInfo.InvariantCulture, $"claim golden week free coins (+{Frames}f)")
        : string.Create(CultureInfo.InvariantCulture, $"claim golden week milestone {Milestone} (+{Frames}f)");
}

/// <summary>
/// Fights an open stage of the first map from the menu: won by striking every enemy down, or lost when the time is
/// called <see cref="LoseAfter"/> frames in. With <see cref="KillAfter"/> the game is dropped that many frames
/// into the battle and opened again.
/// </summary>
internal sealed record FightStage(int Stage, bool Win, int LoseAfter, int? KillAfter) : PlayStep(0)
{
    public override string ToString() => KillAfter is { } kill
        ? string.Create(CultureInfo.InvariantCulture, $"fight stage {Stage}, killed after {kill}f")
        : Win ? string.Create(CultureInfo.InvariantCulture, $"fight stage {Stage} and win")
        : string.Create(CultureInfo.InvariantCulture, $"fight stage {Stage}, lost after {LoseAfter}f");
}

/// <summary>
/// Starts a trick run from the menu, wins <see cref="Rounds"/> rounds and drops the game <see cref="KillAfter"/> frames
/// later, in the middle of the run, then opens it again on <see cref="Menu"/>.
/// </summary>
internal sealed record CutOffRun(int Rounds, int KillAfter, MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"trick run of {Rounds} rounds, killed after {KillAfter}f, open on {Menu}");
}

/// <summary>
/// The server tells the season <see cref="Ahead"/> of the hero's (0: the same one, heard again as by the other menu)
/// and the rank the hero finished the last one at: the arena's season or, with <see cref="Ladder"/>, the ladder's.
/// </summary>
internal sealed record SeasonEnds(bool Ladder, int Ahead, int Rank, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{(Ladder ? "ladder" : "arena")} season +{Ahead} heard, rank {Rank} (+{Frames}f)");
}

/// <summary>Wears a costume of the selected hero, or takes the worn one off, in the current menu's costume screen.</summary>
internal sealed record WearCostume(int Costume, int Frames) : PlayStep(Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"wear costume {Costume} (+{Frames}f)");
}

/// <summary>The player stays in the menu for some seconds of play, which the online gift counts.</summary>
/// <remarks>With <see cref="UntilOnlineGift"/> the player stays until the current online gift is due.</remarks>
internal sealed record StayInMenu(int Seconds) : PlayStep(0)
{
    public const int UntilOnlineGift = -1;

    public override string ToString() => Seconds == UntilOnlineGift
        ? "stay in the menu until the online gift is due"
        : string.Create(CultureInfo.InvariantCulture, $"stay {Seconds} s in the menu");
}

/// <summary>Hours pass on the server's clock, and as real time in the running game.</summary>
internal sealed record PassTime(int Hours) : PlayStep(1)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"pass {Hours} h");
}

/// <summary>The player closes the game and opens it again on a menu.</summary>
internal sealed record Restart(MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => $"restart on {Menu}";
}

/// <summary>Takes <see cref="Step"/>, then drops the game <see cref="After"/> frames later and opens it again on <see cref="Menu"/>.</summary>
internal sealed record ThenKill(PlayStep Step, int After, MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Step}, killed after {After}f, open on {Menu}");
}

/// <summary>Takes <see cref="Step"/>, lets the running game pass the next midnight by <see cref="MinutesPast"/> minutes, then takes it again.</summary>
internal sealed record AcrossMidnight(PlayStep Step, int MinutesPast) : PlayStep(Step.Frames)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Step}, then again {MinutesPast} min past midnight");
}

/// <summary>The game is dropped a number of frames from now and opened again on a menu.</summary>
internal sealed record Kill(int After, MenuGeneration Menu) : PlayStep(0)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"kill after {After}f, open on {Menu}");
}
