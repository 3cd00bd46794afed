/*
 * Checks the raid mode's rules for chances, stamina and tickets, from the lobby's rows through the
 * chance shop to the offer that doubles a win's rewards. Start prepares a game with the raid
 * tables loaded, Open brings up the lobby, and the tests then click its buttons or call the static
 * entry points such as QKPRaidMode.Play. Results are read from the profile, the wallet and the
 * DataSceneManager that hands a raid over to the battle. Several values live in statics, among
 * them the current tab and the unclaimed rewards, so tests set the ones they rely on.
 */
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Raid;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Lobby.Raid;

/// <summary>The raid lobby, its chance shop and its double-reward offer, over the game's raid tables.</summary>
[Collection(SceneCollection.Name)]
public sealed class RaidLobbyTests
{
    /// <summary>
    /// The optional callback shapes the player's profile while the game is being built, before a
    /// lobby can read it.
    /// </summary>
    private static LobbyGame Start(Action<global::Game.Save.DataCreatePlayer>? shape = null)
    {
        var game = new LobbyGame(shape);
        var maps = MapLevelManager.Instance!;
        // The map manager is a shared instance, so the raid list is read from the game's resources
        // only when it is not there yet.
        if (maps.listRaidMap.Count == 0)
        {
            maps.listRaidMap = MapLevelManager.ReadData(game.Game.Host.Resources)!.listRaidMap;
        }
        GameManager.Current.HeroLv!.SetLevel(14);
        return game;
    }

    private static QKPRaidMode Open(LobbyGame game)
    {
        var lobby = QKPanel.Get<QKPRaidMode>();
        lobby.Open();
        game.Settle();
        return lobby;
    }

    /// <summary>
    /// Both halves are needed: a panel can have an active object while its root is hidden, and the
    /// player sees it only when both hold.
    /// </summary>
    private static bool Shown(QKBasePanel panel) => panel.GameObject.ActiveSelf && panel.Root.Visible;

    // Chances left, bought and watched today as parts of the limits (-1: all of that limit), whether the stage was won.
    public static TheoryData<int, int, int, bool, bool, bool, bool> Rows => new()
    {   // left, bought, watched, won; play, skip, stamina line
        { 2, 0, 0, false, true, false, true },
        { 2, 0, 0, true, true, true, true },
        { 0, -1, -1, true, false, false, false },
        { 0, 0, 0, true, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ARowPlaysWhileTheModeHasOrMayBuyAChanceAndSkipsOnlyAWonStage(int left, int bought, int watched, bool won, bool play, bool skip, bool stamina)
    {
        using var game = Start(p =>
        {
            p.turnRaid[0] = left;
            p.listBestTimeGold = won ? [42] : [];
        });
        var profile = LobbyGame.Profile;
        // The -1 in the table stands for the full daily limit, so the cases stay right when the
        // limits change. With 0 chances left, an untouched limit still allows play, because a
        // chance can be bought, while used-up limits block it.
        profile.turnRaidBuy[0] = bought < 0 ? RaidChances.MaxBuyTurn : bought;
        profile.turnRaidBuyAds[0] = watched < 0 ? RaidChances.MaxBuyTurnFree : watched;
        var row = Open(game).RowOf(0)!;

        Assert.Equal((play, skip, stamina), (row.playBtn.Enabled, row.skipBtn.Enabled, row.View.StaminaLine.Visible));
    }

    [Fact]
    public void APlayWithoutAChanceOpensTheChanceShopAndSpendsNothing()
    {
        // Other modes keep their chances, so the shop opening here depends on mode 0 alone.
        using var game = Start(p => p.turnRaid[0] = 0);
        var stamina = LobbyGame.Manager.Wallet.GetResourceStamina();
        var row = Open(game).RowOf(0)!;

        row.playBtn.Click();
        game.Settle();

        Assert.True(Shown(QKPanel.Get<QKPMiniShopRaidChance>()));
        Assert.Equal(stamina, LobbyGame.Manager.Wallet.GetResourceStamina());
    }

    [Fact]
    public void APlaySpendsTheStaminaButNoChanceAndHandsTheStageOver()
    {
        using var game = Start();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 50);

        Assert.True(QKPRaidMode.Play(GameManager.Current, 1, 1));

        Assert.Equal(50 - RaidChances.StaminaCost, LobbyGame.Manager.Wallet.GetResourceStamina());
        // The chances stay at the starting 2, since entering a raid costs only stamina. Contrast
        // the skip, which takes a chance at once.
        Assert.Equal(2, LobbyGame.Profile.TurnRaid[1]);
        var handOff = DataSceneManager.Instance;
        // The hand-off must say playing but not won; a win flag left over from an earlier raid
        // would make the battle look finished.
        Assert.Equal((1, 1, false, true), (handOff.idModeRaid, handOff.idStageRaid, handOff.isWinRaid, handOff.isPlayingRaid));
        Assert.True(global::Game.Ui.Framework.Badges.QKNoti.IsMarked(global::Game.Ui.Framework.Badges.BadgeChecks.RaidModeKey(1)));
    }

    /// <summary>
    /// The cases leave the tables in three ways: a stage past the end of its list, a mode past the
    /// last one, and a negative mode.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void AStageOutsideItsModesListStartsNothingSpendsNothingAndItsRowIsHidden(int mode, int stage)
    {
        using var game = Start();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 50);
        var lobby = Open(game);

        Assert.False(QKPRaidMode.Play(GameManager.Current, mode, stage));
        Assert.False(DataSceneManager.Instance.isPlayingRaid);
        Assert.Equal(50, LobbyGame.Manager.Wallet.GetResourceStamina());
        var row = lobby.RowOf(0)!;
        // A row without stage data hides itself, so rows beyond the end of a mode's list do not
        // show as blanks.
        row.Init(0, null, null);
        Assert.False(row.View.Root.Visible);
    }

