/*
 * Exercises the costume tab inside the shop window: which card gets selected, which buttons or
 * warning it brings, and what buying and wearing change. A test sets ownership, soul or a finished
 * trial first, then calls Open, because the panel builds its list when the tab is shown. Cards are
 * clicked through ShownCards, and Settle runs before the panel is read. A skin is identified by
 * hero and skin id together, as skin ids repeat from one hero to the next.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Game.Ui.Skins;
using Xunit;

namespace Game.Tests.Ui.Skins;

/// <summary>The shop's costume tab driven headless: cards, selection, warnings, buttons, purchases and wearing.</summary>
[Collection(SceneCollection.Name)]
public sealed class CostumePanelTests
{
    /// <summary>
    /// Opens the shop directly on the skin tab and returns its content. Ownership must be set
    /// before this call to count in the first list.
    /// </summary>
    private static QKPanelSkin Open(ShopGame game)
    {
        game.Open(TabShop.Skin);
        return ShopGame.Content<QKPanelSkin>();
    }

    /// <summary>
    /// Makes a hero available without giving any of its skins. The check keeps a hero who is
    /// unlocked already from being listed twice.
    /// </summary>
    private static void Unlock(int hero)
    {
        var unlocked = ShopGame.Manager.dataPlayerCreated!.characterUnlocks;
        if (!unlocked.Contains(hero))
        {
            unlocked.Add(hero);
        }
    }

    /// <summary>
    /// A visible row can still contain cards that are not in use, so both levels are filtered. The
    /// query is lazy and reads the panel anew at each call, which matters after a filter or tab
    /// change.
    /// </summary>
    private static IEnumerable<QKItemSkin> ShownCards(QKPanelSkin panel) =>
        panel.Rows.Values.Where(static r => r.View.Visible).SelectMany(static r => r.Cards).Where(static c => c.IsShown);

    [Fact]
    public void LatestSelectsTheFirstUnownedCardOnceAndAnOwnedCardCannotBeSelected()
    {
        using var game = new ShopGame();
        // Owning one skin gives the list an entry that must be passed over by the selection and
        // sorted to the end.
        ShopGame.Manager.Ownership.SetSkinOwned(0, 0);
        var panel = Open(game);

        Assert.Equal(panel.skinsDataCollection[0], panel.currentDataSkinSelect);
        Assert.False(GameManager.Current.Ownership.IsOwnedSkin(panel.currentDataSkinSelect!.playerId, panel.currentDataSkinSelect.id));
        // Owned skins come last on the Latest tab.
        Assert.Equal((0, 0), (panel.skinsDataCollection[^1].playerId, panel.skinsDataCollection[^1].id));
        // The owned card may be outside the cards now shown, and then there is nothing to click.
        var owned = ShownCards(panel).FirstOrDefault(static c => c.tagOwned.Visible);
        if (owned is not null)
        {
            owned.View.Select.Click();
            Assert.NotEqual(owned, panel.currentCardSelected);
        }
        // Exactly one card may look selected, also after the click on an owned one.
        Assert.Single(ShownCards(panel), static c => c.IsSelectedLook);
    }

    /// <summary>
    /// Skin 2 of hero 1 can be bought with money or soul and has no warning. Skin 3 has neither
    /// button and shows the event warning in their place.
    /// </summary>
    [Theory]
    [InlineData(2, true, true, null)]
    [InlineData(3, false, false, SkinWarnings.EventSkin)]
    public void LatestShowsTheBuyButtonsTheSkinAllowsOrItsWarning(int skinId, bool money, bool soul, string? warning)
    {
        using var game = new ShopGame();
        var panel = Open(game);
        var skin = ObjectDataManager.Instance!.GetSkinData(1, skinId)!;
        // Narrows the list to the hero of the skin, so that its card is among those shown. Single
        // below fails if it is not.
        panel.FilterHero(1);
        game.Settle();
        ShownCards(panel).Single(c => c.skinData == skin).View.Select.Click();
        game.Settle();

        Assert.Equal(skin, panel.currentDataSkinSelect);
        Assert.Equal(money, panel.View.BuyIAP.Visible);
        Assert.Equal(soul, panel.View.BuyGem.Visible);
        Assert.Equal(warning is not null, panel.View.Warning.Visible);
        if (warning is not null)
        {
            Assert.Equal(Localize.GetLocalizedString(warning), panel.View.TextWarning.Text);
        }
        Assert.True(panel.View.ButtonTryCostume.Visible);
    }

    [Fact]
    public void OwnedShowsAnotherHerosSkinWithItsNoteAndNoWearButtons()
    {
        using var game = new ShopGame();
        // The owned skin belongs to a hero other than the one being played, so it is listed under
        // Owned but cannot be worn now.
        Unlock(1);
        ShopGame.Manager.Ownership.SetSkinOwned(1, 2);
        var panel = Open(game);
        panel.View.ButtonOwned.Click();
        game.Settle();

        ShownCards(panel).Single(static c => c.skinData is { playerId: 1, id: 2 }).View.Select.Click();
        game.Settle();

        Assert.Equal(Localize.GetLocalizedString(SkinWarnings.OtherHero), panel.View.TextWarning.Text);
        // One of the three buttons being visible is enough to fail. Equip and remove are for the
        // played hero, and an owned skin is not for sale.
        Assert.False(panel.View.ButtonEquip.Visible || panel.View.ButtonRemove.Visible || panel.View.BuyGem.Visible);
        Assert.True(panel.View.ButtonTryCostume.Visible);
    }

    [Fact]
    public void WearingAndRemovingAnOwnedSkinSavesTheSlotAndSwapsTheButtons()
    {
        using var game = new ShopGame();
        Unlock(0);
        ShopGame.Manager.Ownership.SetSkinOwned(0, 1);
        var panel = Open(game);
        panel.View.ButtonOwned.Click();
        game.Settle();
        // Nothing is worn, so nothing is selected until a tap.
        Assert.Null(panel.currentDataSkinSelect);
        ShownCards(panel).Single(static c => c.skinData is { playerId: 0, id: 1 }).View.Select.Click();
        game.Settle();
        Assert.True(panel.View.ButtonEquip.Visible);

        panel.View.ButtonEquip.Click();
        game.Settle();
        // The worn skin is written both to the current player data and to the record of the save
        // slot. Checking one alone would miss a change lost on saving.
        Assert.Equal(1, ShopGame.Manager.currentDataPlayer!.activeSkinId);
        Assert.Equal(1, ShopGame.Manager.Slots.GetCurrDataPlayerCreated()!.activeSkinId);
        Assert.True(panel.View.ButtonRemove.Visible);
        Assert.False(panel.View.ButtonEquip.Visible);
        Assert.Equal(1, panel.previewHeroSkin.SkinId);

        panel.View.ButtonRemove.Click();
        game.Settle();
        // -1 means that no skin is worn, and the preview below uses the same value.
        Assert.Equal(-1, ShopGame.Manager.currentDataPlayer!.activeSkinId);
        Assert.True(panel.View.ButtonEquip.Visible);
        Assert.Equal(-1, panel.previewHeroSkin.SkinId);
    }

    [Fact]
    public void TooLittleSoulOpensThePlatinumOfferAndEnoughBuysAfterTheQuestionWithARewardPopup()
    {
        using var game = new ShopGame();
        // The skin costs 400 soul, so 10 leads to the platinum offer before the purchase question
        // is ever asked.
        ShopGame.SetResource(TypeResourcesValue.Soul, 10);
        var panel = Open(game);
        var skin = ObjectDataManager.Instance!.GetSkinData(0, 1)!;
        panel.FilterHero(0);
        game.Settle();
        ShownCards(panel).Single(c => c.skinData == skin).View.Select.Click();
        game.Settle();

        panel.View.BuyGem.Click();
        game.Settle();
        Assert.True(ShopGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        Assert.Empty(ShopGame.ShownPopups());
        // The offer is closed before the second try, which then starts from the bare panel.
        QKPanel.Get<QKPopupFlashPlatiumOffer>().Close();
        game.Settle();

        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        panel.View.BuyGem.Click();
        game.Settle();
        var question = Assert.Single(ShopGame.ShownPopups());
        Assert.EndsWith(" " + skin.SkinName, question.txtMessage.Text, StringComparison.Ordinal);
        // The button is found by its localized label, not by its place in the popup.
        question.buttons.Single(static b => b.button.Label?.Text == Localize.GetLocalizedString("ok")).button.Click();
        game.Settle();

        Assert.True(GameManager.Current.Ownership.IsOwnedSkin(0, 1));
        Assert.Equal(1000 - 400, ShopGame.Wallet.GetResourceSoul());
        // Single also proves that the question has closed and that the reward is the one popup
        // left.
        var reward = Assert.Single(ShopGame.ShownPopups());
        Assert.Equal(Localize.GetLocalizedString("reward"), reward.txtHeader.Text);
        // The list was rebuilt: the bought skin now stands with the owned ones at the end.
        Assert.Equal(skin, panel.skinsDataCollection[^1]);
    }

    [Fact]
    public void ShowingBothTabsLeavesTheDesignRowsAsTheyWere()
    {
        using var game = new ShopGame();
        // An owned skin gives the panel a reason to treat one row differently. If it wrote that
        // into the shared design data, the comparison at the end would show it.
        ShopGame.Manager.Ownership.SetSkinOwned(2, 1);
        // ToList copies the values now. A lazy query would be run after the tab changes and would
        // compare the rows with themselves.
        var before = ObjectDataManager.Instance!.listSkinsData.SelectMany(static h => h.listSkinsData).Select(static r => (r.priority, r.isOwned)).ToList();
        var panel = Open(game);
        panel.View.ButtonOwned.Click();
        game.Settle();
        panel.View.ButtonLatest.Click();
        game.Settle();

        Assert.Equal(before, ObjectDataManager.Instance.listSkinsData.SelectMany(static h => h.listSkinsData).Select(static r => (r.priority, r.isOwned)));
    }

    [Fact]
    public void AHeroWithNoOwnedSkinShowsTheEmptyNoticeOnOwned()
    {
        using var game = new ShopGame();
        var panel = Open(game);
        panel.View.ButtonOwned.Click();
        game.Settle();
        // Nothing has been granted to hero 5, so the filter leaves the Owned list empty and the
        // notice takes the place of the cards.
        panel.FilterHero(5);
        game.Settle();

        Assert.True(panel.View.NoCostume.Visible);
        Assert.False(panel.View.Cards.Visible);
        Assert.Equal(7, panel.Filters.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackFromACostumeTrialTheTriedCardIsSelectedAndBoughtWhenAsked(bool buy)
    {
        using var game = new ShopGame();
        var tried = ObjectDataManager.Instance!.GetSkinData(4, 2)!;
        // The trial is shared state that outlasts this test's panel. It is filled in before Open,
        // because the panel looks for a finished trial when it is shown.
        var trial = Game.Ui.Heroes.HeroTrial.Current;
        trial.IdSkinTry = tried.id;
        trial.SkinDataTry = tried;
        trial.buyTryCostume = buy;
        DataSceneManager.Instance.SaveDataHeroTrying(4);
        var panel = Open(game);

        Assert.Equal(tried, panel.currentDataSkinSelect);
        Assert.Equal(tried, panel.currentCardSelected?.skinData);
        // Asked to buy, the panel goes to the store; this fixture has none that sells, so the store's refusal shows.
        var refused = Localize.GetLocalizedString(Game.Services.IAPManager.StoreUnavailableKey);
        // Compares two truths: the refusal must appear when buying was asked for, and must not
        // appear otherwise.
        Assert.Equal(buy, Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text == refused);
        // The panel uses the trial up, resetting the id to -1 and the buy request to false, so
        // that the next showing does not select or buy the skin again.
        Assert.Equal((-1, false), (trial.IdSkinTry, trial.buyTryCostume));
    }

    [Fact]
    public void ShowingTheTabAgainReloadsLatestFromItsFirstUnownedCard()
    {
        using var game = new ShopGame();
        var panel = Open(game);
        var first = panel.currentDataSkinSelect;
        // Moves the selection away from the default, so that finding the first card selected again
        // can only come from the reload.
        ShownCards(panel).First(c => c.skinData != first).View.Select.Click();
        game.Settle();
        Assert.NotEqual(first, panel.currentDataSkinSelect);

        // Leaving for another tab and returning shows the same content again. The user's choice is
        // not kept, and the first unowned card is selected as on a new opening.
        ShopGame.Shop.ClickTab(TabShop.Package);
        ShopGame.Shop.ClickTab(TabShop.Skin);
        game.Settle();

        Assert.Equal(first, panel.currentDataSkinSelect);
    }
}
