/*
 * Builds a repeatable drawing load: one camera and as many small coloured squares as the sprite
 * count asks for when the build runs, so the count must be set beforehand.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Bench;

/// <summary>A scene of plain rectangle sprites spread over the camera's view.</summary>
public static class SpriteField
{
    public const string Name = "SpriteField";
    public const int DefaultSprites = 2000;

    /// <summary>How many sprites the next build makes.</summary>
    public static int Sprites { get; set; } = DefaultSprites;

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        // The fixed seed gives the same field on each build, as long as the five draws per sprite
        // keep their order.
        var random = new Random(7);
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject("Sprite");
            // Spans x from -8 up to 8 and y from -4.5 up to 4.5; draws of 0.75 and 0.5 give (4,
            // 0).
            go.Transform.Position = new Vector3(random.NextSingle() * 16f - 8f, random.NextSingle() * 9f - 4.5f, 0f);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Size = new Vector2(0.3f, 0.3f);
            sprite.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
        }
    }
}