    [Fact]
    public void ASkipSpendsStaminaTicketsAndAChanceAndPaysTheStageAtOnce()
    {
        // A best time in place 0 is what marks the first gold stage as won; without it the skip
        // button would be disabled.
        using var game = Start(p => p.listBestTimeGold = [42]);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 50);
        LobbyGame.SetResource(TypeResourcesValue.Skip, 3);
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();
        var row = Open(game).RowOf(0)!;

        row.skipBtn.Click();
        game.Settle();

        Assert.Equal(50 - RaidChances.StaminaCost, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(3 - RaidChances.SkipCost, LobbyGame.Manager.Wallet.GetResourceSkip());
        Assert.Equal(1, LobbyGame.Profile.TurnRaid[0]);
        // The comparison is a lower bound because the payout may hold more gold than the 1500
        // checked for.
        Assert.True(LobbyGame.Manager.Wallet.GetResourceGold() >= gold + 1500);
        Assert.True(Shown(QKPanel.Get<QKPAdsOfferRaidMode>()));
        // A skip counts as a win without a battle, and its rewards go straight into the doubling
        // offer.
        Assert.True(DataSceneManager.Instance.isWinRaid);
    }

    [Fact]
    public void ASkipWithoutTicketsIsRefusedBeforeAnythingIsSpent()
    {
        using var game = Start(p => p.listBestTimeGold = [42]);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 50);
        LobbyGame.SetResource(TypeResourcesValue.Skip, 0);
        var row = Open(game).RowOf(0)!;

        row.skipBtn.Click();
        game.Settle();

        // Stamina and chances are ample and both stay untouched, so the tickets must be checked
        // before the first of the three is taken.
        Assert.Equal(50, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(2, LobbyGame.Profile.TurnRaid[0]);
        Assert.True(Shown(LobbyGame.ShownPopup()));
    }

    [Fact]
    public void ASkipsRewardsOfOneKindAndIdAreMergedIntoOneEntry()
    {
        // Entries merge only when kind and id both match: 500 and 250 become 750, while the
        // resource with id 1 stays apart. The order is that of first appearance.
        var merged = QKRaidMissionUI.Merge([new Item(TypeResources.Resources, 0, 500), new Item(TypeResources.Materials, 2, 1),
            new Item(TypeResources.Resources, 0, 250), new Item(TypeResources.Resources, 1, 5)]);

        Assert.Equal([(TypeResources.Resources, 0, 750L), (TypeResources.Materials, 2, 1L), (TypeResources.Resources, 1, 5L)],
            merged.Select(i => (i.type, i.id, i.value)));
    }

