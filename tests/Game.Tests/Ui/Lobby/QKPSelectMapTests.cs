/*
 * Checks what the stage map shows when the player arrives from a battle or from elsewhere: which
 * map is up, how its stage buttons look, and which panels or unlock notices open by themselves. A
 * test builds a LobbyGame, writes wins and selections into the shared lobby state, and then opens
 * the panel through OpenAfter, so that state has to be complete before the call. The last theory
 * follows one StageKey from a stage button through the stage panel to the battle ticket. The tests
 * read static singletons, so they depend on running one after another.
 */
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Xunit;

namespace Game.Tests.Ui.Lobby;

/// <summary>
/// xUnit runs the classes of one collection in sequence, which matters here because
/// SceneManager.Instance, QKPanel and LobbyGame.Maps are shared statics that parallel tests would
/// overwrite.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class QKPSelectMapTests
{
    /// <summary>
    /// The scene event is stored before Open because the panel acts on it while opening. Settle
    /// then lets the work that opening started finish, so callers can assert on the returned panel
    /// straight away.
    /// </summary>
    private static QKPSelectMap OpenAfter(LobbyGame game, TypeEventScene sceneEvent)
    {
        SceneManager.Instance!.eventChangeScene = sceneEvent;
        var panel = QKPanel.Get<QKPSelectMap>();
        panel.Open();
        game.Settle();
        return panel;
    }

    /// <summary>
    /// Indexes count from 0 and a map ends at stage 14. Winning map 1 stage 14 therefore leads to
    /// map 2 stage 0, while map 3 has no successor and stays on its stage 14.
    /// </summary>
    public static TheoryData<int, int, int, int> Wins => new()
    {   // map and stage won | map shown, stage whose panel opens
        { 0, 0, 0, 1 },
        { 1, 14, 2, 0 },
        { 3, 14, 3, 14 },   // the last stage of the last map opens itself again
    };

    [Theory, MemberData(nameof(Wins))]
    public void BackFromAWonStageTheNextStagesPanelOpens(int map, int stage, int shownMap, int shownStage)
    {
        using var game = new LobbyGame();
        // The second argument is the first stage left unwon, so stage + 1 includes the stage just
        // played: for stage 14 it is 15.
        LobbyGame.WinUpTo(map, stage + 1);
        LobbyGame.Maps.mapIdSelected = map;
        LobbyGame.Maps.stageIdSelected = stage;

        var panel = OpenAfter(game, TypeEventScene.OpenStage);

        Assert.Equal(shownMap, panel.indexMap);
        var stagePanel = QKPanel.Get<QKPStageInfo>();
        Assert.Contains(typeof(QKPStageInfo), QKPanel.stackPanel);
        Assert.Equal((shownMap, shownStage), (stagePanel.indexMap, stagePanel.stageId));
        Assert.True(panel.btnStages[shownStage].nextProcess);
        // The event is used up by the opening; left at OpenStage, it would open the stage panel
        // again on the next visit.
        Assert.Equal(TypeEventScene.None, SceneManager.Instance!.eventChangeScene);
    }

    [Fact]
    public void AfterALossTheMapOfTheFirstUnwonStageShowsWithoutAStagePanel()
    {
        using var game = new LobbyGame();
        LobbyGame.WinUpTo(1, 3);

        // No map is selected here, so the shown map has to come from the wins: stages 0 to 2 of
        // map 1 are won, which makes stage 3 the first unwon one.
        var panel = OpenAfter(game, TypeEventScene.OpenMap);

        Assert.Equal(1, panel.indexMap);
        Assert.DoesNotContain(typeof(QKPStageInfo), QKPanel.stackPanel);
        Assert.Equal(Localize.GetLocalizedString("map_name_1"), panel.View.TxtMapName.Text);
        Assert.True(panel.View.BtnPrev.Visible);
        Assert.True(panel.View.BtnNext.Visible);
        // The current stage is marked, the ones after it are locked.
        Assert.Equal(QKButtonStageView.CurrentStageColor, panel.btnStages[3].Marker.Color);
        Assert.True(panel.btnStages[3].button.Enabled);
        Assert.False(panel.btnStages[4].button.Enabled);
    }

    [Fact]
    public void AStageButtonShowsItsHardestClearInItsColourAndItsStars()
    {
        using var game = new LobbyGame();
        LobbyGame.Win(TypeLevelMap.Normal, 0, 0, 3);
        LobbyGame.Win(TypeLevelMap.Hard, 0, 0, 2);
        LobbyGame.Win(TypeLevelMap.Normal, 0, 1, 3);
        LobbyGame.Win(TypeLevelMap.Hell, 0, 1, 1);

        // Stage 0 has Normal at 3 stars and Hard at 2. The harder clear wins although it has fewer
        // stars, giving colour 1 and a fill of 2/3.
        var panel = OpenAfter(game, TypeEventScene.None);

        Assert.Equal(QKButtonStageView.Colors[1], panel.btnStages[0].starFG.Color);
        Assert.Equal(2f / 3f, panel.btnStages[0].starFG.FillAmount, 3);
        // The Hell colour is compared with a literal hex value instead of the Colors table, so a
        // changed table entry fails the test.
        Assert.Equal(Engine.Mathematics.Color.TryParseHex("#ff4c2f", out var red) ? red : default, panel.btnStages[1].starFG.Color);
        Assert.Equal("STAGE 1 - 2", panel.btnStages[1].txtStage.Text);
        Assert.False(panel.View.BtnPrev.Visible);
    }

    [Fact]
    public void TheArrowsStepThroughTheMapsAndWrapAround()
    {
        using var game = new LobbyGame();
        var panel = OpenAfter(game, TypeEventScene.None);

        // PrevMap and NextMap are called directly because the arrow that would wrap is hidden at
        // the ends. With four maps, going back from 0 gives 3 and going on from 3 gives 0.
        panel.PrevMap();
        game.Settle();
        Assert.Equal(3, panel.indexMap);
        Assert.False(panel.View.BtnNext.Visible);
        panel.NextMap();
        game.Settle();
        Assert.Equal(0, panel.indexMap);
    }

    [Fact]
    public void ThreeUnlockNoticesDueAtOnceAreSavedAsSeenAndEachGetsItsTurn()
    {
        using var game = new LobbyGame();
        var notices = UnlockNotices.Current;
        notices.CanPlayPVPMode = () => true;
        notices.CanPlaySurvivalMode = () => true;
        notices.CanUnlockRaidMode = () => true;

        OpenAfter(game, TypeEventScene.None);

        // The three keys are already stored while the first popup is still up, so being saved as
        // seen does not depend on the player closing the popups.
        var seen = LobbyGame.Manager.dataAccount!.listNotiChecked;
        Assert.Contains("PVPMode", seen);
        Assert.Contains("SurvivalMode", seen);
        Assert.Contains("RaidMode", seen);
        var shown = new List<string>();
        // Closing one popup and settling brings up the next. The arena must come first and raids
        // last; the one between is held only by the three texts being distinct.
        for (var i = 0; i < 3; i++)
        {
            var popup = LobbyGame.ShownPopup();
            shown.Add(popup.txtMessage.Text);
            popup.btnClose.Click();
            game.Settle();
        }
        Assert.Equal(3, shown.Distinct().Count());
        Assert.StartsWith("The arena is open", shown[0]);
        Assert.StartsWith("Raids are open", shown[2]);
    }

    [Fact]
    public void NoticesAlreadySeenDoNotRepeat()
    {
        using var game = new LobbyGame();
        LobbyGame.Manager.dataAccount!.listNotiChecked.Add("SurvivalMode");
        UnlockNotices.Current.CanPlaySurvivalMode = () => true;

        OpenAfter(game, TypeEventScene.None);

        Assert.DoesNotContain(QKPanel.Control!.listPanelInScene.OfType<QKPPopup>(), p => p.GameObject.ActiveSelf && p.Root.Visible);
    }

    // The one key the stage button makes travels the road: the panel, the start, the hand-off and the battle's ticket
    // all name the stage it picked, with the difficulty the panel's toggle chose on the way.
    [Theory]
    [InlineData(-1, TypeLevelMap.Normal)]
    [InlineData(1, TypeLevelMap.Hard)]
    public void TheStageAButtonPicksIsTheStageTheBattlesTicketPlays(int toggle, TypeLevelMap played)
    {
        using var game = new LobbyGame();
        LobbyGame.WinUpTo(0, 3);
        // Three stars on Normal are what open Hard for this stage; without them the toggle to 1 in
        // the second case would have nothing to select.
        LobbyGame.Win(TypeLevelMap.Normal, 0, 2, 3);
        LobbyGame.SetResource(Game.Economy.TypeResourcesValue.Stamina, 50);
        var map = OpenAfter(game, TypeEventScene.None);
        var button = map.btnStages[2];

        button.OnClickMapRequest();
        game.Settle();
        var stage = QKPanel.Get<QKPStageInfo>();
        // A toggle of -1 leaves the panel on the difficulty the button's key brought along.
        if (toggle >= 0)
        {
            stage.groupLevelToggle.SelectToggle(toggle);
        }
        stage.StartBattle();

        // The button's own key must stay on Normal; only the copy made here takes the played
        // difficulty, and the later steps are compared with that copy.
        var picked = button.Stage with { Difficulty = played };
        Assert.Equal(new StageKey(TypeLevelMap.Normal, 0, 2), button.Stage);
        Assert.Equal(picked, stage.Stage);
        var handOff = Game.App.DataSceneManager.Instance;
        Assert.Equal(picked, handOff.Stage);
        Assert.Equal(picked, Game.Battle.Modes.BattleTicket.Read(handOff, Game.Battle.Modes.TypeMode.PVEMode).Stage);
        Assert.Equal(picked.RankingKey, Game.Ui.Rankings.RankingPVEOut.key);
    }
}
