using Engine.Scenes;
using Game.Ui.Older.Registry;
using Game.Ui.Quests;
using Game.Ui.Quests.Older;
using Xunit;
using static Game.Battle.Modes.Quests.QuestType;

namespace Game.Tests.Quests;

[Collection(SceneCollection.Name)]
public sealed class QuestWindowOldTests
{
    private static PanelQuestAchievement Window =>
        ObjectLifetime.FindObjectOfType<PanelController>()!.GetPanelControl<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)!;

    private static List<UIItemQuest> Rows => [.. Window.questItems.Where(r => r.View.Root.Visible)];

    [Fact]
    public void RowsShowClaimGoOrWaitAndAClaimedRowTicksAndMovesToTheEnd()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        QuestGame.NewDay(QuestGame.Table(2, KillMonster, UseStamina, WatchAds));
        QuestGame.Quests.AddValueToQuest(KillMonster, 2, 0);
        Window.OpenQuest();

        var (done, stamina, ads) = (Rows[0], Rows.Single(r => r.id == 1), Rows.Single(r => r.id == 2));
        Assert.Equal(0, done.id);
        Assert.Equal((true, false, false), (done.View.Claim.Visible, done.View.GoTo.Visible, done.View.NotClaim.Visible));
        Assert.Equal((false, false, true), (stamina.View.Claim.Visible, stamina.View.GoTo.Visible, stamina.View.NotClaim.Visible));
        Assert.Equal((false, true, false), (ads.View.Claim.Visible, ads.View.GoTo.Visible, ads.View.NotClaim.Visible));

        done.View.Claim.Click();

        Assert.Equal([1, 2, 0], Rows.Select(r => r.id));
        Assert.True(Rows[^1].View.Tick.Visible);
        Assert.True(QuestGame.Quests.UserDataQuest(Game.Quests.DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);
    }

    [Fact]
    public void TheQuestTextCarriesItsCountInColour()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        QuestGame.NewDay(QuestGame.Table(90, WatchAds));
        QuestGame.Quests.AddValueToQuest(WatchAds, 120, 0);
        Window.OpenQuest();

        var row = Assert.Single(Rows);
        Assert.Equal("Watch [FFFFFF]90[-] videos", row.View.Name.Text);
        Assert.Equal("[FFFFFF]90[-]/[FFFFFF]90[-]", row.View.ProgressText.Text);
    }
}
