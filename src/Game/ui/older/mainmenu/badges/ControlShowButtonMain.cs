using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Data;
using Game.Net;
using Game.Save;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// Which optional buttons the right bar shows (online gift, Halloween, Christmas, black market, limited offers),
/// and the player's own list of limited offers: armed by level, stage and time since the first entry, repeated
/// after their pause, dropped once owned. The offer window opens by itself once a server day.
/// </summary>
public sealed class ControlShowButtonMain : Behaviour
{
    public SceneMainMenu? controlSceneMain { get; private set; }

    /// <summary>The pack the offer window should centre on; below 0 when none waits.</summary>
    public static int PackFocus { get; set; } = -1;

    private ControlUIPanelRight? Right => controlSceneMain?.controlsUI.controlPanelRight;

    public void Init(SceneMainMenu scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        controlSceneMain = scene;
        this.RegisterListener(EventID.OwnSkin, (_, _) => TryShowLimitedOffer());
        this.RegisterListener(EventID.OwnHero, (_, _) => TryShowLimitedOffer());
    }

    public void TryShowButtonOnlineGift() =>
        Right?.SetActiveOnlineGiftButton(ObjectLifetime.FindObjectOfType<RemoteConfigValue>() is { EnableFeatureOnlineGift: true });

    public void TryShowButtonHalloween() => Right?.SetActiveHaloweenButton(ServerModuleEvent.Instance.IsEnable(LimitedEventType.Halloween));

    public void TryShowButtonNoel() => Right?.SetActiveNoelButton(ServerModuleEvent.Instance.IsEnable(LimitedEventType.Noel));

    /// <summary>Shown once the server clock is known and the black market is open; otherwise left as it is.</summary>
    public void TryShowButtonBlackMarket()
    {
        if (UtilityGame.haveTimeServer && ModeManager.CanUnlockBlackMarket)
        {
            Right?.SetActiveBlackMarket(true);
        }
    }

    /// <summary>Refreshes the offers, the button and its dot; the window opens by itself once a day, or for a pack to centre.</summary>
    public void TryShowLimitedOffer()
    {
        if (!UtilityGame.haveTimeServer || controlSceneMain is not { } scene)
        {
            return;
        }
        ReCalculateLimitedOffer(scene.Game);
        if (!ProcessActiveLimitedOffer())
        {
            return;
        }
        var daily = scene.Game.managerFeatureMain;
        var ui = scene.controlsUI;
        if ((PackFocus < 0 && daily.dataDaiLyResetOnDay.wasNotiLimitedOffer) || !ui.IsAllPopupClose || !ui.HasWindow(TypeWindowInMainMenu.LimitedOffer))
        {
            return;
        }
        daily.MarkSeen(static flags => flags.wasNotiLimitedOffer, static flags => flags.wasNotiLimitedOffer = true);
        ui.controllerPanel.OpenPopupAndCloseAllParentBefore(TypeWindowInMainMenu.LimitedOffer);
    }

    /// <summary>Drops <paramref name="game"/>'s owned packs, repeats the ones whose pause is over and arms the ones whose conditions now hold.</summary>
    public static void ReCalculateLimitedOffer(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || game.dataPlayerCreated is not { } profile
            || ObjectDataManager.Instance?.limitedofferData?.listLimitedOfferData is not { } packs)
        {
            return;
        }
        var offers = account.limitedOffer ??= new UserLimitedOffer();
        var now = SceneMainMenu.CurrentTimeServerNowTimeZoneZero;
        foreach (var pack in packs)
        {
            if (IsOwned(game, pack))
            {
                offers.RemovePack(pack.id);
                continue;
            }
            if (offers.IsContainPackHeroes(pack.id))
            {
                offers.TrySetRepeatPack(pack, now);
                continue;
            }
            if (Armed(pack, account, profile, now))
            {
                offers.AddPack(pack, now);
            }
        }
    }

    /// <summary>Shows the offer button while an offer is open, with its dot while one is unseen; true when one is open.</summary>
    public bool ProcessActiveLimitedOffer()
    {
        if (controlSceneMain is not { } scene)
        {
            return false;
        }
        var (open, unseen) = OpenOffers(scene.Game, SceneMainMenu.CurrentTimeServerNowTimeZoneZero);
        Right?.SetLimitedOffer(open);
        Right?.SetNotiLimitedOffer(unseen);
        return open;
    }

    /// <summary>Whether an offer of <paramref name="game"/> is open now, and whether an open one is still unseen.</summary>
    public static (bool open, bool unseen) OpenOffers(GameManager game, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.limitedOffer is not { } offers || ObjectDataManager.Instance?.limitedofferData?.listLimitedOfferData is not { } packs)
        {
            return (false, false);
        }
        var open = false;
        var unseen = false;
        foreach (var pack in packs)
        {
            if (offers.IsActive(pack, now) && !IsOwned(game, pack))
            {
                open = true;
                unseen |= !offers.IsViewed(pack.id);
            }
        }
        return (open, unseen);
    }

    /// <summary>The pack sells a hero already unlocked, a skin already owned or a support pet already had.</summary>
    public static bool IsOwned(GameManager game, LimitedOfferPackData pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(pack);
        var profile = game.dataPlayerCreated;
        foreach (var bundle in pack.listBundle)
        {
            foreach (var item in bundle.bundleBuy.allItem)
            {
                var owned = item.type switch
                {
                    TypeResources.Hero => profile?.characterUnlocks.Contains(item.id) ?? false,
                    TypeResources.Skin => game.Ownership.IsOwnedSkin(item.id, (int)item.value),
                    TypeResources.PetSupport => profile?.ownedPetSupport.Contains(item.id) ?? false,
                    _ => false,
                };
                if (owned)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static bool Armed(LimitedOfferPackData pack, DataAccount account, DataCreatePlayer profile, DateTime now)
    {
        if (account.userTrackingData.levelHero + 1 < pack.levelRequired)
        {
            return false;
        }
        if (pack.stageRequired >= 1)
        {
            StageIds.ParseStageId(pack.stageRequired, out var difficulty, out var map, out var stage);
            if (MapLevelManager.Instance is not { } maps || !maps.IsUnlocked(difficulty, map, stage))
            {
                return false;
            }
        }
        return profile.firstTimeEnterGame is { } first && !FirstEntry.IsUnset(first) && first.DateTime.AddSeconds(pack.timeRequired) < now;
    }
}
