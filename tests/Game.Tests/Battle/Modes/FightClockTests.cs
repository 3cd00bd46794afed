using Engine.Timing;
using Game.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>A battle's clock counts the seconds the player lived: slow frames whole, a paused game not at all.</summary>
[Collection(SceneCollection.Name)]
public sealed class FightClockTests
{
    // frame length, frames run, of which paused, lived seconds
    public static TheoryData<float, int, int, int> Runs => new()
    {
        { 0.02f, 500, 0, 10 },
        { 0.02f, 500, 250, 5 },
        // Frames longer than the engine's longest step: the world moves a third of a second each, the player lives each whole.
        { 0.5f, 20, 0, 10 },
        { 1f, 10, 0, 10 },
        { 1f, 10, 4, 6 },
    };

    [Theory, MemberData(nameof(Runs))]
    public void TheClockCountsEveryRunningFrameWholeAndNoPausedOne(float frame, int frames, int paused, int seconds)
    {
        using var game = HeadlessGame.Start(frameDelta: frame);
        var clock = new FightClock();
        var counted = 0;
        for (var i = 0; i < frames; i++)
        {
            Time.TimeScale = i < paused ? 0f : 1f;
            game.RunFrames(1);
            while (clock.TakeSecond())
            {
                counted++;
            }
        }
        Time.TimeScale = 1f;
        Assert.Equal(seconds, counted);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f)]
    public void AStagesClockAndItsResultShowTheSecondsThePlayerFought(float frame)
    {
        using var pve = new PveGame(stage: 1, frameDelta: frame);
        var mode = pve.Mode;
        var before = mode.TotalTimePlay;
        var started = Time.RealtimePrecise;
        pve.Game.RunFrames((int)MathF.Round(12f / frame));
        var lived = Time.RealtimePrecise - started;
        Assert.InRange(mode.TotalTimePlay - before, (int)lived - 1, (int)lived + 1);
        var left = mode.timeToFinish - mode.TotalTimePlay;
        Assert.Equal((left / 60, left % 60), pve.Hud.clock);
        mode.RecordWin();
        Assert.Equal(mode.TotalTimePlay, mode.winRecord!.playTime);
    }
}
