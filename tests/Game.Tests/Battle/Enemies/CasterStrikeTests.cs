/*
 * Gives one enemy a single pattern, sets it five units to the right of the hero and follows its
 * cast from the first active strike object to the hero's loss of health. A theory row holds the
 * enemy id, the pattern index and the name of the item type. Items turns that name back into a
 * scene search, so the first wait and the position check look for the same kind of object.
 */
using Engine.Scenes;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The frost mage and the wind caller cast their area strikes over the hero from their patterns.</summary>
[Collection(SceneCollection.Name)]
public sealed class CasterStrikeTests
{
    public static TheoryData<int, int, string> Casts => new()
    {
        // enemy, its strike pattern, what falls on the hero
        { 22, 1, nameof(ItemBladeDrop) },
        { 30, 1, nameof(ItemLighting) },
    };

    [Theory, MemberData(nameof(Casts))]
    public void TheStrikeLandsAroundTheHeroAndHurtsHim(int id, int pattern, string item)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -4f);
        var health = hero.stat!.health!;
        var full = health.Hp;
        var enemy = OnePattern.Spawn(arena, id, pattern, x: 1f);
        // RunUntil takes its limit in frames, so ten seconds are divided by the frame length.
        arena.Game.RunUntil(() => Items(item).Any(), (int)(10f / arena.FrameDelta), $"enemy {id} to cast");
        Assert.All(Items(item), x => Assert.InRange(x.Transform.Position.X, hero.Transform.Position.X - 5f, hero.Transform.Position.X + 5f));
        arena.Game.RunUntil(() => health.Hp < full, (int)(4f / arena.FrameDelta), $"the strike of enemy {id} to hurt the hero");
    }

    /// <summary>
    /// Any name but ItemBladeDrop ends in the ItemLighting search, so a third kind of strike in
    /// Casts needs its own branch here.
    /// </summary>
    private static IEnumerable<Behaviour> Items(string kind) =>
        kind == nameof(ItemBladeDrop)
            ? ObjectLifetime.FindObjectsOfType<ItemBladeDrop>().Where(b => b.GameObject.ActiveInHierarchy)
            : ObjectLifetime.FindObjectsOfType<ItemLighting>().Where(b => b.GameObject.ActiveInHierarchy);
}
