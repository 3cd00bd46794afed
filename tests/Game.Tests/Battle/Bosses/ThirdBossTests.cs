using Game.Battle.Bosses;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Bosses;

/// <summary>The Frost Giant fights as the third boss's own class and answers a run of plain hits with a pot that hatches an imp.</summary>
[Collection(SceneCollection.Name)]
public sealed class ThirdBossTests
{
    public static TheoryData<string, int, bool, int> Hits => new()
    {
        // what, hits taken, skill hits, imps hatched
        { "one short of a pot", FrostGiant.HurtsPerPot - 1, false, 0 },
        { "a pot", FrostGiant.HurtsPerPot, false, 1 },
        { "two pots", FrostGiant.HurtsPerPot * 2, false, 2 },
        { "skill hits count for nothing", FrostGiant.HurtsPerPot * 2, true, 0 },
    };

    [Theory, MemberData(nameof(Hits))]
    public void EveryRunOfPlainHitsTossesAPotThatHatchesAnImpAtTheGiantsLevel(string what, int hits, bool skill, int imps)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -8f);
        var giant = arena.Enemy(FrostGiant.Id, level: 20, x: 4f);
        Assert.IsType<Boss3Controller>(giant);
        // It stands still and waits, so only the hits decide what it does.
        giant.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        var hatched = new List<EnemyController>();
        using var listener = giant.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController imp && !ReferenceEquals(imp, giant))
            {
                hatched.Add(imp);
            }
        });

        for (var i = 0; i < hits; i++)
        {
            var hit = EnemyArena.HitFrom(hero, 1f);
            hit.isSkill = skill;
            giant.takeDamage!.Execute(hit);
            arena.Game.RunFrames(3);
        }
        arena.RunSeconds(3f);

        Assert.True(imps == hatched.Count, what);
        Assert.All(hatched, imp =>
        {
            Assert.Equal(FrostGiant.FrostImp, imp.id);
            Assert.Equal(giant.Level.Lv, imp.Level.Lv);
            // A hatched imp pays nothing and is not a kill of the wave.
            Assert.True(imp.dontCountDie);
        });
        Assert.False(giant.isDead);
    }
}
