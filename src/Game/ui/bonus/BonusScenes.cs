using Engine.Rendering;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Bonus;

/// <summary>
/// The bonus panel on its own over the inventory scenes' profile and the device's clock: "Bonus" on the daily tab
/// with day 3 to claim, "BonusClaimed" after today's claim (the next day counting down), "BonusGrowthFund" with the
/// fund bought at level 12 and its level-5 row claimed, "BonusSkipGrowthFund" with the skip fund not bought.
/// </summary>
public static class BonusScenes
{
    public const int ShownLevel = 12;

    private enum Look
    {
        Daily,
        Claimed,
        Fund,
        Skip,
    }

    public static void RegisterAll()
    {
        SceneLoader.Register("Bonus", _ => Build(Look.Daily));
        SceneLoader.Register("BonusClaimed", _ => Build(Look.Claimed));
        SceneLoader.Register("BonusGrowthFund", _ => Build(Look.Fund));
        SceneLoader.Register("BonusSkipGrowthFund", _ => Build(Look.Skip));
        Older.Daily.DailyScenes.RegisterAll();
    }

    private static void Build(Look look)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var game = InventoryScenes.Prepare();
        ServerClockWriter.StoreDeviceTime(hasServerTime: true);
        var profile = game.dataPlayerCreated!;
        profile.dayCollectR = 2;
        profile.timeCollect = look == Look.Claimed ? new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero) : new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddDays(-1));
        if (look == Look.Claimed)
        {
            profile.dayCollectR = 3;
        }
        game.HeroLv?.SetLevel(ShownLevel - 1);
        if (look == Look.Fund && game.currentDataPlayer is { } hero)
        {
            hero.isBoughtGrowUpPackage = true;
            hero.claimedGrowUpPackageId = [5];
        }
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().tab = look switch
        {
            Look.Fund => QKPBonus.TypeTab.GrowthFund,
            Look.Skip => QKPBonus.TypeTab.SkipGrowthFund,
            _ => QKPBonus.TypeTab.DailyReward,
        };
    }

    private sealed class Opener : Behaviour
    {
        public QKPBonus.TypeTab tab;

        protected override void Start() => QKPanel.Get<QKPBonus>().OpenTab(tab, isKeepParent: false);
    }
}
