/*
 * Holds the fixed facts of each currency and finds a row by id, by enum value or by pile sprite.
 * The id lookups index straight into the array, so a row's position is its key and the Currency
 * inside the row is not compared. The sprite lookup instead scans the rows from the top, matches
 * the exact name and returns the first hit, so a sprite shared by two currencies would resolve to
 * the earlier one. The lookups answer null when nothing fits, which callers have to handle.
 */
namespace Game.Economy;

/// <summary>The one table of currency facts, a row per currency in id order.</summary>
public static class CurrencyFacts
{
    /// <summary>
    /// The open upper limit of a last pile: no int amount exceeds it, so a single pile with this
    /// limit serves every amount.
    /// </summary>
    private const int Any = int.MaxValue;

    /// <summary>
    /// Position decides the lookup: Of(1) returns the second row, Soul's, whatever that row says
    /// about itself. A new currency therefore goes where its enum number points, and a row inserted
    /// or removed in the middle would shift every later currency onto a neighbour's facts.
    /// Properties left out take the defaults of CurrencyFact: SurvivalTicket has no Changed, so it
    /// reports EventID.None, and no Piles, so its pile sprite is empty. LadderPoint sets no Earned
    /// or Spent, so those stay null and need a check before use.
    /// </summary>
    private static readonly CurrencyFact[] _rows =
    [
        new(TypeResourcesValue.Gold)
        {
            // Pile limits are inclusive and must rise, because PileSprite takes the first one the
            // amount does not exceed: 10,000 gold shows small_gold, 10,001 shows huge_gold and
            // 1,000,001 shows bigchest_gold. Earned and Spent return a reference to the tracking
            // field and not its value, so a caller can add to the total in place.
            Changed = EventID.ChangeGold, WalletNameKey = "gold", NameKey = "gold", DescriptionKey = "normal_curency",
            Tier = RarityCurrencyType.TIER1,
            Piles = [new(10_000, "small_gold"), new(100_000, "huge_gold"), new(1_000_000, "nightmare_gold"), new(Any, "bigchest_gold")],
            Earned = static t => ref t.goldEarned, Spent = static t => ref t.goldSpent,
        },
        new(TypeResourcesValue.Soul)
        {
            Changed = EventID.ChangeSoul, WalletNameKey = "soul", NameKey = "soul", DescriptionKey = "platinum_description",
            Tier = RarityCurrencyType.TIER3,
            Piles = [new(100, "gem_1"), new(1_000, "gem_2"), new(5_000, "gem_3"), new(10_000, "gem_4"), new(Any, "gem_5")],
            Earned = static t => ref t.gemEarned, Spent = static t => ref t.gemSpent,
        },
        new(TypeResourcesValue.Skip)
        {
            Changed = EventID.ChangeSkip, WalletNameKey = "skip", NameKey = "skip", DescriptionKey = "skip_description",
            Tier = RarityCurrencyType.TIER3, Piles = [new(Any, "normal_skip")],
            Earned = static t => ref t.skipEarned, Spent = static t => ref t.skipSpent,
        },
        new(TypeResourcesValue.Stamina)
        {
            Changed = EventID.ChangeStamina, WalletNameKey = "stamina", NameKey = "stamina", DescriptionKey = "energy_description",
            Tier = RarityCurrencyType.TIER2, Piles = [new(Any, "nomal_stamina")],
            Earned = static t => ref t.staminaEarned, Spent = static t => ref t.staminaSpent,
        },
        new(TypeResourcesValue.LadderPoint)
        {
            Changed = EventID.ChangeLadderPoint, WalletNameKey = "ladder_point", NameKey = "ladder_point", Piles = [new(Any, "ladder_point")],
        },
        new(TypeResourcesValue.CoinNormal)
        {
            Changed = EventID.ChangeCoinNormal, WalletNameKey = "lucky_coin", NameKey = "lucky_coin", Tier = RarityCurrencyType.TIER1,
            Piles = [new(Any, "coin_normal")],
        },
        new(TypeResourcesValue.CoinVip)
        {
            Changed = EventID.ChangeCoinVip, WalletNameKey = "fortune_coin", NameKey = "fortune_coin", Tier = RarityCurrencyType.TIER3,
            Piles = [new(Any, "coin_vip")],
        },
        // The wallet names the event coin; reward cells show it without a name.
        new(TypeResourcesValue.EventCoin) { Changed = EventID.ChangeEventCoin, WalletNameKey = "event_coin", Piles = [new(Any, "icon_socks")] },
        new(TypeResourcesValue.EXP)
        {
            Changed = EventID.ChangeEXP, WalletNameKey = "exp", NameKey = "exp", DescriptionKey = "xp_describe", Tier = RarityCurrencyType.TIER1,
            Piles = [new(Any, "bonusexp")],
        },
        new(TypeResourcesValue.CoinRed) { Changed = EventID.ChangeGrayGacha, NameKey = "amazing_event_coin", Piles = [new(Any, "coin_gray_gacha")] },
        new(TypeResourcesValue.Lantern) { Changed = EventID.ChangeLantern, WalletNameKey = "latern_name", NameKey = "latern_name", Piles = [new(Any, "lantern")] },
        new(TypeResourcesValue.Pumpkin) { Changed = EventID.ChangePumpkin, WalletNameKey = "pumpkin_name", NameKey = "pumpkin_name", Piles = [new(Any, "pumpkin")] },
        new(TypeResourcesValue.SurvivalTicket) { NameKey = "ticket_survival", DescriptionKey = "survival_ticket_describe", Tier = RarityCurrencyType.TIER1 },
        new(TypeResourcesValue.VipPoint) { Changed = EventID.EarnVipPoint, DescriptionKey = "vip_point_description", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.ArenaTicket)
        {
            Changed = EventID.ChangeArenaTicket, NameKey = "ticket_arena", DescriptionKey = "arena_ticket_describe", Tier = RarityCurrencyType.TIER1,
        },
        new(TypeResourcesValue.GoldenWeekCoin) { NameKey = "gold_z_coin", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.RookieProcessCoin) { NameKey = "purple_z_coin", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenGachaNew) { NameKey = "token_name", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenPumpkin) { NameKey = "pumpkin", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenStar) { NameKey = "star", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenFireCracker) { NameKey = "fire_cracker", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenHeart) { NameKey = "angel_heart", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenEgg) { NameKey = "egg", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenIceSceam) { NameKey = "ice_cream", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.TokenZ) { NameKey = "z_coin", Tier = RarityCurrencyType.TIER3 },
        new(TypeResourcesValue.SevenDaysTokenChallenge) { NameKey = "7d_point_name", Tier = RarityCurrencyType.TIER3 },
    ];

    /// <summary>The row of a currency id; none for ids that are no currency.</summary>
    public static CurrencyFact? Of(int id) => id >= 0 && id < _rows.Length ? _rows[id] : null;

    /// <summary>
    /// Shares the bounds check of the id overload, so an enum value outside the table gives null
    /// instead of an index error.
    /// </summary>
    public static CurrencyFact? Of(TypeResourcesValue currency) => Of((int)currency);

    /// <summary>The currency one of whose piles is drawn by <paramref name="sprite"/> ("small_gold" is gold); none for another name.</summary>
    public static CurrencyFact? OfPile(string sprite) => Array.Find(_rows, r => Array.Exists(r.Piles, p => p.Sprite == sprite));

    /// <summary>Every row in id order.</summary>
    public static IReadOnlyList<CurrencyFact> All => _rows;
}
