using System.Globalization;
using Engine.Diagnostics;
using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Battle.Modes;

/// <summary>
/// How a battle stands towards its end: finishing, finished, leaving, won or lost and why; the seconds
/// charged against the auto-play time; the Soul a revive costs and the interstitial's small reward.
/// </summary>
public sealed class BattleEnd
{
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
        var wallet = GameManager.Current.Wallet;
        if (wallet.IsInitedDataPlayer)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5, "interstitial_reward", fullIdStage.ToString(CultureInfo.InvariantCulture));
        }
    }
}
