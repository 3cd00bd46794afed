/*
 * Covers the panels shown after and before an automatic run, both working on the manager's
 * AutoPlay state. QKPAutoResult lists TotalItemsFoundAutoSystem and the stamina spent, while
 * QKChooseAuto clears both and sets the flags for the next run. OpenResult fills that state first
 * and then opens the panel, which is the order the list needs.
 */
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ads;
using Game.Ui.AutoShop;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The panels around an automatic run: the result lists what was found five to a row; the choice starts a fresh run.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoShopRunPanelsTests
{
    private static QKPAutoResult OpenResult(AdsGame ads, int found)
    {
        var auto = AdsGame.Manager.AutoPlay;
        auto.SetAutoRepeat(true);
        for (var i = 0; i < found; i++)
        {
            // All entries are gold but with different amounts, and the rows count entries, so
            // equal kinds are not merged.
            auto.TotalItemsFoundAutoSystem.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 10 + i));
        }
        auto.TotalStaminaSpentAutoSystem = 12;
        var panel = QKPanel.Get<QKPAutoResult>();
        panel.Open(isKeepParent: true);
        ads.Game.RunFrames(30);
        return panel;
    }

    [Fact]
    public void ARunThatFoundNothingSaysSoAndListsNoRows()
    {
        using var ads = new AdsGame(start: false);
        var panel = OpenResult(ads, 0);

        Assert.True(panel.View.NoItemText.Visible);
        Assert.Equal(0, panel.GetNumberOfCells());
        Assert.Contains("12", panel.View.UsedStamina.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ElevenItemsFillThreeRowsTheLastShowingOneCell()
    {
        using var ads = new AdsGame(start: false);
        var panel = OpenResult(ads, 11);

        Assert.False(panel.View.NoItemText.Visible);
        // Eleven items at five to a row make 5 + 5 + 1, so the row at index 2 holds one. Its
        // unused cells are hidden, which is why only visible children are counted.
        Assert.Equal(3, panel.GetNumberOfCells());
        var last = panel.View.InventoryScroller.CellFor(2)!;
        var shown = last.Children.Count(c => c.Visible);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void ChoosingARunClearsWhatTheLastRunFound()
    {
        using var ads = new AdsGame(start: false);
        var auto = AdsGame.Manager.AutoPlay;
        // Leaves four items and 12 stamina behind, so that the clearing checked below has
        // something to clear.
        OpenResult(ads, 4).Close();
        ads.Game.RunFrames(30);
        auto.SetAutoRepeat(false);
        var choose = QKPanel.Get<QKChooseAuto>();
        choose.Open(isKeepParent: true);
        ads.Game.RunFrames(30);

        choose.View.SelectAutoNextStage.Click();
        ads.Game.RunFrames(30);

        // Choosing the next-stage run also turns on automatic attack and skills.
        Assert.True(auto.isActivedAutoNextMap);
        Assert.True(auto.isActivedAutoAttack && auto.isActivedAutoSkill);
        Assert.Empty(auto.TotalItemsFoundAutoSystem);
        Assert.Equal(0, auto.TotalStaminaSpentAutoSystem);
        Assert.False(QKPanel.IsLast(choose));
    }

    [Fact]
    public void InTheBattleTheResultLeadsHomeAndOnlyItsConfirmClosesIt()
    {
        using var ads = new AdsGame(start: false);
        var panel = QKPanel.Get<QKPAutoResult>();
        var ran = 0;
        // Opened this way, the panel keeps the action and runs it on confirm, not on opening.
        panel.OpenInHud(() => ran++);
        ads.Game.RunFrames(30);

        Assert.False(panel.View.Close.Visible);
        Assert.Equal(Localize.GetLocalizedString("home"), panel.View.TextButtonConfirm.Text);
        // A click beside the panel must neither close it nor run the action.
        panel.View.Background.Click();
        ads.Game.RunFrames(30);
        Assert.True(QKPanel.IsLast(panel));
        Assert.Equal(0, ran);

        panel.View.Confirm.Click();
        ads.Game.RunFrames(30);
        Assert.Equal(1, ran);
        Assert.False(QKPanel.IsLast(panel));

        // A plain opening after the one in battle must not keep the old action: confirm is clicked
        // again and the count stays at 1.
        panel.Open(isKeepParent: true);
        ads.Game.RunFrames(30);
        panel.View.Confirm.Click();
        ads.Game.RunFrames(30);
        Assert.Equal(1, ran);
    }
}
