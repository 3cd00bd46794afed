/*
 * Checks how switching a parent off and on reaches the behaviours below it, by counting enable and
 * disable callbacks on three objects: the parent, an active child and a child that is switched off
 * itself.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Scenes;

[Collection(SceneCollection.Name)]
public sealed class ActivationTests
{
    private sealed class Counter : Behaviour
    {
        public int Enables;
        public int Disables;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void SwitchingAnObjectOffAndOnDisablesAndEnablesItsOwnBehavioursButNotInactiveChildren()
    {
        using var game = HeadlessGame.Start();
        var root = new GameObject("pooled");
        var own = root.AddComponent<Counter>();
        var child = new GameObject("child", root.Transform).AddComponent<Counter>();
        var off = new GameObject("off", root.Transform);
        var offCounter = off.AddComponent<Counter>();
        // AddComponent has already enabled this counter, so this gives its one disable. Being off
        // itself, it then misses both switches of the root and stays at (1, 1).
        off.SetActive(false);
        game.RunFrames(1);

        root.SetActive(false);
        root.SetActive(true);

        Assert.Equal((2, 1), (own.Enables, own.Disables));
        Assert.Equal((2, 1), (child.Enables, child.Disables));
        Assert.Equal((1, 1), (offCounter.Enables, offCounter.Disables));
        Assert.True(own.IsActiveAndEnabled);
    }
}
