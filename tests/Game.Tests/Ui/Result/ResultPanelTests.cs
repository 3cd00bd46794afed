/*
 * Checks the battle result panel in the HUD scene: its rewards, stars, times, buttons, gold
 * doubling and ways out. The panel draws on two inputs, the result data (won, stars, times, stage)
 * and an IBattleResultSource with the earnings, and the source has to be set before the panel
 * opens. The same panel object is reopened for later results, so several tests open it twice to
 * see that nothing of the first result stays behind. HudGame supplies the default source,
 * game.Result, which also counts the exits from the battle.
 */
using Engine.Ui;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Tests.Ui.Hud;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Result;

[Collection(SceneCollection.Name)]
public sealed class ResultPanelTests
{
    /// <summary>
    /// Node paths into the popup, so that its text and button are reached through the scene tree as
    /// they stand on screen.
    /// </summary>
    private const string PopupText = "Panels/QKPPopup/Content/Window/Message";
    private const string PopupButtons = "Panels/QKPPopup/Content/Window/Buttons/";

    /// <summary>
    /// The source goes to the HUD before OpenResult, which passes it on to the panel. Null falls
    /// back to game.Result.
    /// </summary>
    private static QKControlUIPVEWinLose Open(HudGame game, DataWinLosePVE data, IBattleResultSource? source = null)
    {
        game.Hud.resultSource = source ?? game.Result;
        game.Hud.OpenResult(data);
        game.Settle();
        return QKPanel.Get<QKControlUIPVEWinLose>();
    }

    /// <summary>
    /// A win in 95 seconds against a best of 88, on the first stage of the first map.
    /// </summary>
    private static DataWinLosePVE Win(int stars = 3) => new(true, stars, 95, 88, 0, 0, TypeLevelMap.Normal);

    [Fact]
    public void RewardsListGoldAndExperienceWithBonusThenItems()
    {
        // Gold is 100 + 20 = 120 and experience 40 + 5 = 45, each with its bonus in one entry.
        // Items follow in the order of the source, unsorted, so material 3 stays ahead of material
        // 1.
        var rewards = ResultRewards.Campaign(new Rewards(100, 40, 20, 5, [(TypeResources.Materials, [(3, 2L), (1, 4L)]), (TypeResources.Resources, [(1, 7L)])]));
        Assert.Equal(
            ["1_0_120", "1_8_45", "7_3_2", "7_1_4", "1_1_7"],
            rewards.Select(r => $"{(int)r.type}_{r.id}_{r.value}").ToArray());
    }

    [Fact]
    public void NoGoldOrExperienceListsOnlyTheItems()
    {
        // The bonuses of 50 make no entries of their own when the battle gave no gold and no
        // experience.
        var rewards = ResultRewards.Campaign(new Rewards(0, 0, 50, 50, [(TypeResources.Materials, [(3, 2L)])]));
        Assert.Equal(TypeResources.Materials, Assert.Single(rewards).type);
    }

    [Fact]
    public void CellsGrowFromTheTemplateAndHideWhenNotUsed()
    {
        using var game = new HudGame();
        var panel = Open(game, Win(), new Rewards(10, 10, 0, 0, [(TypeResources.Materials, [(0, 1L), (1, 1L)])]));
        // Gold, experience and two materials make four cells, and the container holds no further
        // child such as a leftover template.
        Assert.Equal(4, panel.cells.Count);
        Assert.Equal(4, panel.rewardsContainer.ChildCount);
        Assert.All(panel.cells, cell => Assert.True(cell.View.Root.Visible));
        panel.Close();
        game.Settle();
        panel.IsOpen = false;
        Open(game, Win(), new Rewards(10, 10, 0, 0, []));
        // The four cells from the first result are kept and reused: two are filled and the other
        // two hidden, not removed.
        Assert.Equal(4, panel.cells.Count);
        Assert.Equal([true, true, false, false], panel.cells.Select(c => c.View.Root.Visible).ToArray());
        panel.Close();
        game.Settle();
        Open(game, Win(), new Rewards(0, 0, 0, 0, []));
        Assert.All(panel.cells, cell => Assert.False(cell.View.Root.Visible));
    }

