/*
 * Builds the ground, bodies and trigger zones that the physics tests share, and reads positions
 * back in two dimensions. The builders only set up objects and components; a test must have a
 * running game first and run frames afterwards for the shapes to take part in steps.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>Small builders for physics scenes: one frame of the headless game is one 0.02 s step.</summary>
internal static class PhysicsFixture
{
    public const float Step = 0.02f;

    public static GameObject Ground(float y = 0f, float width = 40f, int layer = 0)
    {
        var ground = new GameObject("Ground") { Layer = layer };
        // The box is one unit high, so a centre half a unit lower puts its top exactly at y.
        ground.Transform.Position = new Vector3(0f, y - 0.5f, 0f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(width, 1f);
        return ground;
    }

    public static Rigidbody2D Box(string name, Vector2 position, RigidbodyType2D type = RigidbodyType2D.Dynamic, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        // Keeps the collider's default size, which the tests count as one unit square.
        go.AddComponent<BoxCollider2D>().IsTrigger = trigger;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        return body;
    }

    public static BoxCollider2D Zone(string name, Vector2 position, Vector2 size, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        var zone = go.AddComponent<BoxCollider2D>();
        zone.Size = size;
        zone.IsTrigger = true;
        return zone;
    }

    public static Vector2 Position(Component component)
    {
        var p = component.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
