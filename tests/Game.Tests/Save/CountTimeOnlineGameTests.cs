/*
 * Runs CountTimeOnlineGame in a headless scene with frames of 0.1 seconds, so one counted second
 * takes about ten frames and no real time has to pass. Each test creates the component in the
 * scene callback, registers its actions, calls Init and then steps frames until Steps reaches a
 * value. The limit of 100 frames applies to each RunUntil call and makes a stuck clock fail
 * instead of hang.
 */
using Engine.Scenes;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Save;

[Collection(SceneCollection.Name)]
public sealed class CountTimeOnlineGameTests
{
    [Fact]
    public void ActionsRunWhenTheirPeriodDividesTheSecondsCounted()
    {
        CountTimeOnlineGame clock = null!;
        using var game = HeadlessGame.StartScene("Clock", _ => clock = new GameObject("Clock").AddComponent<CountTimeOnlineGame>(),
            frameDelta: 0.1f);
        var everySecond = 0;
        var everyThree = 0;
        clock.AddAction(1, 1, () => everySecond++);
        clock.AddAction(2, 3, () => everyThree++);
        Assert.False(clock.AddAction(2, 1, () => { }));   // a key registers once
        // The second Init must change nothing: the counts below are those of a single clock.
        clock.Init();
        clock.Init();

        game.RunUntil(() => clock.Steps == 6, maxFrames: 100, "six seconds counted");

        // Over seconds 1 to 6, period 1 fires six times and period 3 fires twice, at 3 and 6.
        Assert.Equal((6, 2), (everySecond, everyThree));
    }

    [Fact]
    public void TheOnlineGiftCountsOnlyOnceThePlayerIsLoaded()
    {
        CountTimeOnlineGame clock = null!;
        using var game = HeadlessGame.StartScene("Clock", _ => clock = new GameObject("Clock").AddComponent<CountTimeOnlineGame>(),
            frameDelta: 0.1f);
        var account = new DataAccount();
        var loaded = false;
        clock.CountOnlineGift(() => account, () => loaded);
        clock.CheckTimeEventViral(() => account);
        clock.Init();

        game.RunUntil(() => clock.Steps == 2, maxFrames: 100, "two seconds counted");
        loaded = true;
        game.RunUntil(() => clock.Steps == 5, maxFrames: 100, "five seconds counted");

        // The gift misses the two seconds before loading and counts 3, 4 and 5, while the viral
        // event counts all five.
        Assert.Equal(3, account.dataOnlineGift.timeInGameFromLastReceive);
        Assert.Equal(5, account.dataEventViral1.timeCount);
    }

    [Fact]
    public void TheVersionCheckAsksEveryTwoSecondsNeverTwiceAtOnceAndStopsOnceTheyArrived()
    {
        CountTimeOnlineGame clock = null!;
        using var game = HeadlessGame.StartScene("Clock", _ => clock = new GameObject("Clock").AddComponent<CountTimeOnlineGame>(),
            frameDelta: 0.1f);
        var asked = new List<int>();
        Action<bool>? pending = null;
        clock.CheckVersion(arrived =>
        {
            asked.Add(clock.Steps);
            pending = arrived;
        });
        clock.Init();

        game.RunUntil(() => clock.Steps == 5, maxFrames: 100, "five seconds counted");
        Assert.Equal([2], asked);   // the first question is still out
        pending!(false);
        game.RunUntil(() => clock.Steps == 7, maxFrames: 100, "seven seconds counted");
        pending!(true);
        game.RunUntil(() => clock.Steps == 12, maxFrames: 100, "twelve seconds counted");

        // Asked at 2, skipped at 4 while that answer was out, asked again at 6 after the false.
        // The true given at 7 removes the action, so 8, 10 and 12 stay silent.
        Assert.Equal([2, 6], asked);
        Assert.False(clock.HasAction(CountTimeOnlineGame.KeyCheckVersion));
    }
}
