using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// A fight depends on its seed alone: played twice in one run, after other fights have left whatever state they
/// leave behind, a seed gives the same field frame by frame and the same outcome; another seed gives another fight.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class DeterminismTests
{
    private const int Frames = 3000;

    [Theory]
    [InlineData(5, 10)]
    [InlineData(8, 30)]
    [InlineData(11, 60)]
    public void TheSameSeedPlaysTheSameFightAgain(int seed, int enemies)
    {
        var first = Play(seed, enemies);
        // A fight of another seed and crowd between the two: leftovers of a fight must not reach the next one.
        var other = Play(seed + 1, enemies == 10 ? 30 : 10);
        var again = Play(seed, enemies);

        Assert.True(first == again, $"seed {seed}, {enemies} enemies: 0x{first:X16} the first time, 0x{again:X16} the second");
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void SeedsOfTheSameCrowdPlayDifferentFights()
    {
        ulong[] fights = [Play(21, 30), Play(22, 30), Play(23, 30)];

        Assert.Equal(fights.Length, fights.Distinct().Count());
    }

    private static ulong Play(int seed, int enemies)
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, seed: seed);
        return new CrowdFight(game.Host, enemies).Play(Frames);
    }
}
