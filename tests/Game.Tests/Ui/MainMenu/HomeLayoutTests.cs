using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The home screen's top row as a new player first sees it: event tiles and their countdowns beside the money bars.</summary>
[Collection(SceneCollection.Name)]
public sealed class HomeLayoutTests
{
    private const string Home = "Panels/" + nameof(QKPMainMenu);

    [Fact]
    public void TheEventTilesAndTheirCountdownsLeaveTheMoneyBarsAndEachOtherClear()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var events = menu.Game.Node(Home + "/Events");
        var golden = menu.Game.Node(Home + "/Events/" + nameof(QKPMainMenu.OpenGoldenWeek));
        // The week runs on a fresh profile, so its tile and countdown are there to be placed.
        Assert.True(golden.IsVisibleInTree);

        var tiles = events.Children.Where(t => t.IsVisibleInTree).ToList();
        var drawn = tiles.SelectMany(t => new[] { t }.Concat(t.Children.Where(c => c.Name == "TimeBack" && c.IsVisibleInTree))).ToList();
        var money = menu.Game.Node(Home + "/Money").Children.Where(m => m.IsVisibleInTree).ToList();
        Assert.NotEmpty(money);
        foreach (var part in drawn)
        {
            foreach (var bar in money)
            {
                Assert.False(part.WorldRect.Overlaps(bar.WorldRect), $"{part.Path} covers {bar.Path}");
            }
            foreach (var other in tiles.Where(t => !ReferenceEquals(t, part) && !part.IsDescendantOf(t)))
            {
                Assert.False(part.WorldRect.Overlaps(other.WorldRect), $"{part.Path} covers {other.Path}");
            }
        }
    }

    // Hours from now to the week's end; null for a week that has not begun (no window yet).
    [Theory]
    [InlineData(null, false)]
    [InlineData(72, true)]
    [InlineData(-1, false)]
    public void TheGoldenWeekTileCarriesItsCountdownPlateOnlyWhileTheWeekRuns(int? hoursLeft, bool plate)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        GameManager.Current.dataAccount!.dataEventGoldenWeek.eventTime = hoursLeft is { } hours
            ? new TimeEvent(UtilityGame.ConvertTimeToString(now.AddDays(-3)), UtilityGame.ConvertTimeToString(now.AddHours(hours)))
            : new TimeEvent("", "");

        EventDispatcher.Instance.PostEvent(EventID.UpdateGoldenWeek);
        menu.Settle();

        var tile = menu.Game.Node(Home + "/Events/" + nameof(QKPMainMenu.OpenGoldenWeek));
        Assert.True(tile.IsVisibleInTree);
        var back = tile.Children.Single(c => c.Name == "TimeBack");
        Assert.Equal(plate, back.IsVisibleInTree);
        if (plate)
        {
            Assert.NotEmpty(back.Find<Engine.Ui.Widgets.Label>("TimeLeft")!.Text);
        }
    }
}
