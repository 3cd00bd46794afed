/*
 * Puts each kind listed in EnemyTemplates.Kinds four units from an idle hero, with its own AI and
 * patterns running, and waits for the hero to lose health.
 */
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Every kind of the first map, played by its own patterns against a hero that only stands there.</summary>
[Collection(SceneCollection.Name)]
public sealed class PatternFightTests
{
    public static TheoryData<int> Kinds()
    {
        var ids = new TheoryData<int>();
        foreach (var kind in EnemyTemplates.Kinds)
        {
            ids.Add(kind.Id);
        }
        return ids;
    }

    [Theory, MemberData(nameof(Kinds))]
    public void EachKindClosesInAndHurtsTheHeroThroughTheDamageRoad(int id)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var health = hero.stat!.health!;
        var full = health.Hp;
        var enemy = arena.Enemy(id, x: 0f);
        Assert.NotNull(enemy.GetComponent<EnemyAIMain>());
        // The limit is 15 s of game time turned into frames, so it holds whatever the arena's
        // frame length is.
        arena.Game.RunUntil(() => health.Hp < full, (int)(15f / arena.FrameDelta), $"enemy {id} to hurt the hero");
        Assert.False(enemy.isDead);
    }
}
