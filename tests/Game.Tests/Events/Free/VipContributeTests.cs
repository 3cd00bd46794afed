/*
 * Tests the bundles offered by VIP level: which rows are open, how a claim is remembered and what
 * replaces a skin already owned. Game installs ten rows and schedules the event, VIP points in the
 * wallet set the level, and Open brings up the panel built from both. Claims are kept in the
 * account by level and last until the event is reset, so the same level can be refused through a
 * different row object.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Framework.Panels;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The VIP contribution content: a bundle per VIP level reached, claimed once per level and period.</summary>
[Collection(SceneCollection.Name)]
public sealed class VipContributeTests
{
    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    [Fact]
    public void WithoutAVipLevelEveryRowIsShadedInRed()
    {
        using var game = Game();

        var panel = Open(game);

        // Minus one stands for no VIP level, which puts even the row of level 0 out of reach.
        Assert.Equal(-1, GameManager.Current.GetVipLevelUser());
        Assert.All(panel.listVipElement, e => Assert.True(e.hide.Visible && !e.claim.Visible));
        Assert.StartsWith("[FF0000]", Reach(panel, 0), StringComparison.Ordinal);
        // With nothing reachable there is no badge either.
        Assert.False(EventHubGame.Account.dataEventVipContribute.CheckNoti(DynamicDataLoader.EventData!.eventVipContributeData, -1));
    }

    [Fact]
    public void AtLevelThreeRowsZeroToThreeAreClaimableAndAClaimMarksItsLevel()
    {
        using var game = Game();
        var premium = GameManager.Current.Premium.Rows;
        // Adds exactly the points the table asks for level 3, so reaching the limit has to be
        // enough.
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, premium[3].vipPoint, "test", "vip");
        Assert.Equal(3, GameManager.Current.GetVipLevelUser());

        var panel = Open(game);

        Assert.All(panel.listVipElement.Take(4), e => Assert.True(e.claim.Visible && !e.hide.Visible));
        // Of the ten rows the six above level 3 stay shaded.
        Assert.All(panel.listVipElement.Skip(4), e => Assert.True(e.hide.Visible && !e.claim.Visible));
        var before = Gold;
        panel.listVipElement[2].claim.Click();
        // Rows() builds a new object here, so the refusal rests on the level in the record and not
        // on the clicked row.
        Assert.False(VipContributeClaims.Claim(GameManager.Current, Rows().listEventVipContributeReward[2]));
        // Row 2 holds (2 + 1) * 100 gold, paid once.
        Assert.Equal(before + 300, Gold);
        Assert.Equal([2], EventHubGame.Account.dataEventVipContribute.allRewardVipReceived);
        Assert.True(panel.listVipElement[2].claimed.Visible);

        // A new period empties the claims.
        EventHubGame.Account.dataEventVipContribute.ResetEvent(EventHubGame.Account.listNotiChecked);
        Assert.True(VipContributeClaims.Claim(GameManager.Current, Rows().listEventVipContributeReward[2]));
    }

    [Fact]
    public void TwoRowsOfOneLevelShareTheirClaim()
    {
        using var game = Game();
        var rows = DynamicDataLoader.EventData!.eventVipContributeData!.listEventVipContributeReward;
        // Puts the second row on level 0 beside the first, while its id stays 1 and its reward 200
        // gold.
        rows[1].vip = 0;
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, GameManager.Current.Premium.Rows[0].vipPoint, "test", "vip");

        Assert.True(VipContributeClaims.Claim(GameManager.Current, rows[0]));

        // Its own bundle was never paid, but the level is marked, so the row counts as claimed.
        Assert.False(VipContributeClaims.Claim(GameManager.Current, rows[1]));
        // The badge follows the same rule and doesn't light for the second row.
        Assert.False(EventHubGame.Account.dataEventVipContribute.CheckNoti(DynamicDataLoader.EventData.eventVipContributeData, 0));
    }

    [Theory]
    [InlineData(true, TypeResources.Resources)]
    [InlineData(false, TypeResources.Skin)]
    public void AnOwnedSkinIsReplacedByTheFirstStandIn(bool withStandIn, TypeResources paid)
    {
        using var game = Game();
        // For a skin the item's id is the hero and its value the skin: hero 0, skin 3, the pair
        // entered as owned below.
        var skin = new Item(TypeResources.Skin, 0, 3);
        var profile = GameManager.Current.dataPlayerCreated!;
        // The profile may come without skin data, so both levels are created only when they are
        // null and existing entries stay.
        profile.dataSkinHeroes ??= new();
        profile.dataSkinHeroes.dataSkinHero ??= [];
        profile.dataSkinHeroes.dataSkinHero.Add(new Game.Save.DataSkinHero { heroId = 0, ownedSkinsId = [3] });
        var row = new EventVipContributeRewardData
        {
            vip = 0,
            rewardItems = [skin],
            rewardOverride = withStandIn ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5)] : [],
        };
        // Confirms the setup: the skin must count as owned, or the replacement below would not be
        // tested at all.
        Assert.True(UtilityGame.CheckOverrideUniqueItem(skin));

        Assert.Equal(paid, Assert.Single(VipContributeClaims.GetItemGroupReward(row).allItem).type);
    }

    /// <summary>
    /// The label has at least two lines and the requirement with its colour tag is the second; a
    /// text without a line break would throw here.
    /// </summary>
    private static string Reach(PanelEventVipContribute panel, int row) => panel.listVipElement[row].txt_reach.Text.Split('\n')[1];

    /// <summary>
    /// The rows are put in place before the event is scheduled, and the caller disposes the
    /// fixture.
    /// </summary>
    private static EventHubGame Game()
    {
        var game = new EventHubGame();
        DynamicDataLoader.EventData!.eventVipContributeData = Rows();
        EventHubGame.Schedule(K.EventLoginVipContribution);
        return game;
    }

    /// <summary>
    /// Makes new rows on each call: row i asks VIP level i and pays (i + 1) * 100 gold, from 100 up
    /// to 1000.
    /// </summary>
    private static EventVipContributeData Rows() => new()
    {
        listEventVipContributeReward =
        [
            .. Enumerable.Range(0, 10).Select(i => new EventVipContributeRewardData
            {
                id = i,
                vip = i,
                rewardItems = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, (i + 1) * 100)],
            }),
        ],
    };

    /// <summary>
    /// Settle lets the tab finish opening before its content is read; a different content type
    /// fails on the cast.
    /// </summary>
    private static PanelEventVipContribute Open(EventHubGame game)
    {
        QKPanel.Get<QKPLimitedEvent>().OpenTab(K.EventLoginVipContribution, isKeepParent: true);
        game.Menu.Settle();
        return (PanelEventVipContribute)QKPanel.Get<QKPLimitedEvent>().panelEvent[K.EventLoginVipContribution].Content;
    }
}
