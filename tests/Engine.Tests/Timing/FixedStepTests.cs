/*
 * Runs a headless game with frames of a fixed length and checks how fixed steps, game time,
 * unscaled time and real time advance against each other. FixedCounter is added to an object after
 * the game starts, and its step count is read once the frames have run.
 */
using Engine.Scenes;
using Engine.Timing;
using TestSupport;
using Xunit;

namespace Engine.Tests.Timing;

[Collection(SceneCollection.Name)]
public sealed class FixedStepTests
{
    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public float SeenDelta;
        protected override void FixedUpdate()
        {
            Steps++;
            // During a fixed step Time.DeltaTime holds the step's length, 0.02, and not the
            // frame's.
            SeenDelta = Time.DeltaTime;
        }
    }

    public static TheoryData<int, float, int> Rates => new()
    {   // frames per second, time scale, fixed steps expected over one real second
        { 30, 1f, 50 },
        { 60, 1f, 50 },
        { 144, 1f, 50 },
        { 60, 0.5f, 25 },
        { 60, 0f, 0 },
    };

    [Theory, MemberData(nameof(Rates))]
    public void FixedStepsFollowGameTimeWhateverTheFrameRate(int fps, float timeScale, int expected)
    {
        using var game = HeadlessGame.Start(frameDelta: 1f / fps);
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        Time.TimeScale = timeScale;
        // This is one real second at any rate. At scale 0.5 it is half a second of game time: 0.5
        // / 0.02 = 25 steps.
        game.RunFrames(fps);
        // Summed float frames may end just short of the last step, so one fewer passes.
        Assert.InRange(counter.Steps, expected - 1, expected);
        if (expected > 0)
        {
            Assert.Equal(0.02f, counter.SeenDelta);
        }
    }

    [Fact]
    public void AStalledFrameIsCutSoCatchUpStepsAreCapped()
    {
        using var game = HeadlessGame.Start(frameDelta: 5f);
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        game.RunFrames(1);
        Assert.InRange(counter.Steps, 1, 17); // a third of a second at most, not 250 steps
        Assert.Equal(5f, Time.RealtimeSinceStartup, 3);
    }

    [Fact]
    public void TimeScaleSlowsGameTimeButNotUnscaledOrRealTime()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        Time.TimeScale = 0.5f;
        game.RunFrames(10);
        Assert.Equal(0.5f, Time.Elapsed, 4);
        Assert.Equal(1f, Time.UnscaledElapsed, 4);
        Assert.Equal(1f, Time.RealtimeSinceStartup, 4);
        Assert.Equal(10, Time.FrameCount);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
    }
}
