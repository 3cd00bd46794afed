/*
 * Tests the hero unlock offer: its price and stat bars, its turning skill wheel, the free-try flag
 * and the jump into a trial. Each test starts a SelectCharacterGame and uses the
 * ControlUIUnlockHero instance, either loaded with its own scene or filled through Init. Clicks
 * and Init take effect over later frames, so Settle or RunUntil comes before the checks that
 * depend on them. Expected values are read from the same hero data that the offer draws on, not
 * written out by hand.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Ui.Heroes;
using Game.Ui.Older.Select;
using Game.Ui.Select;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class HeroUnlockOfferTests
{
    [Fact]
    public void TheOfferShowsItsHerosPriceAndBarsAndABuyTellsThePlayerAndCloses()
    {
        using var game = new SelectCharacterGame();
        SceneLoader.LoadScene(SelectCharacterScenes.OfferName);
        game.Settle();
        var offer = ControlUIUnlockHero.Instance;
        var row = HeroStates.Row(SelectCharacterScenes.OfferHero)!;

        Assert.Equal(SelectCharacterScenes.OfferHero, offer.heroId);
        Assert.True(offer.View.Root.Visible);
        Assert.Equal(HeroStore.PriceText(row), offer.View.TxtPrice.Text);
        // The sale mark depends on a previous price: above zero it shows, at zero it is hidden.
        Assert.Equal(row.beforeSalePrice > 0f, offer.View.SaleObj.Visible);
        var level = ObjectDataManager.Instance!.GetHeroDataLevel(SelectCharacterScenes.OfferHero, 0);
        // The first bar is the level 0 Attack as a share of MaxDamage, turned into a width by the
        // offer's own stats object.
        Assert.Equal(offer.stats.Width(level.Attack / StatsCreateCharacter.MaxDamage), offer.View.Bars[0].SizeDelta.X);

        // Completion is called directly, with no store step, so the test covers only how the offer
        // reacts to a finished purchase.
        HeroPurchase.Current.BuyHeroComplete(SelectCharacterScenes.OfferHero);
        game.Settle();

        Assert.Equal(UtilityGame.BuySkinComplete + " " + ObjectDataManager.Instance.GetHero(SelectCharacterScenes.OfferHero).Name,
            SelectCharacterGame.Notification);
        Assert.False(offer.View.Root.Visible);
    }

    [Fact]
    public void TheOffersWheelShowsItsHerosSkillsTurnsATappedOneToTheBottomAndRestsForTheNextHero()
    {
        using var game = new SelectCharacterGame();
        var offer = ControlUIUnlockHero.Instance;
        offer.Init(SelectCharacterScenes.OfferHero);
        game.Settle();
        var wheel = offer.skills;
        Assert.Equal(Skills(SelectCharacterScenes.OfferHero), Shown(offer));
        Assert.Equal(SkillWheelTurner.Skill(SelectCharacterScenes.OfferHero, 0)!.Name, wheel.SkillName);

        offer.View.Wheel.Icons[2].Click();
        // A turn takes many frames, so these waits are longer than the default Settle.
        game.Settle(120);
        Assert.Equal(2, offer.skillDataIndex.Index);
        Assert.Equal(SkillWheelTurner.Skill(SelectCharacterScenes.OfferHero, 2)!.Name, wheel.SkillName);
        Assert.False(wheel.Wheel.IsTurning);
        // The wheel stops once the icon is within StopDegrees of the bottom, so a tolerance is
        // checked and not an exact angle.
        Assert.InRange(SkillWheel.AngleToBottom(wheel.Wheel.PositionOf(2)), 0f, SkillWheel.StopDegrees);
        var turned = wheel.Wheel.Angle;
        Assert.NotEqual(0f, turned);

        offer.View.Wheel.Icons[0].Click();
        game.Settle();
        // Tapping icon 0 changes the skill name, yet the angle must still equal the one left by
        // the previous turn.
        Assert.Equal(turned, wheel.Wheel.Angle);
        Assert.Equal(SkillWheelTurner.Skill(SelectCharacterScenes.OfferHero, 0)!.Name, wheel.SkillName);

        offer.View.Wheel.Icons[3].Click();
        game.Settle(120);
        // Icon 3 was turned down first, so both the angle and the index must really be reset;
        // otherwise the new hero would start on the old hero's position.
        offer.Init(3);
        game.Settle();
        Assert.Equal((0f, 0), (wheel.Wheel.Angle, offer.skillDataIndex.Index));
        Assert.Equal(Skills(3), Shown(offer));
        Assert.Equal(SkillWheelTurner.Skill(3, 0)!.Name, wheel.SkillName);

        offer.View.Wheel.Icons[3].Click();
        game.Settle(120);
        // A tap after the reset shows that the wheel also works for the new hero, whose names come
        // from its own data.
        Assert.Equal(SkillWheelTurner.Skill(3, 3)!.Name, wheel.SkillName);
    }

    private static List<(string Kind, int Id)> Shown(ControlUIUnlockHero offer) =>
        offer.View.Wheel.Icons.Select(b => (Engine.Ui.Widgets.Icon)b.Find("Icon")!).Select(i => (i.Kind, i.Id)).ToList();

    /// <summary>
    /// Only the position of each entry in SkillIndexes is used, as the icon number; the entry's
    /// value is ignored.
    /// </summary>
    private static List<(string Kind, int Id)> Skills(int hero) =>
        SkillWheelTurner.SkillIndexes.Select((_, icon) => (global::Game.Ui.Icons.IconKinds.Skill, SkillWheelTurner.Skill(hero, icon)!.Id)).ToList();

    [Fact]
    public void AHeroNeverTriedIsFreeToTryUntilItsKeyIsWritten()
    {
        using var game = new SelectCharacterGame();
        var offer = ControlUIUnlockHero.Instance;
        offer.Init(3);

        Assert.Equal("TRYHERO3", offer.keySaveHero);
        Assert.True(offer.isTryFree);
        // The stored key has the opposite sense to the property: false writes 1, meaning tried,
        // and true deletes the key. A missing key therefore reads as free.
        offer.isTryFree = false;
        Assert.False(offer.isTryFree);
        Assert.Equal(1, GamePrefs.Store.GetInt("TRYHERO3"));
        offer.isTryFree = true;
        Assert.False(GamePrefs.Store.HasKey("TRYHERO3"));
    }

    [Fact]
    public void TryingFromTheOfferOpensTheTrialAsAnUnlockTrial()
    {
        using var game = new SelectCharacterGame();
        var offer = ControlUIUnlockHero.Instance;
        offer.Init(SelectCharacterScenes.OfferHero);

        offer.View.BtnTry.Click();
        // The scene changes some frames after the click, so the test waits for the active scene's
        // name before it reads the trial's state.
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(global::Game.Foundation.Scenes.NameScene.gameplayHeroTryingMode), 600, "the trial");

        Assert.Equal(SourceTryHero.Unlock, HeroTrial.Current.sourceTryHero);
        Assert.True(GameManager.Current.isTryingHero);
    }
}
