/*
 * Tests the item chooser at two levels. The sort is checked on a bare DataChooseItem without a
 * game. The other tests open the real window by posting the ChooseItem event through Open, then
 * call the window's Open again with items from the running wallet, since those can be made only
 * once the game exists. From there they read cells, ticks and the counter, and confirm or click as
 * a player would.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Accessories.Chooser;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Accessories;

/// <summary>The item chooser: its sort order, blocked and ticked items, quick fill, the count and what confirm hands back.</summary>
[Collection(SceneCollection.Name)]
public sealed class ChooseItemTests
{
    /// <summary>
    /// Makes an item outside any wallet, which is enough for sorting.
    /// </summary>
    private static ItemDistinc Accessory(int id, int level) => new(TypeResources.Accessory, id, 0, level);

    /// <summary>
    /// In the first case id 1 leads with level 0, then 9 comes before 7 because both have level 3
    /// and the higher id wins. In the second, id 4 has the lowest level but is blocked, so it goes
    /// last. In the third, free item 6 leads, then the blocked ones follow by level: 5 at 0, 4 at
    /// 1.
    /// </summary>
    public static TheoryData<string, int[], int[], int[]> Orders => new()
    {
        // case, (id, level) pairs flattened, blocked positions, expected ids in order
        { "level then id", [7, 3, 1, 0, 9, 3], [], [1, 9, 7] },
        { "blocked first moves behind", [4, 0, 5, 2, 6, 1], [0], [6, 5, 4] },
        { "blocked sort among themselves", [4, 1, 5, 0, 6, 2], [0, 1], [6, 5, 4] },
    };

    [Theory, MemberData(nameof(Orders))]
    public void SortPutsChoosableFirstThenLevelUpThenIdDown(string why, int[] pairs, int[] blocked, int[] ids)
    {
        var request = new DataChooseItem();
        // Steps by two, because each item takes an id and a level from the flat array.
        for (var i = 0; i < pairs.Length; i += 2)
        {
            request.items.Add(Accessory(pairs[i], pairs[i + 1]));
        }
        foreach (var at in blocked)
        {
            // Positions refer to the order before sorting, so the blocked list must be filled
            // before Sort runs.
            request.cannotChoose.Add(request.items[at]);
        }

        request.Sort();

        // Compared as a condition so that a failure names the case and prints the order that came
        // out.
        Assert.True(ids.SequenceEqual(request.items.Select(i => i.idItem)), why + ": " + string.Join(",", request.items.Select(i => i.idItem)));
    }

    /// <summary>
    /// Starts the menu, requests the chooser by event and returns both. The caller disposes the
    /// menu; if anything throws before the return, the catch disposes it here, as the caller never
    /// received it.
    /// </summary>
    private static (OlderMainMenuGame Menu, ControlUIChooseItem Window) Open(TempFolder folder, DataChooseItem request)
    {
        var menu = new OlderMainMenuGame(folder.Path, _ => LanguageManager.SetLanguageSelected());
        try
        {
            EventDispatcher.Instance.PostEvent(EventID.ChooseItem, null, request);
            menu.Settle();
            return (menu, OlderMainMenuGame.Menu.controlsUI.Window<ControlUIChooseItem>(TypeWindowInMainMenu.ChooseItem)!);
        }
        catch
        {
            menu.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Adds straight to the running game's inventory, so it needs an open menu. The entry returned
    /// carries the inventory id that heroes refer to when wearing it.
    /// </summary>
    private static ItemDistinc Held(int id, int level) => GameManager.Current.Wallet.Inventory.AddDistinct(TypeResources.Accessory, id, level);

    [Fact]
    public void AWornAccessoryIsBlockedAndQuickFillTicksOnlyTheFreeOnes()
    {
        using var folder = TempFolder.Create();
        List<ItemAccessories>? handed = null;
        // This first request has no items; it serves to bring up the game and the window. The real
        // one follows once the wallet entries exist.
        var request = new DataChooseItem { numberChoose = 3, isKeepParent = true, actionChoose = list => handed = list };
        var (menu, window) = Open(folder, request);
        // Deconstructing a tuple cannot declare a using variable, so the menu gets its own here.
        using var _ = menu;
        var hero = GameManager.Current.Slots.GetCurrDataPlayerCreated()!;
        var worn = Held(3, 0);
        var other = GameManager.Current.Slots.CreateHero(1, "Other");
        var wornElsewhere = Held(4, 0);
        hero.IdAccessory[0] = worn.idOnInventory;
        // A second hero wears this one, to show that items worn by other heroes are blocked as
        // well.
        other.IdAccessory[0] = wornElsewhere.idOnInventory;
        var free = new[] { Held(5, 2), Held(6, 1) };
        request = new DataChooseItem { numberChoose = 3, isKeepParent = true, actionChoose = list => handed = list, items = [worn, wornElsewhere, .. free] };

        window.Open(request);
        menu.Settle();

        // The free items come first, lowest level leading: level 1 at index 1, then level 2 at
        // index 0.
        Assert.Equal([free[1], free[0]], window.allItem.Take(2));
        var wornCell = window.listItemViews.First(c => c.item == worn);
        Assert.True(wornCell.View.Blocked.Visible);
        Assert.False(wornCell.View.Root.Enabled);
        Assert.Equal(Localize.GetLocalizedString("equipped"), wornCell.View.State.Text);
        // The equipped text is kept for the current hero's items; one worn by another hero shows
        // no state text.
        Assert.Equal("", window.listItemViews.First(c => c.item == wornElsewhere).View.State.Text);
        Assert.False(window.Notice.Visible);

        window.QuickFill();
        // Three were asked for, but two of the four items are worn, so quick fill stops at two.
        Assert.Equal("2/3", window.NumberSelected.Text);
        Assert.True(window.listItemViews[0].View.Tick.Visible);
        window.ConfirmOnClick();

        Assert.NotNull(handed);
        // Confirming below the requested number still hands over the ticked items, in the window's
        // sorted order.
        Assert.Equal(free.OrderBy(f => f.level), handed!);
    }

    [Fact]
    public void TickingStopsAtTheCountAndACurrentChoiceThatIsBlockedStaysFreeOnceUnticked()
    {
        using var folder = TempFolder.Create();
        var (menu, window) = Open(folder, new DataChooseItem { numberChoose = 1 });
        using var _ = menu;
        var picked = Held(5, 0);
        var next = Held(6, 0);
        // The picked item is both the current choice and blocked. The current choice wins, so it
        // starts ticked and clickable.
        window.Open(new DataChooseItem { numberChoose = 1, isKeepParent = true, items = [picked, next], currentChoose = [picked], cannotChoose = [picked] });
        menu.Settle();
        var pickedCell = window.listItemViews.First(c => c.item == picked);
        var nextCell = window.listItemViews.First(c => c.item == next);
        Assert.True(pickedCell.View.Tick.Visible);
        Assert.True(pickedCell.View.Root.Enabled);
        Assert.Equal("1/1", window.NumberSelected.Text);

        // The count is already full, so this click is ignored; it does not swap the choice.
        nextCell.View.Root.Click();
        Assert.False(nextCell.View.Tick.Visible);
        Assert.Equal("1/1", window.NumberSelected.Text);

        pickedCell.View.Root.Click();
        Assert.False(pickedCell.View.Tick.Visible);
        // Unticking must not make the item fall back to blocked, or the player could not pick it
        // again.
        Assert.True(window.IsCanChoose(picked));
        nextCell.View.Root.Click();
        Assert.Equal([next], window.allItemChoose);
    }

    [Fact]
    public void NoCandidatesShowTheNoticeAndALevelTenReadsMax()
    {
        using var folder = TempFolder.Create();
        var (menu, window) = Open(folder, new DataChooseItem { numberChoose = 2, isKeepParent = true });
        using var _ = menu;
        // An empty request shows the notice, and the counter still reads against the number asked
        // for.
        Assert.True(window.Notice.Visible);
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), Localize.GetLocalizedString("item_word")), window.Notice.Text);
        Assert.Equal("0/2", window.NumberSelected.Text);

        // Reopens the same window with items, which must also clear the notice left from the empty
        // request.
        window.Open(new DataChooseItem { numberChoose = 2, isKeepParent = true, items = [Held(5, 10), Held(6, 0)] });
        menu.Settle();

        Assert.False(window.Notice.Visible);
        // Level 10 shows the max text in place of a number, while level 0 hides the badge
        // altogether.
        var max = window.listItemViews.First(c => c.item!.level == 10).View;
        Assert.True(max.LevelBadge.Visible);
        Assert.Equal(Localize.GetLocalizedString("max"), max.Level.Text);
        Assert.False(window.listItemViews.First(c => c.item!.level == 0).View.LevelBadge.Visible);
    }
}
