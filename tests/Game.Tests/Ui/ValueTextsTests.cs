/*
 * Checks the texts shown when a value is missing or zero, and the home card's experience bar when
 * it is there. The clock and experience cases call PlainValues directly, while the others start
 * the game fixture of the screen concerned, open or refresh that screen and read its labels. Each
 * test builds its own fixture, because panels and the manager are reached through static lookups.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Tests.Ui.Heroes;
using Game.Tests.Ui.Hud;
using Game.Tests.Ui.Lobby;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui;

/// <summary>A value the player does not have yet reads as a plain word or a dash, never as a zero or dots that look like data.</summary>
[Collection(SceneCollection.Name)]
public sealed class ValueTextsTests
{
    public static TheoryData<long, long, string> Experience => new()
    {   // experience on the level, what the level needs | shown
        { 0, 120, "0 / 120" },
        { 45, 120, "45 / 120" },
        { -3, 120, "0 / 120" },     // a record written short of zero shows none, not a minus
        { 45, 0, "-" },             // a level the table does not price
    };

    /// <summary>
    /// Zero and negative times both count as no time. 88 seconds is one minute and 28 seconds,
    /// hence 1:28.
    /// </summary>
    [Theory]
    [InlineData(0, "-")]
    [InlineData(-1, "-")]
    [InlineData(88, "1:28")]
    public void ATimeOfNoSecondsIsADash(int seconds, string shown) => Assert.Equal(shown, PlainValues.Clock(seconds));

    [Theory, MemberData(nameof(Experience))]
    public void ExperienceReadsAsCurrentOverNeeded(long current, long needed, string shown) => Assert.Equal(shown, PlainValues.Experience(current, needed));

    [Fact]
    public void ADefeatOnAStageNeverWonHasNoBestTime()
    {
        using var game = new HudGame();
        // The result source is set before OpenResult so that the window reads from this game's
        // result.
        game.Hud.resultSource = game.Result;
        game.Hud.OpenResult(new DataWinLosePVE(false, 0, 40, 0, 0, 0));
        game.Game.RunFrames(HudGame.AnimFrames);

        Assert.Equal("Best time -", QKPanel.Get<QKControlUIPVEWinLose>().txtTimeRecord.Text);
    }

    [Fact]
    public void AStageWithoutServerRowsSaysItHasNoRecordsYet()
    {
        using var game = new LobbyGame();
        var panel = QKPanel.Get<QKPStageInfo>();
        panel.Open(new StageKey(TypeLevelMap.Normal, 0, 0), false);
        game.Settle();

        // The first line carries the message and the other two are blank, so the notice is not
        // repeated for each rank.
        Assert.Equal(["No records yet", "", ""], panel.View.ListTxtRank.Select(r => r.Text));
        Assert.DoesNotContain(panel.View.ListTxtRank, r => r.Text.Contains("...", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "Soul only", false, "")]       // the archer is sold for soul only
    [InlineData(3, "Soul only", false, "")]
    [InlineData(2, "$2.99", true, "300<icon=currency:13>")]   // VIP points with their icon
    public void TheStoreButtonShowsThePriceOrWhyTheStoreDoesNotSellTheHero(int heroId, string label, bool enabled, string vip)
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();
        game.Select(panel, heroId);

        Assert.True(panel.View.BtnIAP.Visible);
        Assert.Equal(label, panel.View.BtnIAP.Label!.Text);
        // A hero not sold for money keeps the button visible but disabled, with the reason in
        // place of the price and no VIP points beside it.
        Assert.Equal(enabled, panel.View.BtnIAP.Enabled);
        Assert.Equal(vip, panel.View.NumberVipPoint.Text.Trim());
    }

    [Fact]
    public void TheHomeCardsBarShowsTheHerosExperience()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var hero = GameManager.Current.currentDataPlayer!;
        var needed = MenuExperience.Of(GameManager.Current).Needed;
        // Half of a zero need would be zero too, and the width check below divides by this number,
        // so a level without a need must fail here first.
        Assert.True(needed > 0);
        hero._expPlayer = needed / 2;

        MainMenuGame.Home.UpdateUI();

        var view = MainMenuGame.Home.View;
        Assert.Equal(UtilityGame.Format("{0} / {1}", needed / 2, needed), view.txtExp.Text);
        // The fill is the parent's width times current over needed, about half the bar here,
        // compared to one decimal place.
        Assert.Equal(view.sliderExp.Parent!.SizeDelta.X * (needed / 2) / needed, view.sliderExp.SizeDelta.X, 1);
    }
}
