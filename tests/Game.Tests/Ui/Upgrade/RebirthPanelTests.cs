/*
 * Plays the rebirth flow through the real panels and checks what it changes, spends and saves. The
 * helpers bring the hero to the required levels and fill the wallet relative to the price of the
 * first tier. Tests then open panels through `QKGotoFeature`, let the frames settle, and click or
 * call the panel. Refusals are also checked directly on `RebirthAction.Perform`, whose outcome
 * names the reason.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Rebirth;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Upgrade;

[Collection(SceneCollection.Name)]
public sealed class RebirthPanelTests
{
    /// <summary>
    /// Rebirth needs the hero and each equipment piece at the top level. The wallet is left alone,
    /// so readiness and price can be tested apart.
    /// </summary>
    private static void MakeReady()
    {
        UpgradeGame.SetHeroLevel(UtilityGame.MAX_HERO_LEVEL);
        foreach (var type in EquipmentLevels.Pieces)
        {
            EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level = UtilityGame.MAX_EQUIPMENT_LEVEL;
        }
    }

    private static Item FirstPrice() => RebirthAction.Data!.GetRebirthLeveData(1).price!;

    /// <summary>
    /// Empties gold and soul first, so that only the currency of the price is held afterwards. With
    /// an extra of 5, a paid rebirth must leave exactly 5; with 0 the price is just covered.
    /// </summary>
    private static void Hold(Item price, long extra)
    {
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 0);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 0);
        UpgradeGame.SetResource((TypeResourcesValue)price.id, price.value + extra);
    }

    [Fact]
    public void AReadyHeroIsToldOnceIsRebornOnConfirmAndKeepsItOverARestart()
    {
        using var folder = TempFolder.Create();
        // Declared outside the first game because the second one compares the saved wallet with it
        // after the first has been disposed.
        var price = (Item?)null;
        using (var game = new UpgradeGame(folder))
        {
            MakeReady();
            price = FirstPrice();
            Hold(price, 5);

            QKGotoFeature.Goto(MainFeature.Upgrade);
            game.Settle();
            var able = QKPanel.Get<QKPRebirthAble>();
            Assert.True(UpgradeGame.IsShown(able));
            Assert.True(QKPanel.Get<QKPUpgrade>().View.TextRequire.Visible);
            able.Close();
            game.Settle();
            // The second visit to the upgrade panel, with the hero still ready, must not bring the
            // notice back.
            QKGotoFeature.Goto(MainFeature.Upgrade);
            game.Settle();
            Assert.False(UpgradeGame.IsShown(able));

            QKGotoFeature.Goto(MainFeature.Rebirth);
            game.Settle();
            var rebirth = QKPanel.Get<QKPRebirth>();
            Assert.True(rebirth.View.ButtonRebirth.Visible);
            rebirth.View.ButtonRebirth.Click();
            game.Settle();
            var confirm = Assert.Single(UpgradeGame.ShownPopups());
            // The first button of the popup is the one that confirms.
            confirm.buttons[0].button.Click();
            game.Settle();

            Assert.True(UpgradeGame.IsShown(QKPanel.Get<QKPRebirthCongrats>()));
            Assert.Equal(1, UpgradeGame.Hero.rebirthLevel);
            // Rebirth raises the tier by one and sets the hero and the equipment back to level 0.
            Assert.Equal(0, UpgradeGame.Hero._lvPlayer);
            Assert.All(EquipmentLevels.Pieces, t => Assert.Equal(0, EquipmentLevels.Piece(UpgradeGame.Hero, t)!.level));
            Assert.Equal(5, UpgradeGame.Wallet.GetResource((TypeResourcesValue)price.id));
            Assert.Equal([price.id + " " + price.value + " rebirth 1"], game.Spends());
            // The stored notice flag must read 0 after the rebirth; a missing key would give the
            // same value.
            Assert.Equal(0, UpgradeGame.Manager.Prefs.GetInt(UtilityGame.NotificationRebirthAble, 0));
        }
        // Starting again over the same folder reads the profile from disk, so tier and balance
        // prove that the rebirth was saved and not just held in memory.
        using (var again = new UpgradeGame(folder))
        {
            Assert.Equal(1, UpgradeGame.Hero.rebirthLevel);
            Assert.Equal(5, UpgradeGame.Wallet.GetResource((TypeResourcesValue)price!.id));
        }
    }

    [Fact]
    public void TheHomesRebirthButtonOpensTheRebirthPanel()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenu.MainMenuGame(folder.Path);
        menu.Settle();

        menu.Game.Click("Panels/QKPMainMenu/Bottom/OnRebirthClick");
        menu.Settle();

        Assert.IsType<QKPRebirth>(MainMenu.MainMenuGame.Top);
    }

    [Fact]
    public void ARefusedOrShortRebirthSpendsNothing()
    {
        using var game = new UpgradeGame();
        // The hero is at the top and the price is covered, but the equipment has not been raised,
        // so readiness is the only thing that can refuse.
        UpgradeGame.SetHeroLevel(UtilityGame.MAX_HERO_LEVEL);
        var price = FirstPrice();
        Hold(price, 0);

        // One piece below the top: the rule popup, not the rebirth.
        QKGotoFeature.Goto(MainFeature.Rebirth);
        game.Settle();
        var rebirth = QKPanel.Get<QKPRebirth>();
        Assert.False(rebirth.View.ButtonRebirth.Visible);
        // The button is hidden in this state, so its handler is called directly to show that the
        // handler refuses too.
        rebirth.RebirthOnClick();
        Assert.Equal(RebirthAction.Outcome.NotReady, RebirthAction.Perform(GameManager.Current));

        MakeReady();
        // Now readiness is met and the wallet is one unit short, which moves the refusal from
        // `NotReady` to `Short`.
        UpgradeGame.SetResource((TypeResourcesValue)price.id, price.value - 1);
        rebirth.Rebirth();
        game.Settle();
        Assert.Equal(RebirthAction.Outcome.Short, RebirthAction.Perform(GameManager.Current));

        Assert.Equal(0, UpgradeGame.Hero.rebirthLevel);
        // The weapon still being at the top level shows that a refused rebirth does not reset the
        // equipment.
        Assert.Equal(UtilityGame.MAX_EQUIPMENT_LEVEL, UpgradeGame.Hero.itemWeapon.level);
        Assert.Empty(game.Spends());
    }

    /// <summary>
    /// A tier of -1 stands for the last one, whose number is only known from the loaded data. Tier
    /// 0 has no current card, tier 2 shows both, and the last tier has no next card.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, true, true)]
    [InlineData(-1, true, false)]
    public void TheCardsShowTheTierAndTheNextOneUntilTheLast(int tier, bool current, bool next)
    {
        using var game = new UpgradeGame();
        var max = RebirthAction.Data!.levelMax;
        UpgradeGame.Hero.rebirthLevel = tier < 0 ? max : tier;

        QKGotoFeature.Goto(MainFeature.Rebirth);
        game.Settle();
        var view = QKPanel.Get<QKPRebirth>().View;

        Assert.Equal((current, next), (view.Current.Visible, view.Next.Visible));
        Assert.Equal(tier < 0, view.TextFinalRebirth.Visible);
        // The arrow is expected only between two cards, so it is hidden at tier 0 and, as -1 is
        // not above 0, at the last tier.
        Assert.Equal(tier > 0, view.ArrowTop.Visible);
        if (tier < 0)
        {
            Assert.Equal(Localize.GetLocalizedString("rebirth_final_tier"), view.TextFinalRebirth.Text);
            Assert.Equal(RebirthAction.Outcome.Final, RebirthAction.Perform(GameManager.Current));
            // Stops here because the last tier has no following row to compare with.
            return;
        }
        // The next card names each passive's level at that tier, or the tier that unlocks it.
        var row = RebirthAction.Data.GetRebirthLeveData(UpgradeGame.Hero.rebirthLevel + 1);
        // Passives count from 1 and the cells from 0. At tier 2 the row of tier 3 is read, and a
        // passive whose level there is below 1 must show its lock.
        for (var k = 1; k <= 4; k++)
        {
            var cell = view.Next.listRebirthPassiveUI[k - 1];
            Assert.Equal(row.GetSkillLevel(k) < 1, cell.lockSkill.Visible);
        }
    }
}
