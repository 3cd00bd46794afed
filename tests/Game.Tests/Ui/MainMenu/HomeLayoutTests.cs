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
}
