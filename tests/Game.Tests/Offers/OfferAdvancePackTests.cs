/*
 * Checks which hero pack the paged popup opens on and how its arrows move. ThreePacks loads sale
 * rows and matching packs into a running OfferGame, and each test then opens the panel from the
 * icon and reads its current index and hero. A hero id left in the static currentTryingHeroId
 * takes precedence over the usual choice of page.
 */
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>The hero-pack pages: the icon opens the soonest-ending one, the arrows stop at the ends, a trial comes back to its page.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferAdvancePackTests
{
    /// <summary>
    /// Packs 3 and 4 share the shortest time, so the opening test also settles ties: the earlier
    /// row, at index 1, wins. Each pack's hero has the pack's own id, which lets a test tell the
    /// page from the hero.
    /// </summary>
    private static void ThreePacks()
    {
        var rows = new[] { (1, 7200), (3, 1800), (4, 1800) }.Select(static p =>
        {
            var row = OfferGame.Row(p.Item1, PackageType.AdvancePack, p.Item2);
            return row;
        }).ToList();
        OfferGame.UseRows(rows);
        OfferGame.Packs.packageDatas = [.. rows.Select(static r =>
        {
            var pack = OfferGame.Pack(r.idPack, "adv" + r.idPack);
            pack.rewards.Insert(0, new Item(TypeResources.Hero, r.idPack, 1));
            return pack;
        })];
    }

    [Fact]
    public void FromTheIconTheSoonestEndingPackShowsAndTheArrowsStopAtTheEnds()
    {
        using var game = new OfferGame();
        ThreePacks();
        var panel = QKPanel.Get<QKPAdvancePack>();

        panel.OpenFromIcon();
        game.Settle();

        Assert.Equal(3, panel.currentPackCount);
        Assert.Equal(1, panel.currentPackIndex);
        Assert.Equal(3, panel.currentPackHeroId);
        // The hero has a place of its own on the page, so it must not appear again among the
        // reward cells.
        Assert.DoesNotContain(panel.View.Cell.Items, static c => c.View.Root.Visible && c.item?.type == TypeResources.Hero);
        // One press more than needed in either direction: the index must stay at 0 or 2, without
        // wrapping round.
        panel.SelectLeft();
        panel.SelectLeft();
        Assert.Equal(0, panel.currentPackIndex);
        Assert.False(panel.View.Left.Visible);
        panel.SelectRight();
        panel.SelectRight();
        panel.SelectRight();
        Assert.Equal(2, panel.currentPackIndex);
        Assert.False(panel.View.Right.Visible);
        Assert.Equal(4, panel.currentPackHeroId);
    }

    [Fact]
    public void BackFromATrialThePageOfTheTriedHeroShows()
    {
        using var game = new OfferGame();
        ThreePacks();
        QKPAdvancePack.currentTryingHeroId = 4;
        var panel = QKPanel.Get<QKPAdvancePack>();

        panel.OpenFromIcon();
        game.Settle();

        Assert.Equal(2, panel.currentPackIndex);
        // The id is used up by the opening. Otherwise a later opening would return to the tried
        // hero instead of the soonest-ending pack, which here is index 1.
        Assert.Equal(-1, QKPAdvancePack.currentTryingHeroId);
    }
}
