/*
 * Checks the reward window RewardItems: how requests queue while it is open, the order of its
 * items, the reveal that locks it, and the placing of its cells. The scene starts with the
 * ShowTenItems window already open and revealing, so each test first waits for CanClose and closes
 * it before opening posts of its own.
 */
using Engine.Scenes;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;
using Xunit;

namespace Game.Tests.Quests;

[Collection(SceneCollection.Name)]
public sealed class RewardWindowTests
{
    private static ItemDataPost Post(string title, params Item[] items) => new() { title = title, data = [.. items], isKeepParent = true };

    private static RewardItems Window(TypeWindowInMainMenu kind) =>
        ObjectLifetime.FindObjectOfType<PanelController>()!.GetPanelControl<RewardItems>(kind)!;

    [Fact]
    public void RequestsWhileOpenWaitTheirTurnSoThreePostsShowThreeWindows()
    {
        using var game = new QuestGame(RewardWindowsScene.Name);
        var window = Window(TypeWindowInMainMenu.ShowTenItems);
        game.Game.RunUntil(() => window.CanClose, 600, "the reveal");
        var shown = new List<string>();
        window.Close();
        // The callback runs on closing and reads the title then, so it also shows that dataPost is
        // still the first post at that moment.
        window.Open(Post("first"), () => shown.Add(window.dataPost!.title));
        window.Open(Post("second"));
        window.Open(Post("third"));
        Assert.Equal(2, window.Waiting);

        var other = Window(TypeWindowInMainMenu.ShowItems);
        // A closing window does not show the next request itself but sends it out as an event.
        // This listener stands in for the receiver and opens it in the other window.
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, payload) => other.Open((ItemDataPost)payload!));
        window.Close();
        Assert.Equal(["first"], shown);
        Assert.Equal("second", other.dataPost!.title);
        // The first window is closed and free again, so a new request opens in it at once and does
        // not queue.
        window.Open(Post("fourth"));
        Assert.Equal("fourth", window.dataPost!.title);
    }

    [Fact]
    public void ItemsAreListedCurrenciesFirstAndTheRevealLocksTheWindowUntilTheLastCell()
    {
        using var game = new QuestGame(RewardWindowsScene.Name);
        var window = Window(TypeWindowInMainMenu.ShowTenItems);
        Assert.False(window.CanClose);
        // A close during the reveal is ignored, as the next check shows.
        window.Close();
        Assert.True(window.IsOpened);
        game.Game.RunUntil(() => window.CanClose, 600, "the reveal");
        window.Close();

        // Given as soul, accessory, gold; shown as gold, soul, accessory. The currencies come
        // first and are also put in order among themselves.
        window.Open(Post("mixed", new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 10), new Item(TypeResources.Accessory, 5, 1),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100)));

        Assert.Equal([(int)TypeResourcesValue.Gold, (int)TypeResourcesValue.Soul, 5], window.ShownCells.Select(c => c.ItemData!.id));
        Assert.False(window.View.Spin1.Visible);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void AShortRowSitsWhollyInTheViewAndALongOneScrollsToItsLastCell(int count)
    {
        using var game = new QuestGame(RewardWindowsScene.Name);
        var window = Window(TypeWindowInMainMenu.ShowTenItems);
        game.Game.RunUntil(() => window.CanClose, 600, "the reveal");
        window.Close();

        window.Open(Post("row", [.. RewardWindowsScene.TenItems().Take(count)]));
        // Placed by the layout pass at the end of the frame.
        game.Game.RunFrames(1);

        var view = window.View.Scroll.LayoutRect;
        var cells = window.ShownCells.Select(c => c.View.Root.LayoutRect).ToList();
        Assert.Equal(count, cells.Count);
        // The two counts fall on either side of CentredBelow: 3 cells are centred in the view, 10
        // start at its left edge and scroll.
        if (count < RewardItems.CentredBelow)
        {
            Assert.All(cells, c => Assert.True(c.X >= view.X && c.X + c.Width <= view.X + view.Width, $"{c} outside {view}"));
            // Compares the middle of the row, from the first cell's left edge to the last one's
            // right edge, with the middle of the view, within 1 unit.
            Assert.Equal(view.X + view.Width / 2f, (cells[0].X + cells[^1].X + cells[^1].Width) / 2f, 1f);
        }
        else
        {
            Assert.Equal(view.X, cells[0].X, 1f);
            var last = cells[^1];
            // The furthest scroll must equal the part that sticks out: a last cell ending at 800
            // in a view from 0 to 500 gives 300, which brings its right edge exactly to the view's
            // edge.
            Assert.Equal(last.X + last.Width - view.X - view.Width, window.View.Scroll.MaxOffset.X, 1f);
        }
    }
}
