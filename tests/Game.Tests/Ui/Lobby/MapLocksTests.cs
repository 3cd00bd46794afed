/*
 * Checks how campaign stages lock on the map panel: a locked stage answers a tap with a toast
 * naming the stage to clear, and an open one opens its stage panel. Each test wins stages first,
 * then opens the map through OpenMap, because progress has to be in place when the panel is shown.
 */
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class MapLocksTests
{
    private static QKPSelectMap OpenMap(LobbyGame game, int map)
    {
        // A pending OpenStage event would make the map open a stage panel by itself and spoil the
        // checks on the panel stack.
        SceneManager.Instance!.eventChangeScene = TypeEventScene.None;
        var panel = QKPanel.Get<QKPSelectMap>();
        panel.Open();
        game.Settle();
        panel.OpenMap(map);
        game.Settle();
        return panel;
    }

    private static string NodeOf(int map, int stage, string part) => $"Panels/QKPSelectMap/Maps/Map{map}/Stage{stage}/{part}";

    /// <summary>
    /// Indexes count from zero and the notice from one: stage (1, 4) opens after (1, 3), which the
    /// player reads as 2-4.
    /// </summary>
    public static TheoryData<int, int, int, int, string> Locked => new()
    {   // stages won before (map, stage) | the locked stage tapped | what the player is told
        { 1, 3, 1, 4, "Clear stage 2-4 to unlock" },
        { 1, 3, 1, 14, "Clear stage 2-14 to unlock" },
        { 0, 14, 1, 0, "Clear stage 1-15 to unlock" },   // a land's first stage opens with the last of the land before
        { 0, 0, 3, 0, "Clear stage 3-15 to unlock" },
    };

    [Theory, MemberData(nameof(Locked))]
    public void TappingALockedStageSaysWhichStageOpensItAndOpensNoPanel(int wonMap, int wonStage, int map, int stage, string notice)
    {
        using var game = new LobbyGame();
        LobbyGame.WinUpTo(wonMap, wonStage);
        var panel = OpenMap(game, map);
        var button = panel.btnStages[stage];
        // The stage's own button is disabled, so the tap has to be taken by the lock drawn with
        // it.
        Assert.False(button.button.Enabled);
        Assert.True(game.Game.IsShown(NodeOf(map, stage, "Locked")));

        game.Game.Click(NodeOf(map, stage, "Locked"));
        game.Game.RunFrames(2);

        Assert.Equal(notice, QKToast.instance?.txtMessage.Text);
        Assert.DoesNotContain(typeof(QKPStageInfo), QKPanel.stackPanel);
    }

    [Fact]
    public void AnOpenStageShowsNoLockAndItsTapOpensItsPanel()
    {
        using var game = new LobbyGame();
        // Wins all of map 0 and stages 0 to 2 of map 1, which leaves stage 3 open but not yet won.
        LobbyGame.WinUpTo(1, 3);
        OpenMap(game, 1);

        Assert.False(game.Game.IsShown(NodeOf(1, 3, "Locked")));
        Assert.False(game.Game.IsShown(NodeOf(1, 2, "Locked")));
        game.Game.Click(NodeOf(1, 3, "Button"));
        game.Settle();

        Assert.Contains(typeof(QKPStageInfo), QKPanel.stackPanel);
        Assert.Equal((1, 3), (QKPanel.Get<QKPStageInfo>().indexMap, QKPanel.Get<QKPStageInfo>().stageId));
    }
}
