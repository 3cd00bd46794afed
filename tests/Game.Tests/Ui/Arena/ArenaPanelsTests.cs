/*
 * Exercises the arena's result, sign-up, ticket shop and reward panels by calling their methods
 * directly, then compares what they show with the hero record and the wallet. Each test builds an
 * ArenaGame first, because QKPanel, ArenaGame.Hero and GameManager.Current are statics that the
 * panels and the assertions share. A panel is then fetched with QKPanel.Get and usually opened,
 * fed and read. Sharing one scene collection keeps xUnit from running these tests beside others
 * that use the same statics. The ladder offer is the exception: it calls the purchase rule without
 * a panel.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The arena's result, sign-up and ticket panels on the home screen, against the game's own server.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaPanelsTests
{
    [Fact]
    public void TheWinVideoMakesTheFightCountItsMultipleAndTheLossVideoStopsAtFiveADay()
    {
        using var arena = new ArenaGame();
        var design = Game.Data.ObjectDataManager.Instance!.managerPvpData!;
        var hero = ArenaGame.Hero;
        // The hero starts as if the win were already credited, so the video adds just the missing
        // part. With a win of 20 and a multiple of 2, 1020 would become 1040, not 1060.
        hero.eloWeek = hero.eloLifeTime = 1000 + design.eloWin;
        var result = QKPanel.Get<QKPPvpWinLose>();

        result.OpenAndInit(true, design.eloWin, hero.eloWeek, 0.5f, 1, 0, false);
        arena.Menu.Settle();
        // A streak of 1, the fifth argument, counts as no streak, so both streak texts stay empty.
        Assert.Equal(("", ""), (result.View.WinStreakTxt.Text, result.View.WinStreakReawrdTxt.Text));
        result.WatchWinAds();
        var gained = design.adsBuffEloWin * design.eloWin;
        Assert.Equal((1000 + gained, 1000 + gained), (hero.eloWeek, hero.eloLifeTime));
        Assert.EndsWith("(+" + gained + ")", result.View.EloChangeTxt.Text);
        Assert.False(result.View.WatchAdsBtn.Enabled);

        // Four loss videos are already counted, which makes the next one the fifth and last of the
        // day.
        hero.numberWatchLose = 4;
        var tickets = GameManager.Current.Wallet.GetResource(TypeResourcesValue.ArenaTicket);
        result.OpenAndInit(false, design.eloLose, hero.eloWeek, 0.5f, 0, 0, false);
        result.WatchLoseAds();
        // Opening the loss panel takes nothing off the hero, so the elo the video gives back
        // appears as a rise of eloLose above the win's total.
        Assert.Equal(1000 + gained + design.eloLose, hero.eloWeek);
        Assert.Equal(5, hero.numberWatchLose);
        Assert.True(GameManager.Current.Wallet.GetResource(TypeResourcesValue.ArenaTicket) > tickets);

        result.OpenAndInit(false, design.eloLose, hero.eloWeek, 0.5f, 0, 0, false);
        Assert.False(result.View.WatchAdsBtn.Enabled);
        Assert.Contains("<color=#ff0000>0</color>", result.View.LimitWatchLose.Text);
        // The method is called although its button is disabled: the limit has to hold inside
        // WatchLoseAds too, or the count would reach 6.
        result.WatchLoseAds();
        Assert.Equal(5, hero.numberWatchLose);
    }

    [Fact]
    public void AStreakWinShowsItsBonusAndTheCapNoteOnceTheSeasonsSoulIsReached()
    {
        // The soul won by streaks this season already stands at the cap, so a streak of 3 is still
        // named while its reward text gives way to the cap note.
        using var arena = new ArenaGame(game => game.currentDataPlayer!.SoulStreak = UtilityGame.MAX_SOUL_STREAK_WEEK);
        var result = QKPanel.Get<QKPPvpWinLose>();

        result.OpenAndInit(true, 20, 1020, 0.6f, 3, 0, false);

        Assert.Contains("3", result.View.WinStreakTxt.Text);
        Assert.Equal("", result.View.WinStreakReawrdTxt.Text);
        Assert.NotEqual("", result.View.MaxWinStreakRewardTxt.Text);
    }

    /// <summary>
    /// " Kit " has five characters but three once trimmed, and it gets the same warning as the
    /// 17-letter name, so that key covers both ends of the length range. The comma in the third
    /// name breaks the character rule instead.
    /// </summary>
    [Theory]
    [InlineData(" Kit ", "pvp_sign_name_warn_long")]
    [InlineData("SeventeenLetterss", "pvp_sign_name_warn_long")]
    [InlineData("Kes,trel", "name_invalid")]
    public void ANameTheGameRefusesIsWarnedAboutAndNeverSent(string name, string warning)
    {
        using var arena = new ArenaGame(game => game.currentDataPlayer!.namePVP = "");
        var popup = QKPanel.Get<QKPPvpSignName>();
        popup.InitAndOpen();

        popup.nameInput.Text = name;
        popup.OnSubmitName();
        // Settling before the checks gives a wrongly started request time to show up in SentCount.
        arena.Menu.Settle();

        Assert.Equal(Localize.GetLocalizedString(warning), popup.warnText.Text);
        Assert.Equal(0, popup.SentCount);
        Assert.Equal("", ArenaGame.Hero.namePVP);
    }

    [Fact]
    public void TheFirstArenaNameOfTheProfileTopsTheTicketsUpAndOpensTheLobby()
    {
        using var arena = new ArenaGame(game =>
        {
            game.currentDataPlayer!.namePVP = "";
            // The whole ticket balance is taken away, so the tickets counted at the end can come
            // from nothing but the sign-up.
            game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, game.Wallet.GetResource(TypeResourcesValue.ArenaTicket), "test", "");
        });
        var popup = QKPanel.Get<QKPPvpSignName>();
        popup.InitAndOpen();
        List<string> pushed = [];
        // This sender keeps each payload and answers 200 at once. It must be in place before
        // OnSubmitName, or the push that follows the accepted name would be missed.
        GameManager.Current.controlUpdatePlayerData.Send = (data, done) =>
        {
            pushed.Add(data);
            done(200);
        };

        popup.nameInput.Text = "  Marlowe ";
        popup.OnSubmitName();
        arena.Until(() => ArenaGame.Hero.namePVP == "Marlowe", "the accepted name");
        // The server's copy of the hero follows the new name at once, not at the next half-minute check.
        Assert.Contains(pushed, data => data.Contains("\"n\":\"Marlowe\"", StringComparison.Ordinal));
        var lobby = ArenaGame.Lobby;
        arena.Until(() => lobby._isValidToFight, "the lobby");

        var start = Game.Data.ObjectDataManager.Instance!.createplayerData!.dataCreatePlayer.arenaTicket;
        // The first arena name also becomes the profile's own name, trimmed of the spaces typed
        // around it.
        Assert.Equal(("Marlowe", "Marlowe"), (ArenaGame.Hero.namePVP, ArenaGame.Hero.namePlayer));
        Assert.Equal(start, GameManager.Current.Wallet.GetResource(TypeResourcesValue.ArenaTicket));
        Assert.True(GameManager.Current.dataAccount!.isRenamed);
    }

    /// <summary>
    /// Minus ten needs more than ten tickets chosen: 11 steps down to 1, while 10 would reach 0,
    /// below the smallest amount. Minus one needs more than one.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(11, true, true)]
    [InlineData(10, false, true)]
    public void TheTicketShopStepsAndPricesItsAmount(int amount, bool minusTen, bool minusOne)
    {
        using var arena = new ArenaGame();
        var shop = QKPanel.Get<QKPMiniTicketShop>();
        shop.Open(true);
        Assert.Equal((1, false, false), (shop.Amount, shop.descreaseMultiple.Enabled, shop.descrease.Enabled));

        shop.Amount = amount;
        var price = Game.Data.ObjectDataManager.Instance!.managerPvpData!.ticketPrice.value;

        Assert.Equal((minusTen, minusOne), (shop.descreaseMultiple.Enabled, shop.descrease.Enabled));
        Assert.Equal(amount * price, shop.totalNeededSoul.value);
        if (amount == 11)
        {
            shop.OnIncrease(-10);
            Assert.Equal(1, shop.Amount);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BuyingTicketsTakesTheSoulAndGivesTheTicketsTogetherOrOffersSoulAndChangesNothing(bool enough)
    {
        using var arena = new ArenaGame();
        var wallet = GameManager.Current.Wallet;
        var shop = QKPanel.Get<QKPMiniTicketShop>();
        shop.Open(true);
        shop.Amount = 3;
        // The price is read after Amount is set, because totalNeededSoul follows the amount.
        var price = shop.totalNeededSoul.value;
        // Emptying the soul and adding it back puts the wallet exactly on the price or one below
        // it, the two sides of the limit.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, enough ? price : price - 1, "test", "");

        shop.OnClickBuy();
        arena.Menu.Settle();

        var (soul, tickets) = (wallet.GetResourceSoul(), wallet.GetResource(TypeResourcesValue.ArenaTicket));
        // The wallet starts with 3 tickets, so buying 3 leaves 6 tickets and no soul. A refusal
        // leaves both balances as they were.
        Assert.Equal(enough ? (0L, 6L) : (price - 1, 3L), (soul, tickets));
        // A purchase closes the shop; a refusal keeps it on the stack beneath the soul offer.
        Assert.Equal(!enough, QKPanel.stackPanel.Contains(typeof(QKPMiniTicketShop)));
        Assert.Equal(!enough, QKPanel.GetLast() is QKPopupFlashPlatiumOffer);
    }

    /// <summary>
    /// With 60 points the offer at 50 leaves 10. With 49 it is one point short, and with 60 it is
    /// still refused when the last argument says the shop is not open.
    /// </summary>
    [Theory]
    [InlineData(60, true, true)]
    [InlineData(49, true, false)]
    [InlineData(60, false, false)]
    public void ALadderOfferIsPaidAndCountedInOneStepOrRefusedWithNothingChanged(long points, bool open, bool bought)
    {
        using var arena = new ArenaGame();
        var game = GameManager.Current;
        var wallet = game.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.LadderPoint, points, "test", "");
        var gold = wallet.GetResourceGold();
        var offer = new Game.Data.ItemShopLadder
        {
            id = 4,
            price = new Item(TypeResources.Resources, (int)TypeResourcesValue.LadderPoint, 50),
            reward = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 700),
            quantity = 2,
        };

        var result = Game.Pvp.PvpShopPurchase.BuyLadderOffer(wallet, game.Saver, ArenaGame.Hero, offer, 1, open);

        Assert.Equal(bought, result.Success);
        // The purchase is counted in slot 1, the index passed in, not under the offer's id 4.
        // ElementAtOrDefault reads 0 when the list has no such slot yet, as may be the case after
        // a refusal.
        Assert.Equal(bought ? (points - 50, gold + 700, 1) : (points, gold, 0),
            (wallet.GetResource(TypeResourcesValue.LadderPoint), wallet.GetResourceGold(), ArenaGame.Hero.countDataBuyShopLadder.ElementAtOrDefault(1)));
    }

    /// <summary>
    /// Ranks count from 0, so 0 reads "1" and 3 reads "4". A rank of 10001 is capped to "10000+"
    /// and -1, no rank, shows a dash; both share icon 3 with fourth place.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 0)]
    [InlineData(3, "4", 3)]
    [InlineData(10001, "10000+", 3)]
    [InlineData(-1, "-", 3)]
    public void TheRankBadgeShowsThePlaceAndItsMedal(int rank, string text, int icon)
    {
        using var arena = new ArenaGame();
        var badge = QKPanel.Get<QKPPopupPVPReward>().rank;

        badge.Init(rank);

        Assert.Equal((text, icon), (badge.rankTxt.Text, badge.IconIndex));
    }
}