    /// <summary>
    /// The array gives the visibility of buttons 0 to 5 in order. A victory hides the first two, a
    /// defeat hides only button 4 and greys the banner fully.
    /// </summary>
    [Theory]
    [InlineData(true, 3, new[] { false, false, true, true, true, true }, 0f)]
    [InlineData(false, 0, new[] { true, true, true, true, false, true }, 1f)]
    public void VictoryAndDefeatShowTheirButtons(bool isWin, int stars, bool[] shown, float grey)
    {
        using var game = new HudGame();
        var panel = Open(game, new DataWinLosePVE(isWin, stars, 95, 88, 0, 4, TypeLevelMap.Hard));
        Assert.Equal(shown, Enumerable.Range(0, 6).Select(i => panel.Button(i).Visible).ToArray());
        Assert.Equal(grey, panel.bgWinLose.EffectAmount);
        // The star row fills by thirds, so 3 stars give 1 and a defeat gives 0.
        Assert.Equal(stars / 3f, panel.stars.FillAmount, 3);
        Assert.Equal(isWin ? "Victory" : "Defeat", panel.txtTitle.Text);
        // The title reads on its banner, gold or greyed.
        var banner = Assert.IsType<Engine.Ui.Widgets.Image>(panel.txtTitle.Parent);
        Assert.True(Engine.Mathematics.Color.Contrast(banner.Color, panel.txtTitle.Color) >= Walk.ShownLookRules.CaptionContrast);
        // Map and stage count from 0 in the data and from 1 on screen: map 0, stage 4 reads 1-5.
        Assert.Equal("Stage 1-5", panel.txtMapStage.Text);
        Assert.Equal(Localize.GetLocalizedString("stage_level_hard"), panel.txtLevelMap.Text);
        // 95 seconds is 1:35, and the best of 88 is 1:28.
        Assert.Equal("Time 1:35", panel.txtTimeConsuming.Text);
        Assert.Equal("Best time 1:28", panel.txtTimeRecord.Text);
        Assert.False(panel.toastAutoNext.Visible);
        Assert.False(game.Hud.lockMoveTouch.Enabled);
        Assert.True(panel.shinyWatchVideo.IsPlaying);
    }

    /// <summary>
    /// Hours appear only when needed: 3725 seconds is 1:02:05. A best time of 0 means there is none
    /// and shows a dash, while a battle time of 0 is written as 0:00.
    /// </summary>
    public static TheoryData<string, int, int, int, string, string, string> Panels => new()
    {   // panel, stars earned, time, best | line under the stage, time, best
        { "campaign", 2, 95, 88, "Normal", "Time 1:35", "Best time 1:28" },
        { "campaign", 0, 3, 0, "Normal", "Time 0:03", "Best time -" },
        { "raid", 0, 3, 0, "Gold raid", "Time 0:03", "Best time -" },      // a lost raid: no star lit, the raid named, not a bare "Gold"
        { "raid", 3, 3725, 61, "Gold raid", "Time 1:02:05", "Best time 1:01" },
        { "survival", 0, 0, 125, "", "Time 0:00", "Best time 2:05" },
    };

