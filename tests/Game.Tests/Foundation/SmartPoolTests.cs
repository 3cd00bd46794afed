/*
 * Checks SmartPool, which reuses copies of a prefab instead of making new ones. Spawn hands out a
 * copy that was put away or makes a numbered one under a container named after the prefab, and
 * Despawn switches the copy off and returns it. The PoolIdentify component on a copy holds its
 * pool, which is how a copy finds its way back. Each test starts its own game, so pools and
 * numbering begin afresh, and a frame is run wherever a destroy or a scene load must take effect
 * first.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class SmartPoolTests
{
    /// <summary>
    /// One prefab object is shared by the tests, although each expects numbering from 00, so pools
    /// must not carry over from one game to the next.
    /// </summary>
    private static readonly Prefab _bullet = new("Bullet", _ => { });

    [Fact]
    public void FirstSpawnMakesTheContainerAndANumberedCopyThatIsReusedAfterDespawn()
    {
        using var game = EmptyScenes.Start();
        var at = new Vector3(3f, -2f, 0f);

        var copy = SmartPool.Instance.Spawn(_bullet, at, Vector3.Zero);

        Assert.Equal("Bullet_00", copy.Name);
        Assert.Equal("Bullet_pool", copy.Transform.Parent!.GameObject.Name);
        Assert.True(copy.ActiveSelf);
        Assert.Equal(at, copy.Transform.Position);
        SmartPool.Instance.Despawn(copy);
        Assert.False(copy.ActiveSelf);
        // The copy is the same object but must take the new placement: the second spawn turns it
        // by 180 degrees about Y.
        Assert.Same(copy, SmartPool.Instance.Spawn(_bullet, Vector3.Zero, new Vector3(0f, 180f, 0f)));
        Assert.Equal(180f, copy.Transform.EulerAngles.Y);
    }

    /// <summary>
    /// Numbers start at 0 and are padded to two digits. Nothing is returned in the loop, so index
    /// 11 takes twelve spawns and twelve separate copies.
    /// </summary>
    [Theory]
    [InlineData(0, "Bullet_00")]
    [InlineData(9, "Bullet_09")]
    [InlineData(10, "Bullet_10")]
    [InlineData(11, "Bullet_11")]
    public void NewCopiesAreNumberedInOrder(int index, string name)
    {
        using var game = EmptyScenes.Start();
        GameObject? last = null;
        for (var i = 0; i <= index; i++)
        {
            last = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        }
        Assert.Equal(name, last!.Name);
    }

    public static TheoryData<string> DoubleReturns => new() { "pool twice", "smart pool twice", "switched off, then returned twice" };

    [Theory]
    [MemberData(nameof(DoubleReturns))]
    public void ReturningACopyTwiceNeverHandsItOutTwice(string how)
    {
        using var game = EmptyScenes.Start();
        var pool = SmartPool.Instance;
        var copy = pool.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        var identify = copy.GetComponent<PoolIdentify>()!;
        switch (how)
        {
            case "pool twice":
                identify.pool!.Despawn(copy);
                identify.pool!.Despawn(copy);
                break;
            case "smart pool twice":
                pool.Despawn(copy);
                pool.Despawn(copy);
                break;
            // Here the copy is already inactive before its first return, and that return must
            // still store it. Being inactive is therefore no sign that a copy is already in the
            // pool.
            default:
                copy.SetActive(false);
                pool.Despawn(copy);
                pool.Despawn(copy);
                break;
        }

        // Had the copy been stored twice, both spawns would return the same object and two users
        // would share it.
        var first = pool.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        var second = pool.Spawn(_bullet, Vector3.Zero, Vector3.Zero);

        Assert.Same(copy, first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void CopyHandedToTheWrongPoolGoesBackToItsOwn()
    {
        using var game = EmptyScenes.Start();
        var spark = new Prefab("Spark", _ => { });
        var bullet = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        // The spark is spawned only to reach its pool through PoolIdentify.
        var sparkPool = SmartPool.Instance.Spawn(spark, Vector3.Zero, Vector3.Zero).GetComponent<PoolIdentify>()!.pool!;

        sparkPool.Despawn(bullet);

        // The bullet pool can hand this copy out again only if the spark pool passed it on to its
        // owner.
        Assert.Same(bullet, SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero));
    }

    [Fact]
    public void PreloadedCopiesServeTheNextSpawnsWithoutMakingNew()
    {
        using var game = EmptyScenes.Start();
        // Preload returns the container, whose child count then shows whether a spawn made a new
        // copy. The five copies wait there inactive.
        var container = SmartPool.Instance.Preload(_bullet, 5)!;
        Assert.Equal(5, container.Transform.ChildCount);
        Assert.All(container.Transform.Children, c => Assert.False(c.GameObject.ActiveSelf));

        for (var i = 0; i < 5; i++)
        {
            SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        }

        Assert.Equal(5, container.Transform.ChildCount);
    }

    [Fact]
    public void ReturnPoolAllPutsAwayPooledCopiesAndLeavesOthersAlone()
    {
        using var game = EmptyScenes.Start();
        var a = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        var b = SmartPool.Instance.Spawn(new Prefab("Spark", _ => { }), Vector3.Zero, Vector3.Zero);
        var plain = new GameObject("Plain");

        SmartPool.Instance.ReturnPoolAll();

        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.True(plain.ActiveSelf);
    }

    [Fact]
    public void DespawnOfAnObjectNoPoolMadeOnlyDeactivatesIt()
    {
        using var game = EmptyScenes.Start();
        var plain = new GameObject("Plain");

        SmartPool.Instance.Despawn(plain);
        // Gives a wrongly requested destroy the chance to happen, so that the next check means
        // something.
        game.RunFrames(1);

        Assert.True(plain);
        Assert.False(plain.ActiveSelf);
    }

    [Fact]
    public void DestroyedCopyOnTheStackIsSkipped()
    {
        using var game = EmptyScenes.Start();
        var copy = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        SmartPool.Instance.Despawn(copy);
        // The destroyed copy is still on the pool's stack, and Spawn has to pass over it. The new
        // copy is Bullet_01 because the pool lives on and its numbering continues.
        ObjectLifetime.Destroy(copy);
        game.RunFrames(1);

        var next = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);

        Assert.True(next);
        Assert.Equal("Bullet_01", next.Name);
    }

    [Fact]
    public void DestroyPoolRemovesTheCopiesAndTheNextSpawnStartsAFreshPool()
    {
        using var game = EmptyScenes.Start();
        var copy = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        // Unlike the loss of a single copy, this ends the pool, even for a copy still in use.
        // Numbering starts again at 00.
        SmartPool.Instance.DestroyPool(_bullet);
        game.RunFrames(1);
        Assert.False(copy);

        Assert.Equal("Bullet_00", SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero).Name);
    }

    [Fact]
    public void AfterASceneChangeTheNextSpawnBuildsAFreshPoolAndContainer()
    {
        using var game = EmptyScenes.Start();
        var old = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        // Loading a scene in place of the old one takes the container and its copies with it. The
        // next spawn must build both in the new scene rather than use dead references.
        SceneLoader.LoadScene("B");
        game.RunFrames(1);

        var fresh = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);

        Assert.False(old);
        Assert.Equal("Bullet_00", fresh.Name);
        Assert.Equal("B", fresh.Scene.Name);
    }

    [Fact]
    public void AdditiveLoadDropsPoolsWhoseContainerIsGone()
    {
        using var game = EmptyScenes.Start();
        var copy = SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero);
        // Destroying the container also destroys the copy, which is its child. The additive load
        // leaves the old scene open, so it is the missing container that makes the pool go, and 00
        // shows that a new one was made.
        ObjectLifetime.Destroy(copy.Transform.Parent!.GameObject);
        game.RunFrames(1);
        SceneLoader.LoadScene("B", LoadSceneMode.Additive);
        game.RunFrames(1);

        Assert.Equal("Bullet_00", SmartPool.Instance.Spawn(_bullet, Vector3.Zero, Vector3.Zero).Name);
    }
}
