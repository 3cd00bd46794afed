using Engine.Reactive;
using Game.Data;
using Game.Economy;
using Game.Services.Analytics;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// The VIP level the player's points reach in the premium table and the perks of that level: ads off,
/// reward ratios, inventory slots, the stamina cap, survival tickets and the daily VIP reward. Also the
/// one-time conversion of money spent before VIP points existed, and the level from which auto-play is free.
/// </summary>
public sealed class PremiumLevels(GameManager game)
{
    /// <summary>The free level when no level shows the free auto-play perk: auto-play is never free.</summary>
    public const int NoFreeAutoLevel = 100;

    /// <summary>The perk row that marks the levels with free auto-play.</summary>
    public const int FreeAutoPerkId = 1;

    public const int FreeAutoSearchLevels = 10;
    public const string VipContributionNotice = "EventLoginVipContribution";
    public const string DailySource = "daily_vip";
    public const string ConvertSource = "premium_user_convert";
    public const string DailyTitleKey = "vip_daily_title";
    public const float DailyPopupDelay = 1.5f;

    /// <summary>VIP points granted per whole unit of money spent before VIP points existed.</summary>
    public const int PointsPerMoney = 10;

    private IDisposable? _popup;

    /// <summary>The premium table; the design data's unless a test sets its own.</summary>
    public DataPremiumUser? Table { get; set; }

    /// <summary>Whether the VIP-contribution event runs now; the limited-event service answers here once it exists.</summary>
    public Func<bool> IsVipContributionRunning { get; set; } = static () => false;

    /// <summary>The current VIP level, -1 for none; never below the highest level already announced.</summary>
    public int maxLevelPremiumUser { get; private set; } = -1;

    /// <summary>
    /// The highest level announced, -1 for none. It lives in the profile, the record that holds the points, so
    /// both are written in one write; a profile from before keeps the level its preference held.
    /// </summary>
    public int AnnouncedLevel
    {
        get => game.dataPlayerCreated?.lastMaxPremiumLevel ?? game.Counter.LastLevelPremiumUser;
        set
        {
            if (game.dataPlayerCreated is { } profile)
            {
                profile.lastMaxPremiumLevel = value;
                game.SaveDataPlayerCreated();
            }
            else
            {
                game.Counter.LastLevelPremiumUser = value;
            }
        }
    }

    /// <summary>A test build's override of the spending tier; -1 is off.</summary>
    public int premiumUserTest { get; set; } = -1;

    /// <summary>Told when ads are removed while the home screen is up.</summary>
    public Action? callRemoveAds { get; set; }

    /// <summary>The daily VIP reward was granted: the rewards the message popup shows.</summary>
    public event Action<IReadOnlyList<Item>>? DailyRewardReceived;

    public IReadOnlyList<PremiumUserData> Rows => Table?.premiumUserDatas ?? ObjectDataManager.Instance?.premiumUserDatas ?? [];

    public IReadOnlyList<PremiumUserLocalize> Perks => Table?.premiumLocalizeDatas ?? ObjectDataManager.Instance?.premiumUserLocalizes ?? [];

    private bool HasTable => Table is not null || ObjectDataManager.Instance?.premiumuserData is not null;

