/*
 * Checks that auto play follows the bought time kept in the account as a text timestamp. Start
 * builds a manager around such an account and pins the server clock to a fixed moment;
 * CheckAutoSystem then decides whether auto play and its polling are on, and the poll later ends
 * both.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class AutoPlayTimeTests
{
    private static readonly DateTime _serverNow = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    private static GameManager Start(HeadlessGame game, string timeStack)
    {
        SceneLoader.Register("A", _ => { });
        SceneLoader.Register("B", _ => { });
        SceneLoader.LoadScene("A");
        game.RunFrames(1);
        var account = new DataAccount();
        account.dataAutoSystemShop.timeStack = timeStack;
        var manager = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), account, new DataPlayer()).Manager;
        // The server time and the running time at which it was taken are set together, so the
        // clock starts from the fixed moment and moves on with the game.
        UtilityGame.CurrentTimeServerTimeZoneZero = _serverNow;
        UtilityGame.timeGetServerTimeSinceLevelLoad = Engine.Timing.Time.RealtimeSinceStartup;
        return manager;
    }

    /// <summary>
    /// At(2.5) gives 2026-03-04T10:00:02.5000000Z, the same format as the rows below.
    /// </summary>
    private static string At(double seconds) => _serverNow.AddSeconds(seconds).ToString("o", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("", false)]
    [InlineData("not a time", false)]
    [InlineData("2026-03-04T09:59:00.0000000Z", false)]
    [InlineData("2026-03-04T10:05:00.0000000Z", true)]
    public void AutoPlayIsOnWhileBoughtTimeIsLeftAndOnlyThenPolled(string timeStack, bool active)
    {
        using var game = HeadlessGame.Start();
        var manager = Start(game, timeStack);

        manager.CheckAutoSystem();

        Assert.Equal((active, active), (manager.AutoPlay.IsActiveAutoMode, manager.AutoTime.IsPolling));
        // No free VIP time is in play, so the result rests on the bought time alone.
        Assert.False(manager.IsVipFreeAutoSystem());
    }

    [Fact]
    public void ThePollTurnsAutoPlayOffWhenTheTimeRunsOutEvenAcrossASceneChange()
    {
        using var game = HeadlessGame.Start();
        var manager = Start(game, At(2.5));
        manager.CheckAutoSystem();

        SceneLoader.LoadScene("B");
        game.RunFrames(60);
        Assert.True(manager.AutoPlay.IsActiveAutoMode);

        // The 2.5 seconds must run out between frame 60 and frame 180 after the scene change.
        game.RunFrames(120);
        Assert.False(manager.AutoPlay.IsActiveAutoMode);
        Assert.False(manager.AutoTime.IsPolling);
    }
}
