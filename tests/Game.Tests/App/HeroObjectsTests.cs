/*
 * Checks the objects that HeroObjects makes from its templates, in an otherwise empty scene.
 * Heroes come back inactive, and the caller places them and turns them on; the indicator comes
 * back active. The sword hero goes back to SmartPool when despawned and is handed out again, while
 * InstanceObject makes a separate copy on each call. An unknown hero id gives null instead of an
 * exception.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Foundation;
using Game.Tests.Foundation;
using Xunit;

namespace Game.Tests.App;

/// <summary>The hero's objects from their templates: pooled, placed, and active or not as each kind wants.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroObjectsTests
{
    [Fact]
    public void TheSwordHeroComesFromThePoolInactiveAtTheOriginWithADynamicBody()
    {
        using var game = EmptyScenes.Start();

        var hero = HeroObjects.InstanceHero(HeroTemplates.SwordHeroId)!;

        Assert.False(hero.ActiveSelf);
        Assert.Equal(Vector3.Zero, hero.Transform.Position);
        Assert.Equal(0, hero.GetComponent<PlayerController>()!.id);
        Assert.Equal(RigidbodyType2D.Dynamic, hero.GetComponent<Rigidbody2D>()!.BodyType);
        // The hero has to be returned first; while it is still in use, the pool cannot hand out
        // the same object again.
        SmartPool.Instance.Despawn(hero);
        Assert.Same(hero, HeroObjects.InstanceHero(HeroTemplates.SwordHeroId)); // the copy is reused
        // The arena's own sword heroes share that pool.
        var template = Engine.Resources.Resources.LoadPrefab(ArenaTemplates.SwordHeroPath)!;
        Assert.Same(hero.SourcePrefab, template);
    }

    [Fact]
    public void TheMenuHeroStandsWithoutAControllerAndItsBodyIsMadeDynamic()
    {
        using var game = EmptyScenes.Start();

        var hero = HeroObjects.InstanceHeroMainMenu(HeroTemplates.SwordHeroId)!;

        Assert.False(hero.ActiveSelf);
        Assert.NotNull(hero.GetComponent<SkeletonAnimator>());
        // The menu hero is for show: it has an animator but no PlayerController to drive it.
        Assert.Null(hero.GetComponent<PlayerController>());
        Assert.Equal(RigidbodyType2D.Dynamic, hero.GetComponent<Rigidbody2D>()!.BodyType);
    }

    [Fact]
    public void TheIndicatorIsActiveOverTheHerosHead()
    {
        using var game = EmptyScenes.Start();

        var indicator = HeroObjects.InstancePlayerIndicator()!;

        Assert.True(indicator.ActiveSelf);
        // This height is measured from the origin, so a caller that moves the hero has to move the
        // indicator too.
        Assert.Equal(new Vector3(0f, 2.2f, 0f), indicator.Transform.Position);
        var arrow = indicator.Transform.Find("Arrow")!.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal(SpriteShape.Triangle, arrow.Shape);
        // The triangle's local top, (0, 1), is taken to world space. It lands below the
        // indicator's own height of 2.2 only if the arrow is turned over.
        Assert.True(arrow.Transform.TransformPoint(new Vector2(0f, 1f)).Y < 2.2f, "the apex should point down at the hero");
    }

    /// <summary>
    /// The ids lie far past the templates, at a number without one, and below zero. Callers have to
    /// check for null in each case.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(6)]
    [InlineData(-1)]
    public void AHeroWithoutATemplateGivesNoObject(int heroId)
    {
        using var game = EmptyScenes.Start();

        Assert.Null(HeroObjects.InstanceHero(heroId));
        Assert.Null(HeroObjects.InstanceHeroMainMenu(heroId));
        Assert.Null(HeroObjects.InstancePetSupport(heroId));
    }

    [Fact]
    public void APlainCopyStaysOutOfThePools()
    {
        using var game = EmptyScenes.Start();
        // The template builds nothing, so the test depends on the copying alone.
        var template = new Prefab("Marker", _ => { });

        var first = HeroObjects.InstanceObject(template);
        var second = HeroObjects.InstanceObject(template);

        Assert.NotSame(first, second);
        // A copy without a parent stands at the root of the scene.
        Assert.Null(first.Transform.Parent);
    }
}
