using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Xunit;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class QKPCharacterTests
{
    public static TheoryData<int, int, bool, int> Wins => new()
    {   // map, stage won, hero 2 already owned | hero whose page opens (-1 none)
        { 1, 4, false, 2 },
        { 1, 4, true, -1 },
        { 1, 5, false, -1 },
        { 0, 0, false, -1 },  // the free first hero has no page
    };

    [Theory, MemberData(nameof(Wins))]
    public void AWonStageOpensThePageOfTheHeroItUnlocks(int map, int stage, bool owned, int hero)
    {
        using var game = new HeroChoiceGame(profile =>
        {
            if (owned)
            {
                profile.characterUnlocks.Add(2);
            }
        });

        var opened = QKPCharacter.OpenAfterWin(GameManager.Current, map, stage);
        game.Settle();

        Assert.Equal(hero >= 0, opened);
        if (opened)
        {
            var page = QKPanel.Get<QKPCharacter>();
            Assert.Equal(hero, page.heroID);
            Assert.True(HeroChoiceGame.IsOpen(page));
            Assert.Equal("Storm of Lead", page.View.TxtWhiteNameHero.Text);
            Assert.True(page.statInfo.IsSkillTextShown);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheArtIsIndexedByHeroIdAndOnlyTheShownHerosIsOn(int hero)
    {
        using var game = new HeroChoiceGame();
        var page = QKPanel.Get<QKPCharacter>();
        page.Open();
        page.InitHero(3);

        page.InitHero(hero);

        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == hero), page.View.Characters.Select(c => c.Visible));
        // The free first hero has no store price: its store button is hidden and a tap does nothing.
        Assert.Equal(hero != 0, page.View.BtnIAP.Visible);
    }

    [Fact]
    public void APurchaseCompletedAnywhereClosesThePage()
    {
        using var game = new HeroChoiceGame();
        QKPCharacter.OpenAfterWin(GameManager.Current, 1, 4);
        game.Settle();
        var page = QKPanel.Get<QKPCharacter>();

        // As the store's road ends a purchase made on another screen.
        HeroPurchase.Current.BuyHeroComplete(2);
        game.Settle();

        Assert.Contains(2, HeroChoiceGame.Profile.characterUnlocks);
        Assert.False(HeroChoiceGame.IsOpen(page));
    }
}
