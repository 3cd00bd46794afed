using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The later maps' kinds leave their element on the hero with their blows and shots: venom, frost or wind.</summary>
[Collection(SceneCollection.Name)]
public sealed class TouchAfflictionTests
{
    public static TheoryData<int, int, TouchAffliction> Blows => new()
    {
        // enemy, the one pattern it keeps, what the hero is left with
        { 8, 0, TouchAffliction.None },      // a bog crawler's jab: damage only
        { 9, 0, TouchAffliction.Venom },     // a leech's bite
        { 11, 0, TouchAffliction.Venom },    // a toad's spit
        { 12, 0, TouchAffliction.Venom },    // a swamp fly's dive
        { 20, 0, TouchAffliction.Freeze },   // an ice wisp's dive
        { 22, 0, TouchAffliction.Freeze },   // a frost mage's bolt
        { 26, 0, TouchAffliction.Gust },     // a rock brute's blow
        { 30, 0, TouchAffliction.Gust },     // a wind caller's gust
    };

    [Theory, MemberData(nameof(Blows))]
    public void TheFirstHitLeavesTheKindsAfflictionOnTheHero(int id, int pattern, TouchAffliction expected)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var health = hero.stat!.health!;
        var full = health.Hp;
        var enemy = OnePattern.Spawn(arena, id, pattern, x: 0f);
        arena.Game.RunUntil(() => health.Hp < full, (int)(15f / arena.FrameDelta), $"enemy {id} to hurt the hero");
        var hitAt = Gap(hero, enemy);
        arena.Game.RunFrames(12);

        Assert.Equal(expected == TouchAffliction.Venom, hero.GetComponent<SkillVenomSwamp>() is { isPlay: true });
        Assert.Equal(expected == TouchAffliction.Freeze, hero.GetComponent<SkillDragonBlue>() is { isPlay: true } && hero.isFreeze);
        var pushed = Gap(hero, enemy) - hitAt;
        Assert.Equal(expected == TouchAffliction.Gust, pushed > 0.4f);
        if (expected == TouchAffliction.Gust)
        {
            // A shove, not a throw across the stage and through its walls.
            Assert.InRange(pushed, 0.4f, 3f);
        }
    }

    [Fact]
    public void AHeroWhoCannotBeHurtTakesNoAffliction()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var leech = arena.Enemy(9, x: 0f);
        var touch = leech.rootCollider!.GetComponent<EnemyTouchAffliction>()!;
        hero.isControl = false;
        touch.OnTriggerEnter2D(hero.GetComponent<Engine.Physics.Collider2D>()!);
        Assert.Null(hero.GetComponent<SkillVenomSwamp>());

        hero.isControl = true;
        touch.OnTriggerEnter2D(hero.GetComponent<Engine.Physics.Collider2D>()!);
        Assert.True(hero.GetComponent<SkillVenomSwamp>()!.isPlay);
    }

    private static float Gap(PlayerController hero, EnemyController enemy) => MathF.Abs(hero.Transform.Position.X - enemy.Transform.Position.X);
}
