/*
 * Checks the older pet shop's tabs, card centring and equipping, then the pet suggestion window
 * that leads to it. Open brings the window up through the registry and settles it; tests then
 * switch tabs, step with the arrows and read CentredIndex, Cards and DictListPetData. Owned and
 * worn pets are set on the save data in the menu's setup callback, before any window reads them.
 * Expected ids come from the design list in Pets, so the tests depend on its order and not on
 * particular pets.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.PetShop;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older pet shop: its tabs' lists, the empty texts, the wrap of its arrows and wearing a pet.</summary>
[Collection(SceneCollection.Name)]
public sealed class PetShopWindowTests
{
    private static ControlPetSupport Open(OlderMainMenuGame game)
    {
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupport);
        game.Settle();
        return OlderMainMenuGame.Menu.controlsUI.Window<ControlPetSupport>(TypeWindowInMainMenu.PetSupport)!;
    }

    private static ControlUIPetSuggest Suggestion => OlderMainMenuGame.Menu.controlsUI.Window<ControlUIPetSuggest>(TypeWindowInMainMenu.PetPresent)!;

    private static IReadOnlyList<PetSupportData> Pets => ObjectDataManager.Instance!.GetListPetSuportData;

    [Fact]
    public void WithEveryPetOwnedTheShopTabShowsItsTextAndNoCard()
    {
        using var folder = TempFolder.Create();
        // Owning the whole design list leaves the shop tab with nothing to sell.
        using var game = new OlderMainMenuGame(folder.Path, g => g.dataPlayerCreated!.ownedPetSupport = [.. Pets.Select(p => p.id)]);
        var window = Open(game);

        Assert.Equal(PetSupportTab.Shop, window.curTab);
        Assert.All(window.Cards, c => Assert.False(c.Root.Visible));
        Assert.True(window.NoneText.Visible);
        Assert.Equal(ControlPetSupport.EmptyText(PetSupportTab.Shop), window.NoneText.Text);
        // The cards are hidden and not removed: there is still one for each pet in the design
        // list.
        Assert.Equal(Pets.Count, window.Cards.Count);
    }

    [Fact]
    public void TheCageListsTheLatestPetFirstCentresTheWornOneAndWearingMovesItOffAnotherHero()
    {
        using var folder = TempFolder.Create();
        var other = new DataPlayer();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            // The second hero starts with the first pet on, so that wearing it on the current hero
            // has something to take away.
            other.activePetSupportId = Pets[0].id;
            g.dataPlayerCreated!.ownedPetSupport = [Pets[0].id, Pets[1].id];
            g.dataPlayerCreated.listPlayerCreated.Add(new DataCreatePlayerInfo(8, 1, "Bo") { dataPlayer = other });
        });
        var window = Open(game);

        window.TabCageClick();
        game.Settle();
        // Owned pets are stored in the order they were got, and the cage reverses it: the stored
        // pair 0, 1 is listed as 1, 0.
        Assert.Equal([Pets[1].id, Pets[0].id], window.DictListPetData[PetSupportTab.Cage].Select(p => p.id));
        // The second card therefore holds the first pet, the one the other hero wears.
        var card = window.Cards[1];
        card.Equip();
        Assert.Equal(Pets[0].id, GameManager.Current.currentDataPlayer!.activePetSupportId);
        // A pet serves one hero at a time, so wearing it here sets the other hero's id to 0.
        Assert.Equal(0, other.activePetSupportId);
        Assert.Same(card, window.curEquip);
        Assert.True(card.btnUnEquip.Visible);

        // The cage is left and entered again because centring on the worn pet is checked on
        // entering the tab.
        window.TabCollectionClick();
        window.TabCageClick();
        game.Settle();
        Assert.Equal(1, window.CentredIndex);
        // Next on the last of the two cards wraps to index 0, and Prev from there wraps back to 1.
        window.NextClick();
        Assert.Equal(0, window.CentredIndex);
        window.PrevClick();
        Assert.Equal(1, window.CentredIndex);
    }

    [Fact]
    public void ThePetShopOpensOnItsFirstCardEveryTimeAndTheCageOnTheWornPet()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, g =>
        {
            g.dataPlayerCreated!.ownedPetSupport = [Pets[0].id, Pets[1].id];
            g.currentDataPlayer!.activePetSupportId = Pets[0].id;
        });
        var window = Open(game);
        game.Settle();
        // Two pets are owned and so missing from the shop. More than one must remain, or the first
        // and last cards would be the same and the check below would prove nothing.
        Assert.True(window.DictListPetData[PetSupportTab.Shop].Count > 1);
        Assert.Equal(0, window.CentredIndex);

        // Left on its last card, the shop reopens on its first.
        window.PrevClick();
        game.Settle();
        Assert.Equal(window.DictListPetData[PetSupportTab.Shop].Count - 1, window.CentredIndex);
        window.Close();
        game.Settle();
        Open(game);
        game.Settle();
        Assert.Equal(0, window.CentredIndex);

        // The cage lists the latest pet first, so the worn one is the second card.
        window.TabCageClick();
        game.Settle();
        // The window is closed with the cage showing. Index 1 after reopening means that the cage
        // came back on its worn pet, since the shop tab would have started at 0.
        window.Close();
        game.Settle();
        Open(game);
        game.Settle();
        Assert.Equal(1, window.CentredIndex);
    }

    // Whichever card is centred, a card is either wholly in the view or out of it, never cut at its edge, and the
    // arrows stand beside the view, not over a card.
    [Theory]
    [InlineData(PetSupportTab.Shop)]
    [InlineData(PetSupportTab.Collection)]
    public void EveryCardShowsWholeOrNotAtAllBetweenTheArrows(PetSupportTab tab)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var window = Open(game);
        window.TabClick(tab);
        game.Settle();
        var scroll = window.container.Scroll!;
        var arrows = new List<Engine.Ui.Widgets.Button> { scroll.Parent!.Find<Engine.Ui.Widgets.Button>("Next")!, scroll.Parent!.Find<Engine.Ui.Widgets.Button>("Prev")! };
        var count = window.DictListPetData[tab].Count;
        Assert.True(count > 1);

        // One Next per card puts every card in the centre once, the wrap at the end included.
        for (var step = 0; step < count; step++)
        {
            // Stepping moves the cards, so layout is run again before their rectangles are
            // compared with the view.
            Engine.Ui.UiSystem.Require().LayoutAll();
            var view = scroll.WorldRect;
            Assert.All(arrows, a => Assert.False(Overlaps(a.WorldRect, view), a.Name + " stands over the cards"));
            var seen = 0;
            foreach (var card in window.Cards.Where(c => c.Root.IsVisibleInTree))
            {
                var rect = card.Root.WorldRect;
                // Only the left and right edges count, with half a unit of slack for rounding.
                var whole = rect.X >= view.X - 0.5f && rect.XMax <= view.XMax + 0.5f;
                Assert.True(whole || !Overlaps(rect, view), $"card {card.Root.Name} at {rect} is cut by the view {view} (centred {window.CentredIndex})");
                seen += whole ? 1 : 0;
            }
            // Without this, a view that hid all its cards would pass, since no card would be cut.
            Assert.True(seen >= 1, "no card shows");
            window.NextClick();
            game.Settle();
        }
    }

    /// <summary>
    /// Rectangles that touch, or overlap by no more than half a unit, do not count as overlapping.
    /// If a ends at 100 and b starts at 99.6, the test 99.6 &lt; 99.5 fails and the result is
    /// false.
    /// </summary>
    private static bool Overlaps(Engine.Mathematics.Rect a, Engine.Mathematics.Rect b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    [Fact]
    public void TheSuggestionGivesWayToThePetShop()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetPresent);
        game.Settle();
        Assert.Equal(TypeWindowInMainMenu.PetPresent, OlderShopGame.Registry.currentWindow);

        game.Game.Click(Suggestion.Root.Path + "/Content/Window/Buy");
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.PetSupport, OlderShopGame.Registry.currentWindow);
        // Being current is not enough: the suggestion must be closed and not left open beneath the
        // pet shop.
        Assert.False(OlderShopGame.Registry.GetControllerUI(TypeWindowInMainMenu.PetPresent)!.IsOpened);
    }

    [Fact]
    public void ClosingTheSuggestionMarksTheSaleNoticeSeen()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        // The mark is set to 0 first, so the 1 read at the end can come only from this opening and
        // closing.
        GamePrefs.Store.SetInt(SceneMainMenu.KeyNotiEventSale, 0);
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetPresent);
        game.Settle();

        game.Game.Click(Suggestion.Root.Path + "/Content/Window/Close");
        game.Settle();

        Assert.Equal(1, GamePrefs.Store.GetInt(SceneMainMenu.KeyNotiEventSale, 0));
        Assert.NotEqual(TypeWindowInMainMenu.PetPresent, OlderShopGame.Registry.currentWindow);
    }

    [Theory]
    [InlineData(0.25f, 25)]
    [InlineData(0.5f, 50)]
    [InlineData(0.125f, 12)]
    public void ABonusReadsInWholePercentHalvesToTheEvenNeighbour(float bonus, int shown) =>
        Assert.Equal(shown, Game.Ui.Pets.PetLooks.Percent(bonus));
}