    [Fact]
    public void AfterAnUnclaimedWinTheLobbyOffersTheRewardsOnceOnly()
    {
        using var game = Start();
        // An earlier test may have claimed an offer, and the lobby would then hold this one back,
        // so the flag is reset by hand.
        DataSceneManager.Instance.isClickedAdsBtn = false;
        QKPRaidMode.previousReward = [new Item(TypeResources.Resources, 0, 1500)];
        var lobby = Open(game);
        var offer = QKPanel.Get<QKPAdsOfferRaidMode>();
        Assert.True(Shown(offer));
        // The offer has to be closed as well as the lobby, or the last assertion would see the
        // first showing instead of a second one.
        offer.Close();
        lobby.Close();
        game.Settle();

        Open(game);

        Assert.False(Shown(offer));
    }

    [Fact]
    public void ReopeningKeepsTheTabAndTheRoutersWayInShowsGold()
    {
        using var game = Start();
        var lobby = Open(game);
        lobby.SelectMaterialMode();
        lobby.Close();
        game.Settle();

        Open(game);
        // The tab is kept in a static, so it outlives the closed panel; the materials tab is 2.
        // The router's entry sets it back to 0 instead of keeping the last choice.
        Assert.Equal(2, QKPRaidMode.currentIdMode);
        new RaidModeFeature().GotoMain();
        game.Settle();

        Assert.Equal(0, QKPRaidMode.currentIdMode);
    }

    [Fact]
    public void TheChanceShopKeepsTheSoulPurchaseWithinTheDaysLimit()
    {
        using var game = Start();
        var max = RaidChances.MaxBuyTurn;
        // Two purchases below the limit, the shop may sell exactly 2 more chances today.
        LobbyGame.Profile.turnRaidBuy[0] = max - 2;
        LobbyGame.SetResource(TypeResourcesValue.Soul, 1000);
        // ToList takes a copy, because the purchase changes the live list and the comparison needs
        // the values from before it.
        var left = LobbyGame.Profile.TurnRaid.ToList();
        var shop = QKPMiniShopRaidChance.Open(0)!;
        game.Settle();
        Assert.Contains("2", shop.View.LimitPlatinum.Text, StringComparison.Ordinal);
        Assert.Contains("#", shop.View.LimitPlatinum.Text, StringComparison.Ordinal);

        shop.View.Increase.Click();
        Assert.False(shop.View.Increase.Enabled);
        // This click falls on a disabled button and must leave the quantity at 2, the most the day
        // still allows.
        shop.View.Increase.Click();
        Assert.Equal(2, shop.platinumQuantity);
        shop.OnClickBuy();

        Assert.Equal(left[0] + 2, LobbyGame.Profile.TurnRaid[0]);
        Assert.Equal(max, LobbyGame.Profile.TurnRaidBuy[0]);
        // The purchase belongs to mode 0; the chances of the other modes must not move.
        Assert.Equal(left.Skip(1), LobbyGame.Profile.TurnRaid.Skip(1));
        Assert.Equal(1000 - (2 * RaidChances.PricePerChance), LobbyGame.Manager.Wallet.GetResourceSoul());
        Assert.True(shop.View.PlatinumBlock.Visible);
    }

    [Fact]
    public void AVideoGivesOneChanceUntilTheDaysVideosAreUsedUp()
    {
        using var game = Start();
        UtilityGame.IS_TEST = true;
        Services.AdvertisementManager.Instance.LoadAds();
        // One video below the daily limit, so the first of the two calls below is paid and the
        // second finds nothing left.
        LobbyGame.Profile.turnRaidBuyAds[2] = RaidChances.MaxBuyTurnFree - 1;
        var left = LobbyGame.Profile.TurnRaid[2];
        var shop = QKPMiniShopRaidChance.Open(2)!;

        shop.OnClickWatchAds();
        shop.OnClickWatchAds();

        Assert.Equal(left + 1, LobbyGame.Profile.TurnRaid[2]);
        Assert.Equal(RaidChances.MaxBuyTurnFree, LobbyGame.Profile.TurnRaidBuyAds[2]);
        Assert.True(shop.View.FreeBlock.Visible);
    }