    /// <summary>The last premium row whose points the player holds; -1 below the first.</summary>
    public int GetVipLevelUser()
    {
        var points = game.Wallet.GetResourceVipPoint();
        var level = -1;
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (points >= rows[i].vipPoint)
            {
                level = rows[i].id;
            }
        }
        if (AnnouncedLevel >= level || !IsVipContributionRunning())
        {
            return level;
        }
        if (game.dataAccount is not { } account || account.listNotiChecked.Contains(VipContributionNotice))
        {
            return level;
        }
        // A rise during the contribution event is announced by the event itself, once.
        AnnouncedLevel = level;
        account.listNotiChecked.Add(VipContributionNotice);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent, null, null);
        EventDispatcher.Instance.PostEvent(EventID.UpgradeVipEventVipContribute, null, null);
        return level;
    }

    /// <summary>Works out the VIP level again and applies its perks.</summary>
    public void TrySetPremiumUser()
    {
        var level = GetVipLevelUser();
        if (AnnouncedLevel < level)
        {
            TarvoFirebaseTracking.LogBecomePremiumUser(level);
            AnnouncedLevel = level;
        }
        else
        {
            level = AnnouncedLevel;
        }
        maxLevelPremiumUser = level;
        if (!HasTable)
        {
            return;
        }
        if (ObjectDataManager.Instance?.conditionInterstitialData?.dataConditionInterstial is { } ads && ads.RemovesAds(level))
        {
            RemoveAdInGame();
        }
        if (level >= 0 && RowAt(level) is { } row && game.dataPlayerCreated is { } profile)
        {
            game.Lifecycle.RemoveAdsDailyBonus(row.isInstantRewardVideo);
            SetTurnSurvival(row.turnTicketSurvival);
            game.Ratios.SetRatioExp(row.expPercent + 1f, 0);
            game.Ratios.SetRatioGold(row.goldPercent + 1f, 0);
            SetInventoryUnlockSlot(row.slotInventory);
            SetLimitStamina(row.limitEnergy);
            TryClaimDailyRewardVip(row);
            for (var i = profile.premiumuserLastTraking + 1; i <= level; i++)
            {
                var name = Enum.IsDefined((TypePremiumUser)i) ? ((TypePremiumUser)i).ToString() : Text(i);
                Services.Platform.FacebookManager.Instance.LogEvent(string.Format(CultureInfo.InvariantCulture, TarvoEventName.VipReachFormat, i), name, "", -999f);
            }
            profile.premiumuserLastTraking = Math.Max(profile.premiumuserLastTraking, level);
        }
        BaseTracking.Instance?.firebase?.SetProperty_Vip(level);
        BaseTracking.Instance?.appsflyer?.VipReach(level);
    }

    /// <summary>Grants the row's daily rewards once per fetched server day; false when nothing was granted.</summary>
    public bool TryClaimDailyRewardVip(PremiumUserData premium)
    {
        ArgumentNullException.ThrowIfNull(premium);
        if (premium.dailyRewards.Count == 0 || !ServerClock.HasServerTime || game.dataPlayerCreated is not { } profile)
        {
            return false;
        }
        var today = ServerClock.ServerTime;
        if (profile.timeGiftDailyRewardVip.IsSameDay(today))
        {
            return false;
        }
        // Paid, then marked, in one save: a reward the wallet refuses (a full bag) leaves the day to be claimed later.
        var rewards = premium.dailyRewards.ToList();
        if (!game.Wallet.Exchange([], rewards, DailySource, Text(premium.id), isSave: false).Success)
        {
            return false;
        }
        profile.timeGiftDailyRewardVip = new TimeInGame(today.Year, today.Month, today.Day, 0, 0, 0);
        game.SaveDataToLocal();
        _popup?.Dispose();
        _popup = FrameStreams.Timer(DailyPopupDelay).Subscribe(_ => ShowDaily(rewards));
        return true;
    }

    /// <summary>Money spent before VIP points existed is still to be converted, and no points are held.</summary>
    public bool CanConvertMoney() =>
        game.dataAccount is { } account && !account.premiumData.isConvertMoney
        && game.Counter.SpentMoney > 0f && game.Wallet.GetResourceVipPoint() <= 0;

    /// <summary>Turns the old spending into VIP points once; today's VIP reward may then be claimed.</summary>
    public void ConvertMoneyToVipPoint()
    {
        if (!CanConvertMoney() || game.dataAccount is not { } account || game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var spent = game.Counter.SpentMoney;
        var whole = MathF.Truncate(spent);
        // Half rounds to even, so exactly half a unit rounds down: 12.5 gives 12.
        var up = MathF.Round(spent - whole, MidpointRounding.ToEven) >= 1f ? 1 : 0;
        account.premiumData.isConvertMoney = true;
        AnnouncedLevel = -1;
        profile.timeGiftDailyRewardVip = new TimeInGame(0, 0, 0, 0, 0, 0);
        var points = ((long)whole + up) * PointsPerMoney;
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, points, ConvertSource, "premiumUser");
        game.SaveDataAccount();
        // The grant's VIP-point event applies the level where a scene listens; a second run changes nothing.
        TrySetPremiumUser();
        if (maxLevelPremiumUser >= 0 && RowAt(maxLevelPremiumUser) is { } row)
        {
            TryClaimDailyRewardVip(row);
        }
    }

    /// <summary>The lowest level (0 to 9) whose free auto-play perk shows; <see cref="NoFreeAutoLevel"/> when none does.</summary>
    public int GetAutoSystemFreeVipRequire()
    {
        var perk = Perks.FirstOrDefault(p => p.id == FreeAutoPerkId);
        if (perk is null)
        {
            return NoFreeAutoLevel;
        }
        for (var level = 0; level < FreeAutoSearchLevels && level < perk.showAtLevelVips.Count; level++)
        {
            if (perk.showAtLevelVips[level])
            {
                return level;
            }
        }
        return NoFreeAutoLevel;
    }

    /// <summary>The VIP number players see for the free auto-play level.</summary>
    public int GetAutoSystemFreeVipRequireText() => GetAutoSystemFreeVipRequire() + 1;

    /// <summary>The premium tier of the spending ladder the player reached; remembered in the profile.</summary>
    public int GetMaxPremiumUser()
    {
        int tier;
        if (UtilityGame.IS_TEST && premiumUserTest >= 0)
        {
            tier = premiumUserTest;
        }
        else
        {
            var steps = ObjectDataManager.Instance?.accumulateSpendData?.listAccumulateSpendData;
            // Purchases are counted in the store's local price, so the tiers are read in it too.
            tier = steps is null ? 0 : Math.Clamp(game.Counter.GetAccumulateSpentLevel(steps, static s => s.requireLocal), 0, Rows.Count);
        }
        if (game.dataPlayerCreated is { } profile && profile.lastPremiumUser != tier)
        {
            profile.lastPremiumUser = tier;
            game.SaveDataPlayerCreated();
        }
        return tier;
    }

    public void SetTurnSurvival(int value) => Profile(p => p.turnSurvival = value);

    public void SetInventoryUnlockSlot(int value) => Profile(p => p.slotVipUnlock = value);

    public void SetLimitStamina(int value) => Profile(p => p.limitStamina = value);

    /// <summary>The video-reward multiplier; 0 or less is ignored, and it reads back within 1 to 10.</summary>
    public void SetMultiRewardVideo(int multi)
    {
        Profile(p => p.MultiRewardVideo = multi);
        game.SaveDataPlayerCreated();
    }

    public void RemoveAdInGame()
    {
        game.Lifecycle.RemoveAdInGame();
        if (callRemoveAds is { } call && UtilityGame.IsLoadedSceneMainMenu())
        {
            call();
        }
    }

    private void Profile(Action<Game.Save.DataCreatePlayer> set)
    {
        if (game.dataPlayerCreated is { } profile)
        {
            set(profile);
        }
    }

    private PremiumUserData? RowAt(int level) => level >= 0 && level < Rows.Count ? Rows[level] : null;

    private void ShowDaily(IReadOnlyList<Item> rewards)
    {
        DailyRewardReceived?.Invoke(rewards);
        if (QKPanel.Control is not null)
        {
            QKPanel.Get<QKPPopup>(PopupPriority.Low).InitAndOpen(Localize.GetLocalizedString(DailyTitleKey), UtilityGame.NotificationRecieved, rewards);
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
