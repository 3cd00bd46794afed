/*
 * Drives the older main menu without a player, from the survival button through the mode window to
 * the request window, and checks what its power-up row shows, sells and passes on. A test stocks
 * the wallet through the callback of OlderMainMenuGame, so the counts are there before OpenRequest
 * fills the row. Two states are kept apart throughout: the highlighted power-up (IsSelected) and
 * the marked ones that go into the run (GetListPowerUp, IsActive). Results are read from statics
 * such as GameManager.Current and DataSceneManager.Instance, so the menu has to stay alive until
 * the last assertion.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Survival;

/// <summary>The power-up box of the older survival request window: marks, buying for soul and the hand-off into the run.</summary>
[Collection(SceneCollection.Name)]
public sealed class PowerUpBoxTests
{
    /// <summary>
    /// Looked up on every access, because each test builds a menu of its own.
    /// </summary>
    private static PanelController Registry => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    public static TheoryData<int, bool[], bool[]> Preparations => new()
    {   // owned of power-up 0, marks after the window is filled, marks after a second tap on power-up 0
        { 0, [false, false, false, false], [false, false, false, false] },
        { 2, [true, false, false, false], [false, false, false, false] },
    };

    [Theory, MemberData(nameof(Preparations))]
    public void FillingTapsTheFirstPowerUpWhichIsMarkedOnlyWhenOwned(int owned, bool[] filled, bool[] tappedAgain)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, g => Give(g, 0, owned));
        var row = OpenRequest(menu).powerUps;

        // No click has been made yet: filling the window did the first tap. With none owned,
        // power-up 0 is therefore highlighted and described but not marked.
        Assert.True(row.Box.IsSelected(0));
        Assert.True(row.listPowerUp[0].selected.Visible);
        Assert.Equal(filled, row.Box.GetListPowerUp());
        Assert.NotEqual("", row.Box.description!.Text);
        Assert.Equal("x" + owned, row.listPowerUp[0].txtNum.Text);

        // A second tap takes back the highlight, the mark and the description together.
        row.listPowerUp[0].Button.Click();

        Assert.Equal(tappedAgain, row.Box.GetListPowerUp());
        Assert.False(row.Box.IsSelected(0));
        Assert.Equal("", row.Box.description.Text);
    }

    [Fact]
    public void OutsideTheCampaignOneIsTheMostHeldSoTheFirstBuyTurnsThePlusOff()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, g => Give(g, 1, 1));
        var row = OpenRequest(menu).powerUps;
        // The limit of one checked below holds outside PVEMode, so the mode is confirmed first.
        Assert.NotEqual(TypeMode.PVEMode, ModeManager.currentModePlay);
        var wallet = GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();

        Assert.False(row.listPowerUp[1].btnBuy.Enabled);
        // Calls the purchase directly, past the disabled button, to show that the limit also holds
        // in the purchase itself: the total stays 1.
        row.listPowerUp[1].BuyPower();
        Assert.Equal(1, MapLevelManager.GetTotalPowerUp(1));

        Assert.True(row.listPowerUp[0].btnBuy.Enabled);
        row.listPowerUp[0].btnBuy.Click();
        Assert.Equal(1, MapLevelManager.GetTotalPowerUp(0));
        Assert.Equal("x1", row.listPowerUp[0].txtNum.Text);
        Assert.False(row.listPowerUp[0].btnBuy.Enabled);
        // The soul was read before both purchases, so this also proves that the refused one cost
        // nothing.
        Assert.Equal(soul - row.Box.Price(0), wallet.GetResourceSoul());
        // Buying leaves the marks as they were: power-up 0 was highlighted unowned, so it is not marked.
        Assert.False(row.Box.IsActive(0));
    }

    /// <summary>
    /// The spare is the soul held beyond the price: 0 pays exactly and leaves nothing, -1 is one
    /// short and must leave the balance untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void ABuyWithTheExactPriceLeavesNoSoulAndOneShortBuysNothing(int spare, long bought)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var row = OpenRequest(menu).powerUps;
        var price = row.Box.Price(2);
        Assert.True(price > 0);
        var wallet = GameManager.Current.Wallet;
        // Takes away the difference, so that exactly price + spare remains; the next assertion
        // confirms it.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul() - (price + spare), "test", "");
        Assert.Equal(price + spare, wallet.GetResourceSoul());

        row.Buy(2);
        menu.Settle();

        Assert.Equal(bought, MapLevelManager.GetTotalPowerUp(2));
        Assert.Equal(bought == 1 ? 0 : price + spare, wallet.GetResourceSoul());
        if (bought == 0)
        {
            // The shortfall is reported, not the price: price - (price - 1) = 1.
            Assert.Equal(1, LackOfCurrency.Current.deltaSoul);
        }
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.129 is 12.9 percent and shows as +12%, where rounding
    /// would give +13%.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "+25%")]
    [InlineData(0.129f, "+12%")]
    public void ABonusIsDescribedInWholePercentCutDown(float bonus, string shown)
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var rows = ObjectDataManager.Instance!.listDataPowerUp;
        // The rows are reached through a static instance, so their values are kept and put back in
        // the finally block even when the assertion fails.
        var saved = rows.Select(r => r.percentDamage).ToArray();
        try
        {
            // Every row gets the bonus, so the outcome does not depend on which one is described.
            // This must precede OpenRequest, because filling the window writes the description.
            foreach (var row in rows)
            {
                row.percentDamage = bonus;
            }
            var box = OpenRequest(menu).powerUps.Box;
            Assert.StartsWith(shown + " ", box.description!.Text, StringComparison.Ordinal);
        }
        finally
        {
            for (var i = 0; i < rows.Count; i++)
            {
                rows[i].percentDamage = saved[i];
            }
        }
    }

    [Fact]
    public void AStartFromTheRequestWindowCarriesTheMarksIntoTheRunWhichAppliesThem()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, g =>
        {
            Give(g, 0, 2);
            Give(g, 1, 1);
        });
        var window = OpenRequest(menu);
        // Power-up 0 was already marked by the filling, so only 1 is tapped; tapping 0 here would
        // unmark it.
        window.powerUps.listPowerUp[1].Button.Click();
        Assert.Equal([true, true, false, false], window.powerUps.Box.GetListPowerUp());

        window.buttonPlay.Click();

        // The four marks have become a list of the marked indices: [true, true, false, false]
        // gives [0, 1].
        Assert.Equal([0, 1], DataSceneManager.Instance.dataPowerUp);
        menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayServivalMode), 600, "the survival run");
        // The scene can be active before the hero has his stats, so they are awaited separately;
        // the null-conditional chain keeps the poll going until then.
        menu.Game.RunUntil(() => ManagerModeBase.Instance?.mController?.stat?.physicalDamage is not null, 300, "the hero in the run");
        var mode = ManagerModeBase.Instance!;
        Assert.Equal([0, 1], mode.dataPowerUp);
        var stat = mode.mController!.stat!;
        // Y is a fraction added to the base, so 0.25 would give 1.25 times the base value. The
        // values are compared to one decimal place, and the defence must stay at its base.
        Assert.Equal(stat.physicalDamage!.BaseValue * (1f + mode.buffPricePercent[0].Y), stat.physicalDamage.FinalValue, 1);
        Assert.Equal(stat.health!.BaseValue * (1f + mode.buffPricePercent[1].Y), stat.health.FinalValue, 1);
        Assert.Equal(stat.physicalDefense!.BaseValue, stat.physicalDefense.FinalValue, 1);
    }

    private static void Give(GameManager game, int index, int count)
    {
        // A count of zero leaves the wallet alone, which lets the theory's unowned row use the
        // same setup.
        if (count > 0)
        {
            game.Wallet.AddResource(TypeResources.PowerUp, index, count, BoxPowerUp.Source, "");
        }
    }

    /// <summary>
    /// Settles after each step, since the next one needs the window that the previous one opened,
    /// and checks that the survival window is current before casting it.
    /// </summary>
    private static ControlRequestServival OpenRequest(OlderMainMenuGame menu)
    {
        ControlUIPanelBottom.SurvivalOnClick();
        menu.Settle();
        ((ControlUIMode)Registry.GetControllerUI(TypeWindowInMainMenu.Mode)!).ButtonPlayOnClick();
        menu.Settle();
        Assert.Equal(TypeWindowInMainMenu.Survival, Registry.currentWindow);
        return (ControlRequestServival)Registry.GetControllerUI(TypeWindowInMainMenu.Survival)!;
    }
}
