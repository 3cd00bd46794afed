using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Archer;

/// <summary>Notes where and when each copy of its arrow is shown: one entry per arrow fired.</summary>
public sealed class ShownArrows : Behaviour
{
    public static List<(float At, Vector3 Where)> Shown { get; } = [];

    protected override void OnEnable() => Shown.Add((Time.Elapsed, Transform.Position));
}

[Collection(SceneCollection.Name)]
public sealed class ArcherRainTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRainFallsInItsTurnsStraightDownInFrontOfTheArcher(bool facesLeft)
    {
        var kept = ArcherStats.ArrowRain;
        ShownArrows.Shown.Clear();
        try
        {
            // An area of 1 puts every arrow at the same point: the distance in front of the archer.
            ArcherStats.ArrowRain = new StatsSkillArrowRain { NumberBullet = 4, SkillArea = 1, DistanceHero = 3f, TimeFirstShoot = 0.2f, TimeStepShoot = 0.5f };
            using var f = new ArcherArena();
            // Enough copies made up front that the rain never needs a new one, each noting when it is shown.
            var pool = SmartPool.Instance.Preload(f.Archer.normalBullet!, 2 * StatsSkillArrowRain.NumberTurn * 4)!;
            foreach (var copy in pool.Transform.Children)
            {
                copy.GameObject.AddComponent<ShownArrows>();
            }
            f.Archer.FlipPlayer(facesLeft);
            var x = f.Archer.transformPosAnim!.Position.X + (facesLeft ? -3f : 3f);
            var start = Time.Elapsed;
            f.Archer.ShootArrowRain();
            f.Arena.RunSeconds(3f);

            var shown = ShownArrows.Shown;
            Assert.Equal(StatsSkillArrowRain.NumberTurn * 4, shown.Count);
            Assert.All(shown, s =>
            {
                Assert.Equal(x, s.Where.X, 3);
                Assert.Equal(TestArenaScene.GroundTop + ArcherController.RainTop, s.Where.Y, 3);
            });
            // The first arrow after the first wait, one a frame within a turn, and the turn's wait between turns.
            var frame = ArenaGame.FrameDelta;
            Assert.InRange(shown[0].At - start, 0.2f - 1e-3f, 0.2f + frame + 1e-3f);
            for (var i = 1; i < shown.Count; i++)
            {
                var gap = shown[i].At - shown[i - 1].At;
                var expected = i % 4 == 0 ? 0.5f + frame : frame;
                Assert.True(Math.Abs(gap - expected) <= frame + 1e-3f, $"arrow {i} came {gap:0.000} s after the one before, not about {expected:0.000} s");
            }
            Assert.All(ArcherArena.Arrows().Where(a => a.typeNormalBullet == TypeNormalBullet.ArrowRain), a =>
            {
                Assert.Equal(0f, a.rigitBody!.Velocity.X, 3);
                Assert.True(a.rigitBody.Velocity.Y < 0f);
            });
        }
        finally
        {
            ArcherStats.ArrowRain = kept;
        }
    }
}
