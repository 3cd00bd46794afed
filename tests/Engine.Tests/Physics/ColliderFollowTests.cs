using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>
/// A collider's place is worked out again only when its object or its host moved: a move anywhere up its parents,
/// or of a child's own offset under a body that stands still, must still carry the shape along.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ColliderFollowTests
{
    public enum Kind
    {
        Solid,
        Trigger,
        OnBody,
    }

    public enum Move
    {
        Parent,
        Grandparent,
        Child,
        ParentScale,
    }

    public static TheoryData<Kind, Move, float> Cases => new()
    {
        // the shape, what is moved, where the shape's near side ends up on the x axis
        { Kind.Solid, Move.Parent, 6.5f },
        { Kind.Solid, Move.Grandparent, 6.5f },
        { Kind.Solid, Move.ParentScale, 7f },
        { Kind.Trigger, Move.Parent, 6.5f },
        { Kind.Trigger, Move.Grandparent, 6.5f },
        { Kind.OnBody, Move.Child, 6.5f },
        { Kind.OnBody, Move.ParentScale, 7f },
    };

    [Theory, MemberData(nameof(Cases))]
    public void TheShapeFollowsAMoveOfAnyTransformAboveIt(Kind kind, Move move, float nearSide)
    {
        using var game = HeadlessGame.Start(Step);
        var grandparent = new GameObject("Grandparent");
        var parent = new GameObject("Parent");
        parent.Transform.SetParent(grandparent.Transform, false);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        // Two units to the right of the ray's start, one unit wide.
        parent.Transform.Position = new Vector3(2.5f, 0f, 0f);
        var collider = child.AddComponent<BoxCollider2D>();
        collider.IsTrigger = kind == Kind.Trigger;
        if (kind == Kind.OnBody)
        {
            var body = parent.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
        }
        game.RunFrames(3);
        Assert.Equal(2f, NearSide(), 0.001f);

        switch (move)
        {
            case Move.Parent:
                parent.Transform.Position = new Vector3(7f, 0f, 0f);
                break;
            case Move.Grandparent:
                grandparent.Transform.Position = new Vector3(4.5f, 0f, 0f);
                break;
            case Move.Child:
                child.Transform.LocalPosition = new Vector3(4.5f, 0f, 0f);
                break;
            case Move.ParentScale:
                // Twice as wide, centred at 8.
                parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
                parent.Transform.Position = new Vector3(8f, 0f, 0f);
                break;
        }
        game.RunFrames(2);
        Assert.Equal(nearSide, NearSide(), 0.001f);

        // Standing still afterwards keeps it there.
        game.RunFrames(3);
        Assert.Equal(nearSide, NearSide(), 0.001f);
    }

    public static TheoryData<Kind> Kinds => new() { Kind.Solid, Kind.Trigger, Kind.OnBody };

    // the object's scale along x (below 0 it faces the other way), the box's width, where its near side is seen from far left
    private static readonly (float ScaleX, float Width, float NearSide)[] _turns =
    [
        (1f, 1f, 2.5f),
        (-1f, 1f, -3.5f),
        (1f, 1f, 2.5f),
        // Neither of the two last placements: shapes of its own.
        (2f, 1f, 5f),
        (-1f, 1f, -3.5f),
        // A new size while turned: the shapes kept from before the turn are of the old size.
        (-1f, 2f, -4f),
        (1f, 2f, 2f),
        (-1f, 2f, -4f),
    ];

    [Theory, MemberData(nameof(Kinds))]
    public void AShapeOffTheMiddleTurnsWithItsObjectEveryTime(Kind kind)
    {
        using var game = HeadlessGame.Start(Step);
        var parent = new GameObject("Parent");
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        var collider = child.AddComponent<BoxCollider2D>();
        collider.Offset = new Vector2(3f, 0f);
        collider.IsTrigger = kind == Kind.Trigger;
        if (kind == Kind.OnBody)
        {
            parent.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        }
        foreach (var (scaleX, width, nearSide) in _turns)
        {
            parent.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
            collider.Size = new Vector2(width, 1f);
            game.RunFrames(2);
            Assert.Equal(nearSide, NearSide(-10f), 0.001f);
        }
    }

    private static float NearSide(float from = 0f)
    {
        var hit = Physics2D.Raycast(new Vector2(from, 0f), Vector2.UnitX, 100f);
        Assert.True(hit);
        return hit.Point.X;
    }
}