    /// <summary>
    /// Up to three rewards fit in the top row, and a fifth fills it before the bottom one gets two.
    /// Four is the exception, split 2 and 2 instead of 3 and 1.
    /// </summary>
    public static TheoryData<int, int, int, bool> Layouts => new()
    {   // rewards; top row, bottom row, bottom shown
        { 1, 1, 0, false },
        { 3, 3, 0, false },
        { 4, 2, 2, true },
        { 5, 3, 2, true },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheOfferLaysFourRewardsOutTwoAndTwoAndOthersTopRowFirst(int count, int top, int bottom, bool bottomShown)
    {
        using var game = Start();
        var rewards = Enumerable.Range(0, count).Select(i => new Item(TypeResources.Materials, i, i + 1)).ToList();

        var offer = QKPAdsOfferRaidMode.Open(rewards, shining: false)!;

        var doubled = offer.newRewardContainer;
        Assert.Equal((top, bottom, bottomShown), (doubled.ShownTop.Count(), doubled.ShownBottom.Count(), doubled.bottomContainer.Visible));
        // Values run from 1 upwards, so with four rewards the cells read 2, 4, 6, 8. The distinct
        // amounts also prove that the order holds from the top row into the bottom one.
        Assert.Equal(rewards.Select(r => r.value * 2), doubled.ShownTop.Concat(doubled.ShownBottom).Select(c => c.item!.value));
    }

    [Fact]
    public void TheOffersVideoPaysEveryRewardOnceMore()
    {
        using var game = Start();
        UtilityGame.IS_TEST = true;
        Services.AdvertisementManager.Instance.LoadAds();
        var wallet = LobbyGame.Manager.Wallet;
        var gold = wallet.GetResourceGold();
        var material = wallet.Held(TypeResources.Materials, 3);
        var offer = QKPAdsOfferRaidMode.Open([new Item(TypeResources.Resources, 0, 700), new Item(TypeResources.Materials, 3, 2)], shining: true)!;

        offer.OnClickWatchAds();

        // The win has already paid the rewards once, so the video adds the plain 700 and 2. The
        // offer's list holds the doubled 1400 and 4 for display; paying from it would give triple.
        Assert.Equal(gold + 700, wallet.GetResourceGold());
        Assert.Equal(material + 2, wallet.Held(TypeResources.Materials, 3));
        Assert.Equal([1400L, 4L], offer.listReward.Select(r => r.value));
    }

    // The counter, the quick shop its + opens.
    public static TheoryData<string> CounterShops => new() { nameof(QKPPopupStamina), nameof(QKPopupFlashPlatiumOffer) };

    [Theory]
    [MemberData(nameof(CounterShops))]
    public void ACountersPlusOpensItsQuickShopWithoutTheNotEnoughLineARefusalOpenedBefore(string shop)
    {
        using var game = Start();
        var lobby = Open(game);
        // The cast gives both branches the common panel type, which lets the tuple hold either
        // shop.
        var (counter, panel, notice) = shop == nameof(QKPPopupStamina)
            ? (lobby.View.Stamina, QKPanel.Get<QKPPopupStamina>(), QKPanel.Get<QKPPopupStamina>().View.Notice)
            : (lobby.View.Gem, (QKBasePanel)QKPanel.Get<QKPopupFlashPlatiumOffer>(), QKPanel.Get<QKPopupFlashPlatiumOffer>().View.Notice);

        // A refusal opens the shop by name and tells of the shortage.
        FeaturePanels.Open(shop, isKeepParent: true, closeAll: false);
        game.Settle();
        // Confirms that the notice really was up, as otherwise the final check would pass without
        // proving that it had been cleared.
        Assert.True(notice.Visible);
        panel.Close();
        game.Settle();

        counter.View.Buy.Click();
        game.Settle();

        Assert.True(Shown(panel));
        Assert.False(notice.Visible);
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.Finnish)]
    [InlineData(LanguageType.Vietnamese)]
    public void ARowsPlayAndSkipLabelsFitTheirButtonsAtTheReadableSize(LanguageType language)
    {
        // The callback ignores the profile and only sets the language, so the choice is in place
        // before the lobby builds its labels.
        using var game = Start(_ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });
        var row = Open(game).RowOf(0)!;

        foreach (var button in new[] { row.playBtn, row.skipBtn })
        {
            var label = button.Label!;
            // Wrapping can drop the spaces at line ends, so both sides are compared without
            // spaces; a clipped or shortened label still differs.
            var shown = string.Concat(label.Segments.Select(p => p.Text)).Replace(" ", "", StringComparison.Ordinal);
            Assert.Equal(label.Text.Replace(" ", "", StringComparison.Ordinal), shown);
            // Width and font size are tested together, because a long translation could be made to
            // fit by shrinking it below the readable size.
            Assert.True(label.TextSize.X <= button.LayoutRect.Size.X + 0.01f && label.ShownFontSize >= GameTheme.ReadableFontSize,
                $"\"{label.Text}\" {label.TextSize} at {label.ShownFontSize} in {button.LayoutRect.Size}");
        }
    }
}
