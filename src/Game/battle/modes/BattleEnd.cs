using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>
/// How a battle stands towards its end: finishing, finished, leaving, won or lost and why; the seconds
/// charged against the auto-play time; the Soul a revive costs and the interstitial's small reward.
/// </summary>
public sealed class BattleEnd
{
    /// <summary>The game's speed during the finishing effect's first half second.</summary>
    public const float SlowTimeScale = 0.2f;

    /// <summary>The Soul a shown interstitial pays.</summary>
    public const int InterstitialSoul = 5;

    private readonly Battle _battle;

    public BattleEnd(Battle battle)
    {
        _battle = battle ?? throw new ArgumentNullException(nameof(battle));
    }

    public bool IsFinishGame { get; set; }

    public bool CanBackToMenu { get; set; }

    public bool IsLockChange { get; set; }

    public bool IsWinGame { get; set; }

    public bool IsClaimGift { get; set; }

    public bool IsClaimSpin { get; set; }

    public TypeGameOver TypeGameOver { get; set; } = TypeGameOver.TimeOver;

    /// <summary>Whole seconds played; charged against the auto-play time.</summary>
    public int TotalTimeInGame { get; set; }

    /// <summary>Seconds already charged against the auto-play time, so a revived battle is not charged twice.</summary>
    public int AutoTimeCharged { get; set; }

    /// <summary>Charges the seconds played and not yet charged against the player's auto-play time, never below 0.</summary>
    public void SubAutoTime()
    {
        var due = TotalTimeInGame - AutoTimeCharged;
        if (due <= 0)
        {
            return;
        }
        AutoTimeCharged = TotalTimeInGame;
        if (GameManager.Current.dataPlayerCreated is { } profile)
        {
            profile.totalTimeAuto = Math.Max(0, profile.totalTimeAuto - due);
        }
    }

    /// <summary>
    /// The finishing effect: slowed to a fifth for half a second of game time, the jingle, a pause to let
    /// it play, then the mode's win or lose step; then the hero stops and the way back to the menu opens.
    /// The HUD takes no touches while the game is slowed, so a decided battle is not played on.
    /// </summary>
    public IEnumerator FinishEffect(bool isWin, bool slowEffectTime, Action endStep, PlayerController? hero, IBattleHud hud)
    {
        ArgumentNullException.ThrowIfNull(endStep);
        ArgumentNullException.ThrowIfNull(hud);
        hud.SetTouchEnabled(false);
        IsFinishGame = true;
        if (slowEffectTime)
        {
            Time.TimeScale = SlowTimeScale;
            yield return new WaitForSeconds(0.5f);
            Time.TimeScale = 1f;
        }
        SoundManager.Instance?.StopAudioBGM();
        hud.SetTouchEnabled(true);
        SoundManager.Instance?.PlayAudioSE(isWin ? TypeSoundSE.Victory : TypeSoundSE.Defeat);
        if (slowEffectTime)
        {
            yield return new WaitForSeconds(isWin ? 4f : 2f);
        }
        endStep();
        hero?.FinishGamePlay();
        CanBackToMenu = true;
    }

    private bool _bonusGranted;

    /// <summary>
    /// The end grant: the end bonus's experience to the hero, the hero's level and experience to its record, the ledger
    /// plus the end bonuses into the wallet as one step, then one save of every record, so what the end recorded before
    /// (a stage's clear, the counters) is written with the pay. A later call grants only what was picked up since (the
    /// end bonuses and their experience once). Nothing while a hero is tried.
    /// </summary>
    public void GrantEnd(int bonusExp, long bonusGold, long bonusSoul, int fullIdStage, IBattleHud hud)
    {
        var manager = GameManager.Current;
        if (manager.isTryingHero)
        {
            return;
        }
        _battle.Drops.CheckResourceChangeByPet();
        var first = !_bonusGranted;
        _bonusGranted = true;
        if (first)
        {
            _battle.Experience.Add(bonusExp, growExp: false, hud);
        }
        _battle.Experience.WriteToRecord();
        if (!manager.Wallet.IsInitedDataPlayer)
        {
            return;
        }
        GrantLedger(manager.Wallet, _battle.Drops.Ledger, first ? bonusGold : 0, first ? bonusSoul : 0, ModeManager.currentModePlay, fullIdStage);
        // The hero's record, then the profile and the account.
        manager.SaveDataToLocal();
    }

    /// <summary>
    /// What the ledger holds ungranted, with the end bonuses, into the wallet as one step; the caller saves. Should the
    /// wallet refuse the items (a full bag), the gold and Soul are still paid, in a step of their own.
    /// </summary>
    public static void GrantLedger(ResourcesUtil wallet, BattleLedger ledger, long bonusGold, long bonusSoul, TypeMode mode, int fullIdStage)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(ledger);
        if (!wallet.IsInitedDataPlayer)
        {
            return;
        }
        var items = ledger.TakeUngrantedItems().allItem;
        var gold = BattleLedger.SaturatingAdd(ledger.TakeUngranted(TypeResourcesValue.Gold), bonusGold);
        var soul = BattleLedger.SaturatingAdd(ledger.TakeUngranted(TypeResourcesValue.Soul), bonusSoul);
        var currencies = new List<Item>(2);
        if (gold > 0)
        {
            currencies.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold));
        }
        if (soul > 0)
        {
            currencies.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul));
        }
        if (items.Count == 0 && currencies.Count == 0)
        {
            return;
        }
        var source = Services.Analytics.ItemSources.EndGame + Services.Analytics.ItemSources.GetItemSourceByMode(mode);
        var sourceId = fullIdStage.ToString(CultureInfo.InvariantCulture);
        var result = wallet.Exchange([], [.. items, .. currencies], source, sourceId, isSave: false);
        if (!result.Success && items.Count > 0 && currencies.Count > 0)
        {
            Log.Warning(ManagerModeBase.Channel, "The end grant's items were refused (" + result.Error + "); the currencies are paid alone.");
            result = wallet.Exchange([], currencies, source, sourceId, isSave: false);
        }
        if (!result.Success)
        {
            Log.Warning(ManagerModeBase.Channel, "The end grant was refused: " + result.Error);
        }
    }

    /// <summary>Takes a revive's Soul (checked by the caller) with its source and the stage's id.</summary>
    public static void SpendRevive(int gemUsed, string source, int fullIdStage)
    {
        var wallet = GameManager.Current.Wallet;
        if (gemUsed > 0 && wallet.IsInitedDataPlayer)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, gemUsed, source, fullIdStage.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>An interstitial with its small Soul reward, unless the player removed ads; a failed one gives nothing.</summary>
    public static void ShowInterstitialAds(int fullIdStage)
    {
        if (GameManager.Current.Lifecycle.removeAds)
        {
            return;
        }
        Log.Info(ManagerModeBase.Channel, "Show ads");
        if (!Services.AdsManager.Instance.ShowInterstitialAds())
        {
            Log.Info(ManagerModeBase.Channel, "Show interstitial ads failed");
            return;
        }
        Ui.Framework.PopupManager.isNotiReceiveSoulAds = true;
        GameManager.Current.dataAccount?.userTrackingData.AddInterstitialAds();
        var wallet = GameManager.Current.Wallet;
        if (wallet.IsInitedDataPlayer)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, InterstitialSoul, "interstitial_reward", fullIdStage.ToString(CultureInfo.InvariantCulture));
        }
    }
}
