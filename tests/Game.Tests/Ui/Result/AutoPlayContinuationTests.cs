/*
 * Checks what the PVE result panel does after a battle while auto play is on. A test sets the auto
 * choices and the stamina on the shared LobbyGame.Manager, opens the panel with a made-up result,
 * and then follows panel.autoNext: its target stage, its count and the scene it loads. The
 * battle's items are added to the run's totals, and the run then either counts down or stops with
 * a popup that names the reason. Choices, records and stamina must be set before the panel opens,
 * since the decision is already made when Open returns.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Game.Tests.Ui.Lobby;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.Result;
using Game.Ui.Result.Auto;
using Xunit;

namespace Game.Tests.Ui.Result;

/// <summary>The result panel of an auto run through the real loop: totals, the next stage, the count down and the stops.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoPlayContinuationTests
{
    private const string Gameplay = nameof(NameScene.gameplayPVEMode);

    /// <summary>
    /// The source is set before InitAndOpen because the panel takes the battle's gold from it; by
    /// default that is 100 gold and no items. Only two frames are run, so a count that has started
    /// still stands at its first second.
    /// </summary>
    private static QKControlUIPVEWinLose Open(LobbyGame game, DataWinLosePVE data, IBattleResultSource? source = null)
    {
        global::Game.Ui.Hud.HudResources.Register(game.Game.Host.Resources);
        var panel = QKPanel.Get<QKControlUIPVEWinLose>();
        panel.source = source ?? new Battle(100, []);
        panel.InitAndOpen(data);
        game.Game.RunFrames(2);
        return panel;
    }

    /// <summary>
    /// Both choices are switched off before the wanted ones are set, so the outcome does not depend
    /// on what the run held before. The mode itself is set last.
    /// </summary>
    private static void AutoOn(bool repeat, bool next, bool active = true)
    {
        var auto = LobbyGame.Manager.AutoPlay;
        auto.SetAutoRepeat(false);
        auto.SetAutoNextStage(false);
        auto.SetAutoRepeat(repeat);
        auto.SetAutoNextStage(next);
        auto.SetAutoMode(active);
    }

    private static DataWinLosePVE Won(TypeLevelMap level, int map, int stage, int stars = 3) => new(true, stars, 60, 60, map, stage, level);

    [Fact]
    public void WithBothChoicesOffNothingIsAddedAndNoCountStarts()
    {
        using var game = new LobbyGame();
        AutoOn(repeat: false, next: false);
        var panel = Open(game, Won(TypeLevelMap.Normal, 0, 0));
        // The battle did earn 100 gold, but a run with neither choice on keeps no totals.
        Assert.Empty(LobbyGame.Manager.AutoPlay.TotalItemsFoundAutoSystem);
        Assert.False(panel.autoNext.IsRunning);
        Assert.False(panel.toastAutoNext.Visible);
    }

    /// <summary>
    /// Columns: goal difficulty, whether next stage (true) or repeat (false) is chosen, the stage
    /// just won, the wins on record, then the expected target. Maps and stages count from 0, so
    /// stage 14 is the last of a map and map 3 the last map. In the first row Hard 0-3 has 3 stars
    /// and the goal is Hell, so the target rises one step to Extreme; with 2 stars, in the second
    /// row, it stays at Hard.
    /// </summary>
    public static TheoryData<TypeLevelMap, bool, TypeLevelMap, int, int, (TypeLevelMap, int, int, int)[], TypeLevelMap, int, int> Targets => new()
    {
        // Below the goal: the same stage, one up per 3-star clear.
        { TypeLevelMap.Hell, false, TypeLevelMap.Hard, 0, 3, [(TypeLevelMap.Hard, 0, 3, 3)], TypeLevelMap.Extreme, 0, 3 },
        { TypeLevelMap.Hell, true, TypeLevelMap.Hard, 0, 3, [(TypeLevelMap.Hard, 0, 3, 2)], TypeLevelMap.Hard, 0, 3 },
        // Repeat alone stays where it is.
        { TypeLevelMap.Normal, false, TypeLevelMap.Normal, 0, 3, [], TypeLevelMap.Normal, 0, 3 },
        // The last stage of a map goes on to the next map, searching down from one above.
        { TypeLevelMap.Extreme, true, TypeLevelMap.Extreme, 0, 14, [(TypeLevelMap.Extreme, 1, 0, 3)], TypeLevelMap.Nightmare, 1, 0 },
        { TypeLevelMap.Extreme, true, TypeLevelMap.Extreme, 0, 14, [], TypeLevelMap.Normal, 1, 0 },
        // The next stage at the highest difficulty the one below opens.
        { TypeLevelMap.Nightmare, true, TypeLevelMap.Nightmare, 0, 3, [(TypeLevelMap.Hard, 0, 4, 3)], TypeLevelMap.Extreme, 0, 4 },
        // The last stage of the last map stays.
        { TypeLevelMap.Normal, true, TypeLevelMap.Normal, 3, 14, [(TypeLevelMap.Normal, 3, 14, 3)], TypeLevelMap.Hard, 3, 14 },
        { TypeLevelMap.Hell, true, TypeLevelMap.Hell, 3, 14, [], TypeLevelMap.Hell, 3, 14 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void TheCountTargetsTheNextStageAndDifficulty(TypeLevelMap goal, bool next, TypeLevelMap level, int map, int stage,
        (TypeLevelMap, int, int, int)[] wins, TypeLevelMap toLevel, int toMap, int toStage)
    {
        using var game = new LobbyGame();
        // The wins go on the record first, because the target's difficulty is worked out from the
        // stars stored there.
        foreach (var win in wins)
        {
            LobbyGame.Win(win.Item1, win.Item2, win.Item3, win.Item4);
        }
        // Plenty of stamina, so that the stop for stamina cannot cut in before a target is chosen.
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        // Exactly one of the two choices is on in a row, and the text key checked at the end
        // follows the same flag.
        AutoOn(repeat: !next, next);
        AutoNextGoal.Current.goalTypeLevelMapAuto = goal;
        var panel = Open(game, Won(level, map, stage));
        Assert.True(panel.autoNext.IsRunning);
        Assert.True(panel.toastAutoNext.Visible);
        Assert.Equal((toLevel, toMap, toStage), (panel.autoNext.difficulty, panel.autoNext.mapId, panel.autoNext.stageId));
        Assert.Equal(next ? "wait_time_auto" : "wait_time_repeat", panel.autoNext.keyText);
    }

    /// <summary>
    /// Follows one count from the opened panel to the loaded stage, checking the stamina on both
    /// sides of the start.
    /// </summary>
    [Fact]
    public void TheCountShowsFiveThenTicksToZeroAndStartsTheStageOnTheSixthTick()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 20);
        AutoOn(repeat: false, next: true);
        // The won stage is on the record, as the battle writes it before its result: the next one is open.
        var maps = LobbyGame.Manager.dataPlayerCreated!.listDataMap;
        // The map list can be empty at this point, and the next step needs an entry at index 0.
        if (maps.Count == 0)
        {
            maps.Add(new Game.Save.MapDataLevel());
        }
        maps[0].UpdateDataState(TypeLevelMap.Normal, 0, 3, 100, 100, 0, 0);
        var panel = Open(game, Won(TypeLevelMap.Normal, 0, 0));
        Assert.Equal("Next stage in <color=#00FF00>5</color> s", panel.toastAutoNextCountDown.Text);
        // Starts with the value shown on opening and grows only when the number changes, so a
        // skipped or repeated second would show up in the list.
        var seen = new List<int> { panel.autoNext.totalSeconds };
        game.Game.RunUntil(() =>
        {
            if (seen[^1] != panel.autoNext.totalSeconds)
            {
                seen.Add(panel.autoNext.totalSeconds);
            }
            return panel.autoNext.totalSeconds == 0;
        }, 600, "the count to reach 0");
        Assert.Equal([5, 4, 3, 2, 1, 0], seen);
        // Nothing is spent while the count runs.
        Assert.Equal(20, LobbyGame.Manager.Wallet.GetResourceStamina());
        // Reaching 0 does not start the stage yet; that takes one more tick.
        Assert.NotEqual(Gameplay, SceneLoader.ActiveScene.Name);
        // Also ends on a logged error, so a failed start is reported by the error check and not as
        // a timeout.
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == Gameplay || game.Game.Errors.Count > 0, 600, "the next stage");
        game.Game.AssertNoErrors();
        // The stage costs 5, taken once at the start: 20 - 5 = 15, and the run's own total shows
        // the same 5.
        Assert.Equal(15, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(5, LobbyGame.Manager.AutoPlay.TotalStaminaSpentAutoSystem);
        Assert.Equal((TypeLevelMap.Normal, 0, 1), (DataSceneManager.Instance.typeLevelMap, DataSceneManager.Instance.mapId, DataSceneManager.Instance.stageId));
    }

    [Fact]
    public void TheRunsResultSaysTheStaminaEveryStageCostTheOneStartedFromTheChoiceToo()
    {
        using var game = new LobbyGame();
        var manager = LobbyGame.Manager;
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        // Auto time is added to the account and checked before the stage panel is opened, so that
        // the auto choice clicked below has time to run on.
        Game.Save.BoughtTime.AddTimeStack(manager.dataAccount!.dataAutoSystemShop, 3600, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        manager.AutoTime.CheckAutoSystem();
        var stage = QKPanel.Get<QKPStageInfo>();
        stage.Open(new StageKey(TypeLevelMap.Normal, 0, 0), false);
        game.Game.RunFrames(30);
        stage.OnClickAutoMode();
        game.Game.RunFrames(30);

        QKPanel.Get<Game.Ui.AutoShop.QKChooseAuto>().View.SelectAutoRepeat.Click();
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == Gameplay, 600, "the first stage");
        // The cost is read as 100 less what is left in the wallet, so the test does not depend on
        // the stage's price. The next check keeps 0 = 0 from passing.
        Assert.Equal(100 - manager.Wallet.GetResourceStamina(), manager.AutoPlay.TotalStaminaSpentAutoSystem);
        Assert.True(manager.AutoPlay.TotalStaminaSpentAutoSystem > 0);

        // Won, the run repeats the stage after its count.
        SceneLoader.LoadScene(LobbyGame.SceneName);
        game.Game.RunFrames(2);
        // The battle is not fought: its win is put on the record and the result opened by hand,
        // which is enough to start the count for the repeat.
        LobbyGame.Win(TypeLevelMap.Normal, 0, 0, 3);
        Open(game, Won(TypeLevelMap.Normal, 0, 0));
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == Gameplay, 900, "the repeated stage");
        // Now covers both starts, the one made from the choice panel and the one made by the
        // count.
        var spent = 100 - manager.Wallet.GetResourceStamina();
        Assert.Equal(spent, manager.AutoPlay.TotalStaminaSpentAutoSystem);

        SceneLoader.LoadScene(LobbyGame.SceneName);
        game.Game.RunFrames(2);
        var result = QKPanel.Get<Game.Ui.AutoShop.QKPAutoResult>();
        result.Open(isKeepParent: true);
        game.Game.RunFrames(30);
        // The number follows a closing tag in the text. Including the bracket makes the whole
        // number match, so 110 could not pass for 10.
        Assert.EndsWith(">" + spent.ToString(System.Globalization.CultureInfo.InvariantCulture), result.View.UsedStamina.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void CancellingBeforeTheStartStartsNothingAndLeavesTheChoices()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 20);
        AutoOn(repeat: false, next: true);
        var panel = Open(game, Won(TypeLevelMap.Normal, 0, 0));
        // Cancels late, with one second left on the display, while the count is still running.
        game.Game.RunUntil(() => panel.autoNext.totalSeconds == 1, 600, "the count to reach 1");
        game.Game.Tap(panel.toastAutoNextCancelButton!.WorldRect.Center);
        game.Game.RunFrames(2);
        Assert.False(panel.autoNext.IsRunning);
        Assert.False(panel.toastAutoNext.Visible);
        // Runs well on after the cancel, so a start that was only delayed would be caught by the
        // scene and stamina checks.
        game.Game.RunFrames(200);
        Assert.NotEqual(Gameplay, SceneLoader.ActiveScene.Name);
        Assert.Equal(20, LobbyGame.Manager.Wallet.GetResourceStamina());
        // Cancelling ends this count only; the choice for the next stage stays switched on.
        Assert.True(LobbyGame.Manager.AutoPlay.isActivedAutoNextMap);
    }

    /// <summary>
    /// Each row gives the case, the expected stop reason and the text key that the popup must
    /// contain.
    /// </summary>
    public static TheoryData<string, AutoStopError, string> Stops => new()
    {
        { "time", AutoStopError.TimeOut, "auto_mode_cancel_time" },
        { "defeat", AutoStopError.Defeat, "auto_mode_stop_reason_defeat" },
        { "stamina", AutoStopError.StaminaOut, "auto_mode_cancel_energy" },
        { "bag", AutoStopError.InventoryFull, "auto_mode_stop_reason_inventory" },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void AStoppedRunSaysWhyAndStillCountsTheBattle(string why, AutoStopError reason, string key)
    {
        using var game = new LobbyGame();
        // 4 is one short of the 5 that the next stage costs in the count test above, while 20 is
        // enough for the other cases.
        LobbyGame.SetResource(TypeResourcesValue.Stamina, why == "stamina" ? 4 : 20);
        if (why == "bag")
        {
            var profile = LobbyGame.Profile;
            // The id grows with the number of stacks, so every pass adds a new material and takes
            // another slot. Adding to one id again would only raise its count, and the loop might
            // not end.
            while (!profile.IsFullSlot(TypeResources.Materials))
            {
                profile.inventoryNew.AddStack(TypeResources.Materials, profile.inventoryNew.materials.Count + 100, 1);
            }
        }
        // The time case is made by leaving auto mode inactive while the next-stage choice stays
        // on.
        AutoOn(repeat: false, next: true, active: why != "time");
        var panel = Open(game, new DataWinLosePVE(why != "defeat", 3, 60, 60, 0, 0, TypeLevelMap.Normal), new Battle(100, []));
        Assert.False(panel.autoNext.IsRunning);
        var popup = LobbyGame.ShownPopup();
        Assert.Contains(Localize.GetLocalizedString(key), popup.txtMessage.Text);
        Assert.Equal(AutoStopMessage.Message(reason), popup.txtMessage.Text);
        // The battle's 100 gold is in the totals even though the run stops, a defeat included.
        var gold = Assert.Single(LobbyGame.Manager.AutoPlay.TotalItemsFoundAutoSystem);
        Assert.Equal(100, gold.value);
    }

    [Fact]
    public void TwoBattlesAddUpByKindAndId()
    {
        // MergeTotals changes the list it is given. Items match on type and id together, and new
        // ones go to the end: gold becomes 120 + 30 = 150, material 3 becomes 2 + 5 = 7, and
        // material 1 is added last.
        var total = new List<Item>();
        AutoNextStep.MergeTotals(total, [Gold(120), new Item(TypeResources.Materials, 3, 2)]);
        AutoNextStep.MergeTotals(total, [new Item(TypeResources.Materials, 1, 1), Gold(30), new Item(TypeResources.Materials, 3, 5)]);
        Assert.Equal(["1_0_150", "7_3_7", "7_1_1"], total.Select(i => $"{(int)i.type}_{i.id}_{i.value}").ToArray());
    }

    [Fact]
    public void ATargetWithoutADesignRowStopsTheRunWithALogAndSpendsNothing()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 20);
        AutoOn(repeat: true, next: false);
        // Repeat aims at the stage just won, so a result on map 9, which has no design row, makes
        // that same map the target.
        var panel = Open(game, Won(TypeLevelMap.Normal, 9, 0));
        Assert.False(panel.autoNext.IsRunning);
        var error = Assert.Single(game.Game.Errors);
        Assert.Contains("no design row", error.Message, StringComparison.Ordinal);
        game.Game.Errors.Clear();
        Assert.Equal(20, LobbyGame.Manager.Wallet.GetResourceStamina());
    }

    private static Item Gold(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, value);

    /// <summary>
    /// Feeds the panel fixed earnings. Leaving, replaying and going on do nothing here, so a scene
    /// change seen in these tests comes from the count and not from the battle.
    /// </summary>
    private sealed class Battle(long gold, (TypeResources Kind, (int Id, long Count)[] Items)[] items) : IBattleResultSource
    {
        public long goldEndGame => gold;

        public long expEndGame => 0;

        public long bonusGold => 0;

        public long bonusEXP => 0;

        public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; } =
            [.. items.Select(k => new KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>(k.Kind, [.. k.Items.Select(i => new KeyValuePair<int, long>(i.Id, i.Count))]))];

        public long GoldEarned => gold;

        public int FullIdStage => 101;

        public int HeroId => 0;

        public void BackMenu()
        {
        }

        public void Replay()
        {
        }

        public void NextStage()
        {
        }
    }
}
