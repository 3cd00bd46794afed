/*
 * Checks the popup's stat preview and its buttons. The first test pins the arithmetic of After
 * with fixed numbers; the second opens the popup over a running main menu, compares its texts with
 * the hero's stats and clicks one button per case. The four callbacks write their names into one
 * list, so a wrong or additional call shows up as well as a missing one.
 */
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Ui.Framework;
using Game.Ui.Older.PowerUp;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The video power-up popup: the hero's stats now and a fifth higher, and which action each button runs.</summary>
[Collection(SceneCollection.Name)]
public sealed class PowerUpVideoTests
{
    /// <summary>
    /// 101 * 1.2 is 121.2 and is cut to 121, while 5 * 1.2 must come out as 6 and not slip to 5
    /// through rounding. Zero stays zero.
    /// </summary>
    [Theory]
    [InlineData(101, 121)]
    [InlineData(5, 6)]
    [InlineData(0, 0)]
    public void AStatAFifthHigherIsCutToAWholeNumber(int before, int after) => Assert.Equal(after, ControlUIPowerUpVideo.After(before));

    /// <summary>
    /// Continue and Close run their action and close the popup. Watch runs none of the four within
    /// the settled time and leaves the popup open and current.
    /// </summary>
    [Theory]
    [InlineData("Continue", "continue")]
    [InlineData("Close", "close")]
    [InlineData("Watch", "")]
    public void ThePopupShowsTheHerosStatsAndEachButtonRunsItsOwnAction(string button, string ran)
    {
        // Declared before the menu so that it is disposed after it: the folder must outlive the
        // game that uses it.
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path);
        var popups = PopupManager.Instance;
        var popup = popups.GetPoup<ControlUIPowerUpVideo>(PopupType.PowerUpVideo)!;
        var seen = new List<string>();

        popup.Open(() => seen.Add("continue"), () => seen.Add("close"), () => seen.Add("finished"), () => seen.Add("failed"));
        menu.Settle();

        var stats = GameManager.Current.GetHeroStat()!;
        var attack = stats[(int)StatType.PhysicalDamage];
        // With an attack of 0 the texts before and after would both read 0, and the comparisons
        // below would say nothing about the increase.
        Assert.True(attack > 0);
        Assert.Equal(attack.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.atk.before.Text);
        Assert.Equal(ControlUIPowerUpVideo.After(attack).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.atk.after.Text);
        Assert.Equal(ControlUIPowerUpVideo.After(stats[(int)StatType.Health]).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.hp.after.Text);
        Assert.Equal(PopupType.PowerUpVideo, popups.currentPopup);

        menu.Game.Click("PowerUpVideo/Content/Window/" + button);
        menu.Settle();

        Assert.Equal(ran == "" ? [] : [ran], seen);
        Assert.Equal(button == "Watch", popup.IsOpen);
        Assert.Equal(button == "Watch" ? PopupType.PowerUpVideo : PopupType.None, popups.currentPopup);
    }
}
