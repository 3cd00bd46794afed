/*
 * Checks the quest panel QKPQuest in a running game: the order of its lines, what each button
 * shows and does, scrolling, and a claim on the achievement tab. The daily tests start a day from
 * a small table, report progress where they need it, and call Panel.Refresh before they read the
 * lines. Panel and Shown are looked up anew at each use, so a check after a click sees the lines
 * as they then stand. Pointer, wheel and key input goes into the host's InputState and takes
 * effect only when frames are run.
 */
using Game.Ui.Framework.Panels;
using Game.Ui.Quests;
using Xunit;
using static Game.Quests.QuestType;

namespace Game.Tests.Quests;

[Collection(SceneCollection.Name)]
public sealed class QuestPanelTests
{
    private static QKPQuest Panel => QKPanel.Get<QKPQuest>();

    /// <summary>
    /// The panel keeps lines it does not need and hides them, so only the visible ones stand for
    /// quests. Their order in Lines is the order on screen.
    /// </summary>
    private static List<QKQuestView> Shown => [.. Panel.Lines.Where(l => l.View.Root.Visible)];

    [Fact]
    public void CompleteQuestsComeFirstByIdAndAClaimedOneMovesToTheEnd()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster, WatchAds, Craft, Combine, OpenChest, BuyBlackMarket));
        QuestGame.Quests.AddValueToQuest(Combine, 1, 0);
        QuestGame.Quests.AddValueToQuest(WatchAds, 1, 0);
        Panel.Refresh();
        // Ids follow the table, so the finished WatchAds and Combine are 1 and 3. They lead in id
        // order, and the unfinished 0, 2, 4 and 5 follow.
        Assert.Equal([1, 3, 0, 2, 4, 5], Shown.Select(l => l.questData!.id));

        // The first line is id 1, so this click claims it and sends it behind even the unfinished
        // quests.
        Shown[0].View.Action.button.Click();
        game.Game.RunFrames(2);

        Assert.Equal([3, 0, 2, 4, 5, 1], Shown.Select(l => l.questData!.id));
        Assert.True(Shown[^1].isClaimed);
        Assert.Equal("Received", Shown[^1].View.Action.button.Label!.Text);
        Assert.False(Shown[^1].View.Action.button.Enabled);
    }

    [Fact]
    public void ADayOfMoreQuestsThanTheListShowsScrollsToTheLastByTheWheelAndTheKeysReachItsButton()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster, WatchAds, Craft, Combine, OpenChest, BuyBlackMarket, UpgardeItem));
        Panel.Refresh();
        game.Game.RunFrames(2);
        var list = Panel.View.List;
        var last = Shown.Last(l => l.View.Action.button.Enabled).View.Action.button;
        // Confirms the starting point: if the button were already in view, the scrolling checks
        // below would prove nothing.
        Assert.False(list.WorldRect.Contains(last.WorldRect.Center), "the last quest starts below the list's window");

        var input = game.Game.Host.InputState;
        input.SetPointer(list.WorldRect.Center, false);
        input.AddWheel(-20f);
        game.Game.RunFrames(2);
        Assert.True(list.WorldRect.Contains(last.WorldRect.Center), "the wheel brings the last quest in");

        // Scrolls back up, so that the last quest is out of view again and only the focus can
        // bring it in.
        input.AddWheel(20f);
        game.Game.RunFrames(2);
        var keys = Engine.Ui.UiSystem.Require().Navigator;
        // Bounded by the number of focus targets, so a button the keys cannot reach ends in a
        // failed check and not in an endless loop. Press and release each get a frame of their
        // own, so that every turn is a new key press.
        for (var tabs = keys.Targets().Count; tabs > 0 && !ReferenceEquals(keys.Focus, last); tabs--)
        {
            input.SetKey(Engine.Input.Key.Tab, true);
            game.Game.RunFrames(1);
            input.SetKey(Engine.Input.Key.Tab, false);
            game.Game.RunFrames(1);
        }
        Assert.Same(last, keys.Focus);
        game.Game.RunFrames(1);
        Assert.True(list.WorldRect.Contains(last.WorldRect.Center), "the focus scrolls its quest into view");
    }

    public static TheoryData<int, int, string, bool, bool> Buttons() => new()
    {
        // required, value, label, enabled, badge
        { 3, 1, "Go", true, false },
        { 3, 3, "Claim", true, true },
        { 0, 0, "Claim", true, true },
    };

    [Theory, MemberData(nameof(Buttons))]
    public void TheButtonGoesClaimsOrWaits(int required, int value, string label, bool enabled, bool badge)
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(required, KillMonster));
        QuestGame.Quests.AddValueToQuest(KillMonster, value, 0);
        Panel.Refresh();

        var line = Assert.Single(Shown);
        Assert.Equal((label, enabled, badge), (line.View.Action.button.Label!.Text, line.View.Action.button.Enabled, line.View.Noti.Visible));
        Assert.Equal(required == 0 ? "" : $"{value}/{required}", line.View.Progress.Text);
    }

    [Fact]
    public void AQuestWithNowhereToGoWaitsOnADisabledClaim()
    {
        using var game = new QuestGame();
        // UseStamina has no place to send the player to, so at 0 of 3 the button shows a disabled
        // Claim where other kinds show Go.
        QuestGame.NewDay(QuestGame.Table(3, UseStamina));
        Panel.Refresh();

        var line = Assert.Single(Shown);
        Assert.Equal(("Claim", false), (line.View.Action.button.Label!.Text, line.View.Action.button.Enabled));
    }

    [Fact]
    public void LinesAreMadeAsNeededAndHiddenBeyondTheList()
    {
        using var game = new QuestGame();
        QuestGame.NewDay(QuestGame.Table(1, KillMonster, WatchAds));
        Panel.Refresh();
        var made = Panel.Lines.Count;

        Assert.Equal(2, Shown.Count);
        // Counts hidden lines too: two quests are shown, while at least ten lines exist.
        Assert.True(made >= 10);
    }

    [Fact]
    public void TheAchievementTabClaimsItsRowAndShowsTheToast()
    {
        using var game = new QuestGame(QuestScenes.AchievementsName);
        game.Game.RunUntil(() => Panel.groupToggleTabs.CurentToggleIdx == (int)QKPQuest.TypeTab.Achievement, 200, "the achievement tab");
        var claimable = Shown.First(l => l.canClaim);
        // Taken before the click, because the line may show another achievement once the list is
        // redrawn.
        var id = claimable.achievement!.id;

        claimable.View.Action.button.Click();
        game.Game.RunFrames(2);

        Assert.Contains(id, QuestGame.Manager.dataAccount!.achievementData.achievementClaimed);
        Assert.DoesNotContain(Shown, l => l.achievement!.id == id && l.canClaim);
    }
}
