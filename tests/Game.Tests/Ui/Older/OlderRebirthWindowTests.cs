/*
 * Drives the older menu's rebirth window on a game started over a temporary folder, and checks
 * what a click does to the hero's tier, the wallet and the texts shown. Menu prepares the hero's
 * levels, equipment and money, Open brings the window up and checks it is open, and the test then
 * clicks the view and lets the menu settle before it reads anything. The game and the popups are
 * reached through static accessors, so the menu must stay undisposed while a test reads them.
 * Sharing a collection keeps xUnit from running these tests in parallel with each other.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Rebirth;
using Game.Ui.Older.Registry;
using Game.Ui.Rebirth;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's rebirth window, opened from the right bar.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderRebirthWindowTests
{
    private static GameManager Game => GameManager.Current;

    /// <summary>
    /// Price rows are asked for by the tier being reached: a hero at tier 0 pays row 1, a hero at
    /// tier 1 pays row 2. Missing data or a row without a price throws here.
    /// </summary>
    private static Item FirstPrice() => RebirthAction.Data!.GetRebirthLeveData(1).price!;

    /// <summary>A hero at a tier, ready (top level, every piece at the top) or not, holding the first price plus <paramref name="extra"/>.</summary>
    private static OlderMainMenuGame Menu(TempFolder folder, int tier = 0, bool ready = true, long extra = 5) =>
        new(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            hero.rebirthLevel = tier;
            game.HeroLv?.SetLevel(ready ? UtilityGame.MAX_HERO_LEVEL : 10);
            foreach (var type in EquipmentLevels.Pieces)
            {
                EquipmentLevels.Piece(hero, type)!.level = ready ? UtilityGame.MAX_EQUIPMENT_LEVEL : 0;
            }
            var price = FirstPrice();
            // Gold and soul are emptied by adding the negative of what is held, so with a price in
            // either one the final balance is exactly the price plus extra: 5 over by default, one
            // short with -1.
            foreach (var currency in new[] { TypeResourcesValue.Gold, TypeResourcesValue.Soul })
            {
                game.Wallet.AddResource(TypeResources.Resources, (int)currency, -game.Wallet.GetResource(currency), "test", "");
            }
            game.Wallet.AddResource(price.type, price.id, price.value + extra, "test", "");
        });

    /// <summary>
    /// Settling comes between the request and the lookup, so that the window has finished opening
    /// when IsOpened is checked.
    /// </summary>
    private static ControlUIRebirth Open(OlderMainMenuGame menu)
    {
        OlderMenuClicks.Keep(TypeWindowInMainMenu.Rebirth);
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIRebirth>(TypeWindowInMainMenu.Rebirth)!;
        Assert.True(window.IsOpened);
        return window;
    }

    [Fact]
    public void AReadyHeroIsRebornOnTheYesAndPaysTheNextTiersPriceOnce()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        var price = FirstPrice();
        var popups = PopupManager.Instance;
        Assert.False(window.View.Current.rebirthAvatar.Visible);
        Assert.True(window.View.ButtonRebirth.Visible);

        window.View.ButtonRebirth.Click();
        menu.Settle(2);
        Assert.Equal(Localize.GetLocalizedString("rebirth_confirm"), popups.controlNotification!.txtDes.Text);
        // The first click only asks. The tier must still be 0 here, since the rebirth waits for
        // the Yes.
        Assert.Equal(0, Game.currentDataPlayer!.rebirthLevel);
        popups.controlNotification.ClickBtnYes();
        menu.Settle();

        Assert.Equal(1, Game.currentDataPlayer!.rebirthLevel);
        // The 5 left is Menu's default extra: price + 5 - price. A second charge, or none, would
        // leave another amount.
        Assert.Equal(5, Game.Wallet.Held(price.type, price.id));
        Assert.Equal(Localize.GetLocalizedString("rebirth_success"), popups.controlNotification.txtDes.Text);
        Assert.True(window.View.Current.rebirthAvatar.Visible);
    }

    [Fact]
    public void AHeroNotReadyIsShownTheRuleAndShortOfThePriceTheShortage()
    {
        using var folder = TempFolder.Create();
        // The block disposes the first menu before the second one starts, as both are read through
        // the same static game and popups.
        using (var menu = Menu(folder, ready: false))
        {
            var window = Open(menu);
            window.View.ButtonRebirth.Click();
            menu.Settle(2);
            Assert.True(PopupManager.Instance.popupInfo!.IsOpen);
            Assert.Equal(0, Game.currentDataPlayer!.rebirthLevel);
        }
        using var folder2 = TempFolder.Create();
        using (var menu = Menu(folder2, extra: -1))
        {
            var window = Open(menu);
            var price = FirstPrice();
            window.View.ButtonRebirth.Click();
            menu.Settle(2);
            Assert.True(PopupManager.Instance.IsNotificationOpening);
            // The question and the shortage come up in the same notification control, so an open
            // notification alone proves little; the text has to differ from the question.
            Assert.NotEqual(Localize.GetLocalizedString("rebirth_confirm"), PopupManager.Instance.controlNotification!.txtDes.Text);
            Assert.Equal((0, price.value - 1), (Game.currentDataPlayer!.rebirthLevel, Game.Wallet.Held(price.type, price.id)));
        }
    }

    [Fact]
    public void AtTheLastTierOnlyTheCurrentCardShows()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var last = RebirthAction.Data!.levelMax;
        // The tier is raised before Open, so the window fills its cards from the last tier as it
        // opens.
        Game.currentDataPlayer!.rebirthLevel = last;
        var window = Open(menu);

        Assert.Equal((false, false, false), (window.View.Next.Visible, window.View.Arrow.Visible, window.View.ButtonRebirth.Visible));
        // With the button hidden no click can get here, so the method is called directly to show
        // that it refuses by itself: no question, and no tier past the last.
        window.Rebirth();
        menu.Settle(2);
        Assert.False(PopupManager.Instance.IsNotificationOpening);
        Assert.Equal(last, Game.currentDataPlayer!.rebirthLevel);
    }

    [Fact]
    public void ThePriceReadsAsTheTopBarsAmountsAndOnlyAGivenPassiveShowsALevel()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, tier: 1);
        var window = Open(menu);
        var price = RebirthAction.Data!.GetRebirthLeveData(2).price!;

        Assert.Equal(global::Game.Ui.Icons.CurrencyAmount.Of((global::Game.Economy.TypeResourcesValue)price.id, ControlUIPanelTop.Short(price.value)), window.View.LabelRebirthPrice.Text);
        // Guards the check above, which would also pass if Short returned the number unshortened;
        // the full digits must not appear in the label.
        Assert.DoesNotContain(price.value.ToString(System.Globalization.CultureInfo.InvariantCulture), window.View.LabelRebirthPrice.Text, StringComparison.Ordinal);
        foreach (var card in new[] { window.View.Current, window.View.Next })
        {
            foreach (var passive in card.listRebirthPassiveUI)
            {
                // "Level 2" beside a passive the tier gives; nothing beside a locked one, whose line says where it opens.
                Assert.Matches(passive.iconSkill.Visible ? "^Level [0-9]+$" : "^$", passive.textLevel.Text);
            }
        }
    }
}
