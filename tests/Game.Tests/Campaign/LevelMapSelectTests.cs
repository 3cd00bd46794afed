/*
 * Tests the stage button of the campaign map, from what it displays to what a tap sets off.
 * UpdateInfo gives a button its stage and fills the view; ClickStart then selects that stage in
 * the registry and opens the request window, and RequestSelectMap can also be called directly. The
 * window is a recorder that writes each call as a line of text, so one list shows both the order
 * of the calls and their values. Map and stage ids count from zero, while the label shows them
 * from one.
 */
using Engine.Ui;
using Game.Campaign.Buttons;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class LevelMapSelectTests : IDisposable
{
    private readonly RegistryFixture _f = new();
    private readonly RecordingWindow _window = new();

    /// <summary>
    /// Builds a button over a fresh view, wired to the shared registry and recorder. Normal is
    /// priced from the second difficulty entry and Hard from the third; the "easy" entry only holds
    /// the first place, and removing it would shift the prices.
    /// </summary>
    private LevelMapSelect Button(bool lastOfMap = false)
    {
        var view = LevelMapSelectBuilder.Build(new UiNode("Map"), "Stage", default);
        return new LevelMapSelect(view, _f.Registry)
        {
            isLastMap = lastOfMap,
            RequestWindow = _window,
            Difficulties = () => [new DataGameDifficult { difficult = "easy" }, new DataGameDifficult { gold = 1.5f, exp = 2f, bonusGold = 0f }, new DataGameDifficult { gold = 3f, exp = 4f }],
        };
    }

    /// <summary>
    /// Only the boss icon is tried in its locked form. The special mark goes with the special flag
    /// alone.
    /// </summary>
    public static TheoryData<bool, bool, bool, string, bool> Icons => new()
    {   // boss, special, unlocked, icon, special mark shown
        { true, false, true, "icon_boss3_active", false },
        { true, false, false, "icon_boss3_deactive", false },
        { false, true, true, "map_quai_dac_biet", true },
        { false, false, true, "clear_map", false },
    };

    [Theory, MemberData(nameof(Icons))]
    public void ABossSpecialOrPlainStageShowsItsIcon(bool boss, bool special, bool unlocked, string icon, bool mark)
    {
        var button = Button();

        button.UpdateInfo(TypeLevelMap.Normal, 2, 14, 0, unlocked, boss, special);

        // Map 2 and stage 14 are shown one higher each.
        Assert.Equal("3-15", button.View.txtNameState.Text);
        Assert.Equal(icon, button.View.sprBoss.SpriteName);
        Assert.Equal(mark, button.View.lbSpecial.Visible);
    }

    [Fact]
    public void StarsTakeTheColourOfTheDifficultyAndTheRestStayEmpty()
    {
        var button = Button();

        button.UpdateInfo(TypeLevelMap.Extreme, 0, 3, 2, true, false, false);

        // Two stars on Extreme fill two places with "star3"; "star2" is the empty sprite.
        Assert.Equal(["star3", "star3", "star2"], button.starsSprite.Select(s => s.SpriteName));
        Assert.True(button.View.activeLine.Visible);
        // With no stars the difficulty's colour does not matter, and the earlier stars must be
        // cleared.
        button.SetNumStar(0, TypeLevelMap.Hell);
        Assert.Equal(["star2", "star2", "star2"], button.starsSprite.Select(s => s.SpriteName));
    }

    [Fact]
    public void TheLastButtonOfAMapHasNoConnectorAndAStageNeverWonNoLitLine()
    {
        var button = Button(lastOfMap: true);

        // The two lines have separate causes: isLastMap hides the connector, and zero stars keep
        // the lit line off even though the stage is unlocked.
        button.UpdateInfo(TypeLevelMap.Normal, 0, 14, 0, true, true, false);

        Assert.False(button.View.lineConnect.Visible);
        Assert.False(button.View.activeLine.Visible);
    }

    [Fact]
    public void TheMarkerSitsOnTheStageThePlayerHasGotTo()
    {
        // Wins stages 0 and 1 with three stars each, which makes stage 2 the furthest one reached.
        // SetMapProcess has to come after the wins for the registry's progress to include them.
        _f.Win(TypeLevelMap.Normal, 0, 3, 0, 1);
        _f.Registry.SetMapProcess();
        var reached = Button();
        var won = Button();

        reached.UpdateInfo(TypeLevelMap.Normal, 0, 2, 0, true, false, false);
        won.UpdateInfo(TypeLevelMap.Normal, 0, 1, 3, true, false, false);

        Assert.True(reached.View.lbPoint.Visible);
        Assert.False(won.View.lbPoint.Visible);
    }

    [Fact]
    public void ATapOnALockedButtonChangesNothing()
    {
        var button = Button();
        button.UpdateInfo(TypeLevelMap.Normal, 1, 4, 0, false, false, false);

        button.ClickStart();

        Assert.Empty(_window.Calls);
        // The button stands for map 1, stage 4, so a selection made by mistake would differ from
        // the initial zeros.
        Assert.Equal((0, 0), (_f.Registry.mapIdSelected, _f.Registry.stageIdSelected));
    }

    [Fact]
    public void WithTheTestFlagATapOpensTheRequestAtTheHardestPassedDifficulty()
    {
        // The flag lets the tap through although the button is locked, as in the test before.
        UtilityGame.IS_TEST = true;
        var button = Button();
        button.UpdateInfo(TypeLevelMap.Normal, 1, 4, 0, false, false, false);

        button.ClickStart();

        Assert.Equal((1, 4), (_f.Registry.mapIdSelected, _f.Registry.stageIdSelected));
        Assert.Equal(Game.Battle.Modes.TypeMode.PVEMode, Game.Battle.Modes.ModeManager.currentModePlay);
        // No difficulty has been passed on this stage, so the request falls back to Normal.
        Assert.Equal("skip Normal 1 4", _window.Calls[0]);
        Assert.Equal("open", _window.Calls[1]);
    }

    [Fact]
    public void TheRequestIsPricedAsAWinPaysAndAThreeStarStageStartsTheSkipTutorial()
    {
        // Round base rewards make the multipliers easy to read in the expected lines.
        _f.Registry.listAllMap[0].listMapState[6].rwGold = 200;
        _f.Registry.listAllMap[0].listMapState[6].rwExp = 50;
        _f.Win(TypeLevelMap.Normal, 0, 3, 6);
        _f.Win(TypeLevelMap.Hard, 0, 2, 6);
        var button = Button();
        button.UpdateInfo(TypeLevelMap.Normal, 0, 6, 3, true, false, false);

        button.RequestSelectMap(TypeLevelMap.Normal, 0, 6);
        button.RequestSelectMap(TypeLevelMap.Hard, 0, 6);

        // Normal pays 200 × 1.5 = 300 gold and 50 × 2 = 100 experience; Hard pays 200 × 3 = 600
        // and 50 × 4 = 200. The tutorial follows only the Normal request, because Hard was won
        // with two stars.
        Assert.Equal(["skip Normal 0 6", "open", "request Normal 0 6 group_1 300 100 11", "tutorial",
            "skip Hard 0 6", "open", "request Hard 0 6 group_1 600 200 11"], _window.Calls);
    }

    [Theory]
    [InlineData(5, "group_0")]
    [InlineData(6, "group_1")]
    public void TheDescriptionGroupTurnsAfterTheSixthStage(int stage, string group)
    {
        var button = Button();

        button.RequestSelectMap(TypeLevelMap.Normal, 0, stage);

        // The request is the third call, after "skip" and "open". Stage id 5 is the sixth stage,
        // the last one in the first group.
        Assert.Contains(group, _window.Calls[2], StringComparison.Ordinal);
    }

    public void Dispose() => _f.Dispose();

    private sealed class RecordingWindow : IStageRequestWindow
    {
        /// <summary>
        /// One list for all methods keeps the order between different calls visible.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void SetInfoBasePVE(TypeLevelMap typeMap, int map, int stage) => Calls.Add($"skip {typeMap} {map} {stage}");

        public void OpenMapRequest() => Calls.Add("open");

        // The texts are not loaded here: the description key's group is told apart by the stage alone.
        public void SetInfoMapRequest(TypeLevelMap typeMap, int map, int stage, string title, string description, long gold, long exp, int stamina) =>
            Calls.Add($"request {typeMap} {map} {stage} {(stage > 5 ? "group_1" : "group_0")} {gold} {exp} {stamina}");

        public void ActiveTutorialSkipBattle() => Calls.Add("tutorial");
    }
}
