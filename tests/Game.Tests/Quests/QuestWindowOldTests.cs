/*
 * Checks the older quest window, PanelQuestAchievement, in its own scene: the state of its rows,
 * claims and the copies of rewards they lift, the coloured counts, and the achievement list that
 * reuses a few rows for many entries. The daily tests set up the day and its progress first and
 * then call OpenQuest, which fills the rows. Window and Rows are looked up at each use, so they
 * follow the reordering after a claim.
 */
using Engine.Scenes;
using Game.Ui.Older.Registry;
using Game.Ui.Quests;
using Game.Ui.Quests.Older;
using Xunit;
using static Game.Quests.QuestType;

namespace Game.Tests.Quests;

[Collection(SceneCollection.Name)]
public sealed class QuestWindowOldTests
{
    private static PanelQuestAchievement Window =>
        ObjectLifetime.FindObjectOfType<PanelController>()!.GetPanelControl<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)!;

    /// <summary>
    /// questItems also holds rows that are not in use, so the hidden ones are left out.
    /// </summary>
    private static List<UIItemQuest> Rows => [.. Window.questItems.Where(r => r.View.Root.Visible)];

    [Fact]
    public void RowsShowClaimGoOrWaitAndAClaimedRowTicksAndMovesToTheEnd()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        QuestGame.NewDay(QuestGame.Table(2, KillMonster, UseStamina, WatchAds));
        QuestGame.Quests.AddValueToQuest(KillMonster, 2, 0);
        Window.OpenQuest();

        // The unfinished rows are found by id, and the finished one is expected first. The three
        // cover the three states: KillMonster is done, UseStamina has nowhere to go and waits, and
        // WatchAds can send the player on.
        var (done, stamina, ads) = (Rows[0], Rows.Single(r => r.id == 1), Rows.Single(r => r.id == 2));
        Assert.Equal(0, done.id);
        Assert.Equal((true, false, false), (done.View.Claim.Visible, done.View.GoTo.Visible, done.View.NotClaim.Visible));
        Assert.Equal((false, false, true), (stamina.View.Claim.Visible, stamina.View.GoTo.Visible, stamina.View.NotClaim.Visible));
        Assert.Equal((false, true, false), (ads.View.Claim.Visible, ads.View.GoTo.Visible, ads.View.NotClaim.Visible));

        done.View.Claim.Click();

        // The click redraws the rows at once, so no frame has to run before the new order is read.
        Assert.Equal([1, 2, 0], Rows.Select(r => r.id));
        Assert.True(Rows[^1].View.Tick.Visible);
        Assert.True(QuestGame.Quests.UserDataQuest(Game.Quests.DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);
        // The tick and every other text of the rows read on what they sit on.
        var faults = Game.Tests.Ui.Walk.ShownLookRules.LowContrast("quests");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AClaimWhoseRewardsDoNotFitTheBagKeepsItsRowUnticked()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        var table = QuestGame.Table(1, KillMonster);
        table.listQuest[0].rewards = [new Game.Economy.ItemRange(Game.Foundation.TypeResources.Materials, 3, 1, 0)];
        QuestGame.NewDay(table);
        QuestGame.Quests.AddValueToQuest(KillMonster, 1, 0);
        // Leaves no slot for the material, the quest's only reward, so the click on Claim has to
        // be refused.
        Game.Tests.Economy.Bags.Fill(QuestGame.Manager.dataPlayerCreated!, Game.Foundation.TypeResources.Materials);
        Window.OpenQuest();

        Rows[0].View.Claim.Click();

        Assert.Equal((true, false), (Rows[0].View.Claim.Visible, Rows[0].View.Tick.Visible));
        // No copies of rewards may rise for a claim that paid nothing.
        Assert.Empty(Window.View.PanelEffect.Children);
        Assert.False(QuestGame.Quests.UserDataQuest(Game.Quests.DailyQuestType.Normal)!.GetQuest(0)!.wasClaim);
    }

    [Fact]
    public void TheQuestTextCarriesItsCountInColour()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        QuestGame.NewDay(QuestGame.Table(90, WatchAds));
        // Reports 120 against a need of 90, to show that the progress text stops at 90/90.
        QuestGame.Quests.AddValueToQuest(WatchAds, 120, 0);
        Window.OpenQuest();

        var row = Assert.Single(Rows);
        Assert.Equal("Watch [FFFFFF]90[-] videos", row.View.Name.Text);
        Assert.Equal("[FFFFFF]90[-]/[FFFFFF]90[-]", row.View.ProgressText.Text);
    }
    [Fact]
    public void AClaimLiftsCopiesOfItsRewardsFromWhereTheyStandAndRemovesThemAfterHalfASecond()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        QuestGame.NewDay(QuestGame.Table(1, WatchAds, KillMonster));
        QuestGame.Quests.AddValueToQuest(WatchAds, 1, 0);
        Window.OpenQuest();
        // Lets the layout settle before the positions of the rewards are measured.
        game.Game.RunFrames(30);
        var row = Rows[0];
        // The centres are stored before the click, because the claimed row moves to the end and
        // takes its rewards with it.
        var sources = row.View.Rewards.Where(c => c.View.Root.Visible).Select(c => c.View.Root.WorldRect.Center).ToList();

        row.View.Claim.Click();
        game.Game.RunFrames(1);

        var layer = Window.View.PanelEffect;
        // A fixed copy of the children, since the layer empties itself later.
        var copies = layer.Children.ToList();
        Assert.Equal(sources.Count, copies.Count);
        Assert.NotEmpty(copies);
        for (var i = 0; i < copies.Count; i++)
        {
            // The copies have already risen for a frame, so a distance below 8 still counts as
            // starting from the reward.
            Assert.True(System.Numerics.Vector2.Distance(sources[i], copies[i].WorldRect.Center) < 8f, $"copy {i} at {copies[i].WorldRect.Center}, reward at {sources[i]}");
        }
        // Forty more frames are enough for the copies to finish and be removed from the layer.
        game.Game.RunFrames(40);
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void TheAchievementListWrapsItsFewRowsOverEveryEntry()
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        Window.OpenAchievement();
        game.Game.RunFrames(5);
        var list = Window.View.AchievementList;
        var entries = Window.achievements;
        // Makes sure there are more entries than rows; otherwise no row would have to be reused
        // and the test would show nothing.
        Assert.True(entries.Count > Window.achievementItems.Count, $"{entries.Count} entries for {Window.achievementItems.Count} rows");
        Assert.Equal(entries.Count, list.RowCount);

        // Jumps to the start, the middle and four before the end, so the same rows have to be
        // filled again for quite different entries.
        foreach (var first in new[] { 0, entries.Count / 2, entries.Count - 4 })
        {
            list.GoToIndex(first);
            // RowOf gives the entry a cell now stands for, or null when it shows none. Cell c
            // belongs to achievementItems[c], so each name can be compared with the entry at that
            // index; a row left with old text would fail.
            var shown = Enumerable.Range(0, list.Cells.Count).Where(c => list.RowOf(c) is not null)
                .Select(c => (row: list.RowOf(c)!.Value, name: Window.achievementItems[c].View.Name.Text)).OrderBy(r => r.row).ToList();
            Assert.Contains(shown, r => r.row == first);
            Assert.All(shown, r => Assert.Equal(UIItemAchievement.ExecuteName(entries[r.row]), r.name));
        }
        // After the last jump, to four before the end, the final entry has to be on screen as
        // well.
        Assert.Contains(Enumerable.Range(0, list.Cells.Count), c => list.RowOf(c) == entries.Count - 1);
    }
}
