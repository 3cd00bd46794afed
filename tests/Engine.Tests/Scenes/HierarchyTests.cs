/*
 * Pins down how parent and child objects relate: world placement through the parent's transform,
 * reparenting, shared names, lookup by name, path or component, and the ban on loops. Each test
 * starts its own headless game, builds a small hierarchy and reads the result at once, without
 * running a frame. Positions are compared through AssertNear, which looks at X and Y only.
 */
using System.Numerics;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Scenes;

[Collection(SceneCollection.Name)]
public sealed class HierarchyTests
{
    private sealed class Marker : Behaviour;

    [Fact]
    public void WorldPositionFollowsParentTranslationRotationScaleAndMirror()
    {
        using var game = HeadlessGame.Start();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        parent.Transform.Position = new Vector3(10f, 5f, 0f);
        AssertNear(new Vector2(11f, 5f), child.Transform.Position);

        // A quarter turn about Z takes the child's local (1, 0) to (0, 1), so it sits one unit
        // above the parent, at (10, 6).
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        AssertNear(new Vector2(10f, 6f), child.Transform.Position);

        parent.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f); // facing left mirrors the child
        AssertNear(new Vector2(9f, 5f), child.Transform.Position);

        // Cleared so that the scale acts alone: 10 + 2 × 1 = 12.
        parent.Transform.LocalEulerAngles = Vector3.Zero;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        AssertNear(new Vector2(12f, 5f), child.Transform.Position);
    }

    // Unturned objects take a shorter road to their matrix; it must place, scale and mirror as the turned one does.
    [Theory]
    [InlineData(2f, 3f, 0f, 12f, 8f, 0f)]
    [InlineData(-2f, 3f, 0f, 8f, 8f, 180f)]
    [InlineData(2f, -3f, 0f, 12f, 2f, 0f)]
    [InlineData(2f, 3f, 90f, 7f, 7f, 90f)]
    public void AnUnturnedChildOfAScaledParentLandsWhereTheMatrixSays(float scaleX, float scaleY, float parentTurn, float x, float y, float angle)
    {
        using var game = HeadlessGame.Start();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        parent.Transform.LocalPosition = new Vector3(10f, 5f, 0f);
        parent.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        // The scale applies before the turn: with scale (2, 3) and 90 degrees, local (1, 1)
        // becomes (2, 3), then (-3, 2), and lands at (7, 7).
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, parentTurn);
        child.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        AssertNear(new Vector2(x, y), child.Transform.Position);
        // The angle follows the direction of the X axis. A negative X scale points it left and
        // reads as 180, while a negative Y scale leaves it alone and reads as 0.
        Assert.Equal(angle, parent.Transform.WorldAngle, 3);
        Assert.Equal(angle, child.Transform.WorldAngle, 3);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionUnlessAskedNotTo()
    {
        using var game = HeadlessGame.Start();
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(3f, 0f, 0f);
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(5f, 1f, 0f);
        // The default keeps the world position, so the local one is rewritten: (5, 1) minus the
        // parent's (3, 0) is (2, 1).
        b.Transform.SetParent(a.Transform);
        AssertNear(new Vector2(5f, 1f), b.Transform.Position);
        AssertNear(new Vector2(2f, 1f), b.Transform.LocalPosition);
        var c = new GameObject("c");
        c.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // Here the local (1, 0) is kept instead, so the object moves to 3 + 1 = 4 in the world.
        c.Transform.SetParent(a.Transform, worldPositionStays: false);
        AssertNear(new Vector2(4f, 0f), c.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARenameReachesTheObjectAndEveryComponentOnIt(bool throughComponent)
    {
        using var game = HeadlessGame.Start();
        var go = new GameObject("Old");
        var marker = go.AddComponent<Marker>();

        if (throughComponent)
        {
            marker.Name = "New";
        }
        else
        {
            go.Name = "New";
        }

        Assert.Equal(["New", "New", "New"], new[] { go.Name, go.Transform.Name, marker.Name });
        // Lookup has to follow the rename too, or the object could be found only under its old
        // name.
        Assert.Same(go, GameObject.Find("New"));
    }

    [Fact]
    public void FindsChildrenByNameAndPathAndKeepsSiblingOrder()
    {
        using var game = HeadlessGame.Start();
        var root = new GameObject("Panel");
        var buttons = new GameObject("Buttons", root.Transform);
        _ = new GameObject("Cancel", buttons.Transform);
        var ok = new GameObject("Ok", buttons.Transform);
        Assert.Same(ok.Transform, root.Transform.Find("Buttons/Ok"));
        Assert.Null(root.Transform.Find("Buttons/Missing"));
        Assert.Equal("Panel/Buttons/Ok", ok.Transform.Path);
        // Ok was made after Cancel, so it starts at index 1. The move must show both in its own
        // index and in the parent's child order.
        ok.Transform.SetAsFirstSibling();
        Assert.Equal(0, ok.Transform.GetSiblingIndex());
        Assert.Equal("Ok", buttons.Transform.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void ComponentsAreFoundOnChildrenAndParentsAndNotOnInactiveChildren()
    {
        using var game = HeadlessGame.Start();
        var root = new GameObject("r");
        var mid = new GameObject("m", root.Transform);
        var leaf = new GameObject("l", mid.Transform);
        var marker = leaf.AddComponent<Marker>();
        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Same(marker, leaf.GetComponentInParent<Marker>());
        // Switching off the middle object hides the leaf as well, though the leaf's own flag is
        // untouched: the default searches skip it, and includeInactive is needed to reach it.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Null(GameObject.Find("l"));
    }

    [Fact]
    public void AnObjectCannotBecomeTheChildOfItsOwnDescendant()
    {
        using var game = HeadlessGame.Start();
        var a = new GameObject("a");
        var b = new GameObject("b", a.Transform);
        // b is already under a, so accepting this would close a loop with no root.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    /// <summary>
    /// Compares to four decimal places, because turning a position leaves small rounding errors. Z
    /// is not checked.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
