/*
 * Drops souls from an enemy and follows them until they are paid out, time out or are put back in
 * the pool. Payment is read from the mode's common Soul resource, while the soul's scale, height
 * and active flag show how far its own animation has come. Touches are simulated by calling the
 * trigger handler with tagged colliders, except in the pet test, where the pet has to bring the
 * soul in by itself.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Pickups;
using Game.Economy;
using Xunit;

namespace Game.Tests.Battle.Pickups;

[Collection("Scenes")]
public sealed class SoulTests
{
    private static BoxCollider2D Toucher(string tag) => new GameObject("Body") { Tag = tag }.AddComponent<BoxCollider2D>();

    /// <summary>
    /// Looks only at active texts made from the SoulText prefab, so hidden ones and other texts in
    /// the scene don't disturb the count.
    /// </summary>
    private static TextRenderer[] SoulTexts() =>
        ObjectLifetime.FindObjectsOfType<TextRenderer>().Where(t => t.GameObject.ActiveSelf && t.GameObject.SourcePrefab?.Name == "SoulText").ToArray();

    /// <summary>
    /// The same hero touch pays nothing at 0.2 s and one soul at 0.5 s, so the take delay lies
    /// between them; an enemy's touch at 0.5 s pays nothing.
    /// </summary>
    [Theory]
    [InlineData("Player", 0.2f, 0)]
    [InlineData("Player", 0.5f, 1)]
    [InlineData("Enemy", 0.5f, 0)]
    public void ASoulPaysOnceToTheHeroOnlyOnceItCanBeTaken(string tag, float after, int paid)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var enemy = arena.Enemy(x: 30f);
        var soul = arena.Mode.DropSoul(enemy)!;
        arena.RunSeconds(after);
        soul.OnTriggerEnter2D(Toucher(tag));
        // The second touch must add nothing: the expected total stays 1, not 2.
        soul.OnTriggerEnter2D(Toucher(tag));
        Assert.Equal(paid, arena.Mode.GetValueResourcesCommon(TypeResourcesValue.Soul));
        if (paid > 0)
        {
            var text = Assert.Single(SoulTexts());
            Assert.Equal("+1", text.Text);
            // Read before another frame runs, so this is the text's starting height and the full
            // TextRise can be measured from it.
            var from = text.Transform.Position.Y;
            arena.Game.RunUntil(() => !soul.GameObject.ActiveSelf, 60, "the Soul to leave after its text");
            Assert.Equal(from + SoulInGame.TextRise, text.Transform.Position.Y, 2);
        }
    }

    [Fact]
    public void ASoulGrowsInRisesToItsHoverHeightAndStaysThere()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var soul = arena.Mode.DropSoul(arena.Enemy(x: 30f))!;
        Assert.Equal(0.5f, soul.Transform.LocalScale.X);
        Assert.InRange(soul.HoverHeight, 2.5f, 3.5f);
        arena.RunSeconds(1f);
        Assert.Equal(1f, soul.Transform.LocalScale.X, 3);
        Assert.Equal(soul.HoverHeight, soul.Transform.Position.Y, 2);
        // Two more seconds at the same height show that the soul rests there and the rise doesn't
        // go on or reverse.
        arena.RunSeconds(2f);
        Assert.Equal(soul.HoverHeight, soul.Transform.Position.Y, 2);
    }

    [Fact]
    public void ASoulPutBackMidRiseStopsMoving()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var soul = arena.Mode.DropSoul(arena.Enemy(x: 30f))!;
        arena.RunSeconds(0.1f);
        Assert.True(Engine.Tweens.Tweening.IsTweening(soul.Transform));
        // Despawning has to end the tween at once; one left running would go on moving the pooled
        // object after it was put back.
        Game.Foundation.SmartPool.Instance.Despawn(soul.GameObject);
        Assert.False(Engine.Tweens.Tweening.IsTweening(soul.Transform));
    }

    [Fact]
    public void AnUntouchedSoulLeavesJustAfterItsTime()
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var soul = arena.Mode.DropSoul(arena.Enemy(x: 30f))!;
        // The soul outlives timeDestroy a little: it is still there 0.2 s after it and gone by 0.6
        // s after it.
        arena.RunSeconds(soul.timeDestroy + 0.2f);
        Assert.True(soul.GameObject.ActiveSelf);
        arena.RunSeconds(0.4f);
        Assert.False(soul.GameObject.ActiveSelf);
        Assert.Equal(0, arena.Mode.GetValueResourcesCommon(TypeResourcesValue.Soul));
    }

    [Fact]
    public void TheSupportPetFetchesASoulForTheHero()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        arena.Mode.InitPetSupport(1, hero);
        var soul = arena.Mode.DropSoul(arena.Enemy(x: 4f))!;
        // Payment comes before the soul disappears, so the two are awaited one after the other.
        arena.Game.RunUntil(() => arena.Mode.GetValueResourcesCommon(TypeResourcesValue.Soul) == 1, 400, "the pet to bring the Soul");
        arena.Game.RunUntil(() => !soul.GameObject.ActiveSelf, 100, "the Soul to leave");
    }
}
