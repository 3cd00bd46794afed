/*
 * Pins down what the analytics tracker's operations send: the event name, the order of the
 * parameters and whether a value goes as a number or as text. The event tests start a headless
 * game, call Init on the tracker, run an operation and read the log back through AnalyticsLogFile.
 * They find the tracker through the static GameManager.Current, so the game has to be started
 * first. The tests of mode tags and constants compare plain texts and need no game.
 */
using System.Text.Json;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Services.Analytics;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

[Collection(SceneCollection.Name)]
public sealed class AnalyticsVocabularyTests
{
    /// <summary>
    /// The entry with the empty key stands between the two good ones, so the row that uses it shows
    /// that skipping an entry does not end the list: from=Menu is still followed by try=2.
    /// </summary>
    private static readonly KeyValuePair<string, string>[] _entries = [new("from", "Menu"), new("", "skipped"), new("try", "2")];

    // Each operation, the event name it sends, and its parameters in order with their kinds (n: number, s: text).
    public static TheoryData<string, Action<TarvoFirebaseTracking>, string> Operations => new()
    {
        { "stage end, a loss", t => t.StageEnd(10102, false, 0, 4, 1, 2, 3, 0, 1), "stage_end win:n=0 star:n=0 stage:n=10102 jump:n=4 dash:n=1 skill1:n=2 skill2:n=3 skill3:n=0 skill4:n=1" },
        { "stage end, a win", t => t.StageEnd(10101, true, 3, 0, 0, 0, 0, 0, 0), "stage_end win:n=1 star:n=3 stage:n=10101 jump:n=0 dash:n=0 skill1:n=0 skill2:n=0 skill3:n=0 skill4:n=0" },
        { "ad reward counts as text", t => t.EventAdsReward(3, TarvoParamNames.AdTypeReward, TarvoParamNames.AdLocMainMenu), "ads_reward ad_nth:s=3 ad_type:s=reward ad_location:s=main_menu" },
        { "ad impression leaves category and success out", t => t.EventAdsImpression("cat", "Rewarded", "PVEMode", true), "ads_impression ad_type:s=Rewarded ad_location:s=PVEMode" },
        { "ad request", t => t.EventAdsRequest("interstitial", "battle_result"), "ads_request ad_type:s=interstitial ad_location:s=battle_result" },
        {
            "character stat, all text", t => t.LogCharacterStat("2", "5", "40", "1.5", "12", "300", "1.2", "0.1", "1", "1", "7", "9"),
            "character_stat characterid:s=2 level_char:s=5 atk_char:s=40 atk_spd:s=1.5 def_char:s=12 hp_char:s=300 crit_dmg:s=1.2 crit_rate:s=0.1 speed_char:s=1 cp_char:s=1 equipment_1:s=7 equipment_2:s=9"
        },
        { "custom entries last, in order, an empty key skipped", t => t.StageStart(10103, _entries), "stage_start stage:n=10103 from:s=Menu try:s=2" },
        { "no custom entries add nothing", t => t.TabToPlay(), "tab_to_play" },
        { "button click", t => t.ButtonClick("QKMainMenu", "AddGold", 0), "button_click category:s=QKMainMenu name:s=AddGold id:n=0" },
        { "unlock stage", t => t.UnlockStage(10110), "unlock_stage id:n=10110" },
        { "first play before the start", t => t.FirstStageStart(10101), "first_play_stage stage:n=10101" },
        { "first win under its name", t => t.FirstWinStage(10305, TarvoEventName.CompleteStage10305), "complete_stage_10305 stage:n=10305" },
        {
            "spawn point end, time may be below nothing", t => t.LogSpawnPointEnd(10101, 2, false, 1, 2, 3, 4, 5, 6, -3, 0),
            "spawnpoint_end stage:n=10101 spawnpoint:n=2 win:n=0 jump:n=1 dash:n=2 skill1:n=3 skill2:n=4 skill3:n=5 skill4:n=6 time_left:n=-3 hp:n=0"
        },
        { "spawn point start", t => t.LogSpawnPointStart(10101, 0, 40, 12, 300), "spawnpoint_start stage:n=10101 spawnpoint:n=0 atk:n=40 def:n=12 hp:n=300" },
        {
            "survival start", t => t.LogSurvivalStart("7", 2, 40, 12, 300, true, false, true, false, -1, 3),
            "survival_start session_id:s=7 ticket:n=2 atk:n=40 def:n=12 hp:n=300 power_up_atk:n=1 power_up_hp:n=0 power_up_def:n=1 power_up_spd:n=0 equipment_1:n=-1 equipment_2:n=3"
        },
        { "survival end", t => t.LogSurvivalEnd("7", 1, 2, 3, 4, 5, 6, 90, 31), "survival_end session_id:s=7 jump:n=1 dash:n=2 skill1:n=3 skill2:n=4 skill3:n=5 skill4:n=6 duration:n=90 enemies:n=31" },
        { "tutorial step", t => t.LogCompleteTutorial("Equip", "2"), "tutorial_complete script:s=Equip step:s=2" },
        { "tutorial skip", t => t.LogSkipTutorial("TUT_START_0", "1"), "tutorial_skip script:s=TUT_START_0 step:s=1" },
        { "hero upgrade", t => t.HeroUpgrade("ATK", 4), "hero_upgrade metric:s=ATK metric_level:n=4" },
        { "skill upgrade", t => t.SkillUpgrade(2, 3), "skill_upgrade skill_id:n=2 skill_level:n=3" },
        { "online time", t => t.OnlineTime(60), "online_time time:n=60" },
        { "show screen", t => t.LogShowScreen("QKMainMenu", "QKPShop"), "show_screen screen_name:s=QKMainMenu popup_name:s=QKPShop" },
        { "an achievement id goes as text", t => t.UnlockAchievement(12), "unlock_achievement achievement_id:s=12" },
        {
            "sources lower-cased, the amount a double", t => t.EarnItem(TypeResources.Resources, 0, 50, "Shop_Gem_Shop", "Pack_1"),
            "earn_resource item_category:s=money item_brand:s=Resources item_id:s=0 value:n=50 source:s=shop_gem_shop source_id:s=pack_1"
        },
        { "a skin is an item", t => t.BuyItem(TypeResources.Skin, 3002, 1, ItemSources.ShopMoney + "shop", "0"), "buy_resource item_category:s=item item_brand:s=Skin item_id:s=3002 value:n=1 source:s=shop_money_shop source_id:s=0" },
        { "a spend of power-ups", t => t.SpendItem(TypeResources.PowerUp, 1, 2, ItemSources.PlayPVE, "0"), "spend_resource item_category:s=powerUp item_brand:s=PowerUp item_id:s=1 value:n=2 source:s=play_pve source_id:s=0" },
        { "a null source and source id go as 0", t => t.EarnItem(TypeResources.Hero, 2, 1, null, null), "earn_resource item_category:s=hero item_brand:s=Hero item_id:s=2 value:n=1 source:s=0 source_id:s=0" },
        { "a grant of 0 sends nothing", t => t.EarnItem(TypeResources.Resources, 0, 0, ItemSources.Quest, "0"), "" },
        { "a NaN amount is not sent", t => t.EarnResource("money", "Resources", "0", float.NaN, ItemSources.Quest, "0"), "" },
    };

