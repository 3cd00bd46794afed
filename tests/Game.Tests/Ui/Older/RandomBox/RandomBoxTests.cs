/*
 * Covers two windows: one lists what a reward holds and can open a box cell in place, the other
 * lets the player pick one item. The first is driven by a posted event, the second by calling Open
 * with an id and a callback that receives the confirmed item. Both are reached through their
 * Current instance, so the menu game is created first.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.RandomBox;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.RandomBox;

/// <summary>The random-box windows in the older menu: what a reward holds, the box's contents, and a pick of one.</summary>
[Collection(SceneCollection.Name)]
public sealed class RandomBoxTests
{
    private static Item Gold(long value) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, value);

    [Fact]
    public void AGoldAndBoxRewardShowsTwoCellsAndTheBoxCellListsItsContentsInDesignOrder()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var contents = new[] { new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50), Gold(7), new Item(TypeResources.PetSupport, 1, 1) };
        var request = new ItemRandomBoxDataPost
        {
            data = new ItemGroup([new Item(TypeResources.Random, 0, 1), Gold(100)]),
            dataRandomBox = new ItemGroup(contents),
            title = "Box",
            isKeepParent = true,
        };

        EventDispatcher.Instance.PostEvent(EventID.ShowInfoRandomBox, null, request);
        // A payload of the wrong type must be ignored: the window keeps the first request, as its
        // title and cells show below.
        EventDispatcher.Instance.PostEvent(EventID.ShowInfoRandomBox, null, "not a request");
        game.Settle();

        var window = ShowItemRandomBox.Current!;
        Assert.True(window.IsOpened);
        Assert.Equal("Box", window.View.Title.Text);
        Assert.Equal(2, window.indexItemView);
        // Currencies sort first: the gold, then the box.
        Assert.Equal(100, window.listItems[0].ItemData!.value);
        var box = window.listItems[1];
        Assert.True(box.isRandomBox);
        // The box cell keeps the request itself, which is where its contents come from when it is
        // clicked.
        Assert.Same(request, box.box);

        box.OnClick();
        game.Settle();

        Assert.True(window.IsOpened);
        // The same window is refilled, going from two cells to three. The list may hold more cells
        // than are in use, so only the first three are compared.
        Assert.Equal(3, window.indexItemView);
        Assert.Equal(contents, window.listItems.Take(3).Select(c => c.ItemData));
        Assert.All(window.listItems.Take(3), c => Assert.False(c.isRandomBox));
    }

    [Fact]
    public void AnOwnedSkinCannotBePickedAndTheLastPickIsTheOneConfirmedOnce()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var manager = GameManager.Current;
        var skins = manager.dataPlayerCreated!.dataSkinHeroes.GetDataSkinHero(0).ownedSkinsId;
        // Hero 0 must own skin 1, the skin offered as the second item below. The check avoids
        // adding it twice.
        if (!skins.Contains(1))
        {
            skins.Add(1);
        }
        Assert.True(manager.Ownership.IsOwnedSkin(0, 1));
        var items = new List<Item> { Gold(1), new(TypeResources.Skin, 0, 1), Gold(2), Gold(3), Gold(4) };
        var confirmed = new List<Item>();
        var window = ChooseItemRandomBox.Current!;

        window.Open(new ItemRandomBoxDataPost { dataRandomBox = new ItemGroup(items), isKeepParent = true }, 7, confirmed.Add);
        // A second Open while the first choice is pending must change nothing: the id stays 7 and
        // five items stay listed, not the single gold of 99.
        window.Open(new ItemRandomBoxDataPost { dataRandomBox = new ItemGroup([Gold(99)]) }, 8, confirmed.Add);
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.ShowChooseRandomBox, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        Assert.Equal(7, window.dataId);
        Assert.Equal(5, window.indexItemView);
        Assert.False(window.listChoose[1].Button.Visible);
        Assert.All(window.listChoose.Where((_, i) => i != 1), p => Assert.True(p.Button.Visible));
        Assert.False(window.btnClaim.Enabled);

        // The hidden button's handler is called directly, so the refusal is proved in the pick
        // itself and not only by the missing button. An id of -1 means nothing is picked.
        window.listChoose[1].OnClick();
        Assert.Equal(-1, window.id);
        window.listChoose[2].OnClick();
        // Picking item 4 after item 2 moves the tick, so exactly one stays set.
        window.listChoose[4].OnClick();

        Assert.Equal(4, window.id);
        Assert.Equal([false, false, false, false, true], window.listChoose.Select(p => p.isTick));
        Assert.True(window.btnClaim.Enabled);

        window.Confirm();
        // Confirmed twice before anything settles: the callback must still run only once, which
        // Assert.Single checks.
        window.Confirm();
        game.Settle();

        Assert.Same(items[4], Assert.Single(confirmed));
        Assert.False(window.IsOpened);
    }
}
