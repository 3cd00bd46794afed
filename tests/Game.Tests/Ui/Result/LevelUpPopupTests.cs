/*
 * Opens the level-up popup with chosen levels and bonuses and compares its texts with the hero's
 * design rows. Each test gets the panel from QKPanel, calls ShowUp, and checks the values, the
 * bonus row or the panel order.
 */
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Tests.Ui.Hud;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using Xunit;

namespace Game.Tests.Ui.Result;

[Collection(SceneCollection.Name)]
public sealed class LevelUpPopupTests
{
    /// <summary>
    /// A shown level n reads row n - 1: going from 9 to 11 compares rows 8 and 10. Level 0 has no
    /// row below it and uses row 0, and 999 is held at the last row, 998.
    /// </summary>
    [Theory]
    [InlineData(9, 11, 8, 10)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 2, 0, 1)]
    [InlineData(2, 999, 1, 998)] // past the table: its last row
    public void ComparesTheRowsOfTheShownLevels(int lv1, int lv2, int rowBefore, int rowAfter)
    {
        using var game = new HudGame();
        // The popup takes the selected hero, so hero 0 is chosen before ShowUp to match the rows
        // read below.
        GameManager.Current.selectedHeroId = 0;
        var popup = QKPanel.Get<QKControlUIBonusLevelUp>();
        popup.ShowUp(lv1, lv2, 3, 2);
        game.Settle();
        var designs = ObjectDataManager.Instance!;
        var before = designs.GetHeroDataLevel(0, rowBefore);
        var after = designs.GetHeroDataLevel(0, rowAfter);
        Assert.Equal(lv1.ToString(CultureInfo.InvariantCulture), popup.level.before.Text);
        Assert.Equal(lv2.ToString(CultureInfo.InvariantCulture), popup.level.after.Text);
        Assert.Equal(before.Attack.ToString("G7", CultureInfo.InvariantCulture), popup.atk.before.Text);
        Assert.Equal(after.Attack.ToString("G7", CultureInfo.InvariantCulture), popup.atk.after.Text);
        Assert.Equal(after.HpMax.ToString("G7", CultureInfo.InvariantCulture), popup.hp.after.Text);
        Assert.Equal(before.Def.ToString("G7", CultureInfo.InvariantCulture), popup.def.before.Text);
        Assert.True(QKPanel.IsLast(popup));
        game.Game.AssertNoErrors();
    }

    /// <summary>
    /// Either bonus alone brings up the row, and the other is then written as 0 rather than left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 5, true)]
    [InlineData(7, 0, true)]
    public void BonusRowShowsOnlyWithABonus(int gems, int stamina, bool shown)
    {
        using var game = new HudGame();
        var popup = QKPanel.Get<QKControlUIBonusLevelUp>();
        popup.ShowUp(3, 4, gems, stamina);
        Assert.Equal(shown, popup.reward.Visible);
        if (shown)
        {
            Assert.Equal(gems.ToString(CultureInfo.InvariantCulture), popup.soul.Text);
            Assert.Equal(stamina.ToString(CultureInfo.InvariantCulture), popup.stamina.Text);
        }
    }

    /// <summary>
    /// Closing the popup must uncover the result that was opened before it, not close both.
    /// </summary>
    [Fact]
    public void OpensOverTheResultAndClosesBackToIt()
    {
        using var game = new HudGame();
        game.Hud.OpenResult(new Game.Battle.Modes.DataWinLosePVE(true, 3, 10, 10, 0, 0));
        game.Settle();
        var popup = QKPanel.Get<QKControlUIBonusLevelUp>();
        popup.ShowUp(3, 4, 1, 1);
        game.Settle();
        popup.OnClickClose();
        game.Settle();
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKControlUIPVEWinLose>()));
    }
}