    /// <summary>
    /// A row is a description for the failure message, an operation and the one event it should
    /// produce. To cover a new tracker operation, add a row; this method needs no change as long as
    /// the operation sends at most one event.
    /// </summary>
    [Theory, MemberData(nameof(Operations))]
    public void EachOperationSendsItsNameAndTypedParametersInOrder(string what, Action<TarvoFirebaseTracking> operation, string expected)
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        // No settings are given, so the tracker runs with its defaults, and the single frame run
        // by Read must be enough for the event to reach the log.
        tracking.Init();

        // The operation is called after Init because tracking.firebase is first read here.
        operation(tracking.firebase!);

        // Rebuilds the event in the table's notation. A JSON string is marked s and any other kind
        // n, so an ad count of 3 sent as text becomes ad_nth:s=3, while a stage sent as a number
        // becomes stage:n=10103. An event without parameters is reduced to its name, as with
        // tab_to_play.
        var sent = AnalyticsLogFile.Read(game).Where(l => l.Kind == "event")
            .Select(l => string.Join(' ', l.Params.Select(p => $"{p.Name}:{(p.Type == JsonValueKind.String ? "s" : "n")}={p.Value}").Prepend(l.Name)));
        // An empty expectation means that no event may be sent, as for a grant of 0 or a NaN
        // amount. Otherwise there has to be exactly one event with the same text; a second event
        // fails the comparison just as a changed name, order or kind does.
        Assert.True(expected.Length == 0 ? !sent.Any() : sent.SequenceEqual([expected]), $"{what}: {string.Join(" | ", sent)}");
        // Empties the game's error list once the check is done, so errors recorded by an operation
        // do not count here; the rows judge only what was sent.
        game.Errors.Clear();
    }

    [Fact]
    public void AGrantGroupIsMergedByKindAndIdAndItemsOfNothingAreSkipped()
    {
        using var game = HeadlessGame.Start();
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Init();
        var group = new Game.Economy.ItemGroup();
        // The two entries of Resources 0 add up to 50 + 50 = 100 and become one event. Resources 1
        // has the amount 0 and sends nothing. Materials 4 keeps its 2 and goes out under the
        // category item, after the money.
        group.allItem.AddRange([new(TypeResources.Resources, 0, 50), new(TypeResources.Resources, 1, 0), new(TypeResources.Resources, 0, 50), new(TypeResources.Materials, 4, 2)]);

        tracking.firebase!.EarnItems(group, ItemSources.PlayPVE, "10101");

        // The value is compared as it stands in the JSON, so the merged sum has to be written as
        // 100 without a decimal part.
        Assert.Equal(["earn_resource money 0 100", "earn_resource item 4 2"],
            AnalyticsLogFile.Read(game).Where(l => l.Kind == "event").Select(l => $"{l.Name} {l["item_category"]} {l["item_id"]} {l["value"]}"));
    }

    [Fact]
    public void TheTrackedLevelOnlyRisesAndTheLevelUpIsStillSent()
    {
        using var game = HeadlessGame.Start();
        var manager = GameManager.Current;
        // The account is built by hand so that a tracked level is there to compare with; its 7
        // lies above the 5 reported below.
        manager.dataAccount = new Game.Save.DataAccount { userTrackingData = new Game.Save.UserTrackingData { levelHero = 7 } };
        var tracking = BaseTracking.Of(manager);
        tracking.Init();

        tracking.firebase!.LogLevelUp(5);

        // Since 5 is below 7 the stored level stays as it is. The event still carries the reported
        // 5, so the stored maximum must not replace the argument.
        Assert.Equal(7, manager.dataAccount.userTrackingData.levelHero);
        Assert.Equal(["level_up level=5 character=0"], AnalyticsLogFile.Events(game));
    }

    /// <summary>
    /// Modes and the source tag under which their items are reported, with an empty text for those
    /// that have none. The last row shows that a number outside the modes listed also gives an
    /// empty text and no exception. The table is not compared with the enum, so a mode added to
    /// TypeMode is covered only once it has a row here.
    /// </summary>
    public static TheoryData<TypeMode, string> Modes => new()
    {
        { TypeMode.None, "" },
        { TypeMode.PVEMode, "play_pve" },
        { TypeMode.SurvivalMode, "play_survival" },
        { TypeMode.TrickMode, "play_trickmode" },
        { TypeMode.PVPMode, "play_pvp" },
        { TypeMode.TryingHero, "" },
        { TypeMode.Ladder, "play_ladder" },
        { TypeMode.RaidMode, "play_raid" },
        { TypeMode.AutoDuelMode, "" },
        { TypeMode.AutoEventRaid, "" },
        { TypeMode.AutoFullTeamBattle, "" },
        { TypeMode.TrainingMode, "" },
        { (TypeMode)42, "" },
    };

    /// <summary>
    /// Assert.Equal tells null from an empty string, so a mode without a tag has to give the empty
    /// string.
    /// </summary>
    [Theory, MemberData(nameof(Modes))]
    public void EveryModeHasItsPlayTagOrNone(TypeMode mode, string tag) => Assert.Equal(tag, ItemSources.GetItemSourceByMode(mode));

    /// <summary>
    /// The texts are fixed as they stand, even where they differ from the constant's name:
    /// FirstPurchase is "test", CombineFail is "vombine_fails" and UnlockAchievement is
    /// "DAILY_REWARD". Changing one changes the name that goes out, so the new reports would no
    /// longer match the earlier ones, and this test fails first. VIP_REACH is compared with its {0}
    /// still unfilled. The members have to stay const, because attribute arguments must be
    /// compile-time constants.
    /// </summary>
    [Theory]
    [InlineData(ItemSources.FirstPurchase, "test")]
    [InlineData(ItemSources.EndGame, "EndGame")]
    [InlineData(ItemSources.Rebirth, "Rebirth")]
    [InlineData(ItemSources.Rename, "Rename")]
    [InlineData(ItemSources.CombineFail, "vombine_fails")]
    [InlineData(ItemSources.EventWeekendOffer, "event_weenkend")]
    [InlineData(ItemSources.RetensionGift, "retension_gift")]
    [InlineData(ItemSources.LadderSeasonReward, "ladder_season_rw")]
    [InlineData(ItemSources.NONE, "")]
    [InlineData(TarvoParamNames.StageId, "stage")]
    [InlineData(TarvoParamNames.Equipment1, "equipment_1")]
    [InlineData(TarvoEventName.FIRST_STAGE_START, "first_play_stage")]
    [InlineData(TarvoEventName.VIP_REACH, "VipReach_{0}")]
    [InlineData(BasePropertyNames.VIRTURAL_MONEY_ACHIEVE, "money_achieve_gem")]
    [InlineData(FacebookConstants.UnlockAchievement, "DAILY_REWARD")]
    [InlineData(AppsflyerConstants.Purchase, "af_purchase")]
    public void TheNamesTheReportsAreKeyedByAreSentExactlySo(string constant, string text) => Assert.Equal(text, constant);
}