    // Every form of the panel lights only the stars earned and reads its times on the game's clock.
    [Theory, MemberData(nameof(Panels))]
    public void EachPanelLightsTheStarsEarnedAndReadsItsTimesOnTheClock(string form, int stars, int time, int best, string line, string shown, string shownBest)
    {
        using var game = new HudGame();
        QKControlUIPVEWinLose panel;
        // Survival has its own result data without stars or stage, so the panel is opened directly
        // and not through the Open helper.
        if (form == "survival")
        {
            panel = QKPanel.Get<QKControlUIPVEWinLose>();
            panel.source = game.Result;
            panel.InitAndOpen(new DataWinLoseSurvival(time, best));
            game.Settle();
        }
        else
        {
            // Any star counts as a win here, so the rows with 0 stars are defeats.
            panel = Open(game, new DataWinLosePVE(stars > 0, stars, time, best, 0, 0), form == "raid" ? RaidResultSource.Instance : null);
        }
        Assert.Equal(form != "survival", panel.stars.Visible);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars ? StarRow.Lit : StarRow.Dim), panel.starGlyphs.Select(g => g.Color));
        // Normal in the table stands for the localized level name; the other lines are compared as
        // written.
        Assert.Equal(line == "Normal" ? Localize.GetLocalizedString("stage_level_normal") : line, panel.txtLevelMap.Text);
        Assert.Equal((shown, shownBest), (panel.txtTimeConsuming.Text, panel.txtTimeRecord.Text));
    }

    // The doubling offer stands only where there is gold to pay again: the battle's take or its end bonus.
    [Theory]
    [InlineData("victory", 0, 0, false)]
    [InlineData("defeat", 0, 0, false)]
    [InlineData("survival", 0, 0, false)]
    [InlineData("victory", 0, 20, true)]
    [InlineData("defeat", 15, 0, true)]
    [InlineData("survival", 40, 0, true)]
    public void TheGoldDoublingIsOfferedOnlyOnGoldTaken(string form, long gold, long bonus, bool offered)
    {
        using var game = new HudGame();
        // Experience is 5 in every case, so the offer can be seen to depend on gold alone and not
        // on there being some reward.
        var source = new Rewards(gold, 5, bonus, 0, []);
        QKControlUIPVEWinLose panel;
        if (form == "survival")
        {
            panel = QKPanel.Get<QKControlUIPVEWinLose>();
            panel.source = source;
            panel.InitAndOpen(new DataWinLoseSurvival(90, 90));
            game.Settle();
        }
        else
        {
            panel = Open(game, new DataWinLosePVE(form == "victory", form == "victory" ? 3 : 0, 95, 88, 0, 0), source);
        }
        Assert.Equal(offered, panel.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Visible);
        // The amount to pay again includes the end bonus, so a bonus of 20 without battle gold
        // still gives 20.
        Assert.Equal(gold + bonus, panel.GoldToDouble);
    }

    /// <summary>
    /// A victory hides the upgrade button on the shared panel, and the next defeat must bring it
    /// back.
    /// </summary>
    [Fact]
    public void ADefeatAfterAVictoryShowsTheButtonsAgain()
    {
        using var game = new HudGame();
        var panel = Open(game, Win());
        panel.Close();
        game.Settle();
        Open(game, new DataWinLosePVE(false, 0, 10, 88, 0, 0));
        Assert.True(panel.Button(QKControlUIPVEWinLose.ButtonUpgrade).Visible);
        Assert.False(panel.Button(QKControlUIPVEWinLose.ButtonNextStage).Visible);
    }

    [Fact]
    public void DoublingPaysOnceWithTheTestFlag()
    {
        using var game = new HudGame();
        // The flag is static, so both ad tests set it themselves rather than rely on its last
        // value.
        UtilityGame.IS_TEST = true;
        Services.AdvertisementManager.Instance.LoadAds();
        var panel = Open(game, Win());
        panel.OnWatchAd();
        game.Settle();
        Assert.True(panel.DoublePaid);
        var popup = QKPanel.Get<QKPPopup>();
        Assert.True(QKPanel.IsLast(popup));
        var cell = Assert.Single(popup.cells, c => c.View.Root.Visible);
        // The popup shows twice the gold with its bonus: 2 * (1250 + 250) = 3000, in a single
        // visible cell.
        Assert.Equal(2 * (1250 + 250), cell.item!.value);
        Assert.False(panel.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Enabled);
        Assert.False(panel.shinyWatchVideo.IsPlaying);
        popup.Close();
        game.Settle();
        // The second call comes after the popup was closed, so a second payment would bring the
        // popup back to the top.
        panel.OnWatchAd();
        game.Settle();
        Assert.False(QKPanel.IsLast(popup));
    }

    [Fact]
    public void WithoutAdsNothingChanges()
    {
        using var game = new HudGame();
        UtilityGame.IS_TEST = false;
        var panel = Open(game, Win());
        panel.OnWatchAd();
        game.Settle();
        Assert.False(panel.DoublePaid);
        Assert.True(panel.Button(QKControlUIPVEWinLose.ButtonDoubleGold).Enabled);
        // The player is told why nothing was paid; the result is back once the message is confirmed.
        var popup = QKPanel.Get<QKPPopup>();
        // The popup lies over the result until its button is clicked, and the offer stays enabled
        // because nothing was paid.
        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal("No video can be shown right now. Please try again later.", ((Engine.Ui.Widgets.Label)game.Game.Node(PopupText)).Text);
        game.Game.Click(PopupButtons + "Button0");
        game.Settle();
        Assert.True(QKPanel.IsLast(panel));
        Assert.False(panel.DoublePaid);
    }

    /// <summary>
    /// The two buttons leave the battle once and record on SceneManager which screen the menu
    /// should open.
    /// </summary>
    [Theory]
    [InlineData(QKControlUIPVEWinLose.ButtonUpgrade, TypeEventScene.OpenUpdateChar)]
    [InlineData(QKControlUIPVEWinLose.ButtonSkill, TypeEventScene.OpenUpgradeSkill)]
    public void UpgradeAndSkillLeaveForTheirScreens(int button, TypeEventScene scene)
    {
        using var game = new HudGame();
        // Both panels are registered before the result opens, so the tapped button has its target
        // screen.
        RegisterStandIn<QKPUpgrade>(game);
        RegisterStandIn<QKPSkill>(game);
        var panel = Open(game, new DataWinLosePVE(false, 0, 10, 88, 0, 0));
        // Tapped at its place on screen, so the button must be visible there and take the touch.
        game.Game.Tap(panel.Button(button).WorldRect.Center);
        game.Game.RunFrames(2);
        Assert.Equal(1, game.Result.Exits);
        Assert.Equal(scene, SceneManager.Instance!.eventChangeScene);
    }

    /// <summary>
    /// Registers a factory that makes an empty panel of type T under the given parent and binds it
    /// to a new node in the layer, both named after the type.
    /// </summary>
    private static void RegisterStandIn<T>(HudGame game) where T : QKBasePanel, new() =>
        QKPanelResource.Register(game.Game.Host.Resources, (layer, parent) =>
        {
            var panel = new Engine.Scenes.GameObject(typeof(T).Name, parent).AddComponent<T>();
            panel.BindRoot(layer.AddNode(typeof(T).Name));
            return panel;
        });

    // Named as the screens the buttons land on, so the menu counts as having them.
    private sealed class QKPUpgrade : QKBasePanel;

    private sealed class QKPSkill : QKBasePanel;

    /// <summary>
    /// The back key must act as one exit from the battle, counted by game.Result.
    /// </summary>
    [Fact]
    public void BackKeyOnTheResultLeavesForTheMenu()
    {
        using var game = new HudGame();
        Open(game, Win());
        game.PressBack();
        Assert.Equal(1, game.Result.Exits);
    }

    /// <summary>
    /// Earnings chosen by the test. The item list is built anew from the constructor's tuples on
    /// every read, and the exits do nothing, so tests that count exits use game.Result instead.
    /// </summary>
    private sealed class Rewards(long gold, long exp, long extraGold, long extraExp, (TypeResources Kind, (int Id, long Count)[] Items)[] items)
        : IBattleResultSource
    {
        public long goldEndGame => gold;

        public long expEndGame => exp;

        public long bonusGold => extraGold;

        public long bonusEXP => extraExp;

        public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory =>
            [.. items.Select(k => new KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>(k.Kind,
                [.. k.Items.Select(i => new KeyValuePair<int, long>(i.Id, i.Count))]))];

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
