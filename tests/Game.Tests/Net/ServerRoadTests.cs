using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Tests.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>From the loading scene to the home screen against the real game server, on the server's own clock.</summary>
[Collection(SceneCollection.Name)]
public sealed class ServerRoadTests
{
    // A Friday: the arena season that began on Monday is open until Sunday 23:00, when its hour's break begins.
    private static readonly DateTimeOffset _serverNow = new(2026, 12, 18, 9, 43, 5, TimeSpan.Zero);
    private static readonly DateTime _windowEnd = new(2026, 12, 20, 23, 0, 0, DateTimeKind.Utc);
    private const string Choice = "Panels/" + QKPChooseCharacterBuilder.RootName;

    [Fact]
    public void TheHomeScreenRunsOnTheServersClockArenaWindowAndVersions()
    {
        using var start = new LoadingMenuGame(new DataCreatePlayer { stepsTutorialPassed = [0] }, serverNow: _serverNow,
            serverSettings: s => s.versions = new Game.Server.Hosting.ServerVersions { forced = 10204, current = 10300 });

        start.RunToPrompt();
        // The clock of the start-up's own request: the server's, not the device's.
        Assert.True(ServerClock.HasServerTime);
        Assert.InRange((UtilityGame.CurrentTimeServerNowTimeZoneZero - _serverNow.UtcDateTime).TotalSeconds, 0, 60);
        start.TapScreen();
        start.RunUntilScene(nameof(NameScene.QKMainMenu));
        // A first hero made in the hero choice, as a new player does; then the home screen starts.
        start.Game.RunFrames(60);
        start.Game.Click(Choice + "/Actions/CreateArea/Random");
        start.Game.Click(Choice + "/Actions/CreateArea/Create");
        start.Game.RunUntil(() => QKPanel.GetLast() is QKPMainMenu, 300, "the home screen");
        // The online clock asks at its second second; the home screen's own requests are answered meanwhile.
        start.Game.RunFrames(150);
        ServerClient.Settle(start.Game, "the home screen's requests");

        var arena = ArenaWindow.Current;
        Assert.False(arena.isMaintain);
        Assert.True(arena.IsCountingDown, $"cooldown {arena.cooldownTime}, end {arena.serverTime.timeEnd}");
        Assert.Equal(TimeFormats.ConvertTimeToString(_windowEnd), arena.serverTime.timeEnd);
        var left = (_windowEnd - _serverNow.UtcDateTime).TotalSeconds;
        Assert.InRange(arena.cooldownTime, left - 60, left);
        Assert.Equal(10204, GamePrefs.Store.GetInt(VersionRequired.keyVersionForceUpdateData, 0));
        Assert.Equal(10300, GamePrefs.Store.GetInt(VersionRequired.keyVersionShouldUpdateData, 0));
        Assert.False(GameManager.Current.Counter.countTimeInGame!.HasAction(CountTimeOnlineGame.KeyCheckVersion));
    }
}
