/*
 * Checks the draw command that a SpriteRenderer produces, without a window. Each test starts a
 * headless game, adds a camera and one sprite, runs a single frame and compares the only command
 * in the host's last draw list with expected pixel values. In these scenes one world unit is 72
 * pixels and the world's origin lands at (640, 360).
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Rendering;

[Collection(SceneCollection.Name)]
public sealed class SpriteRendererTests
{
    /// <summary>
    /// The 0.3 is the roundness reported when the test sets none; a capsule reports 1 instead.
    /// </summary>
    public static TheoryData<SpriteShape, bool, float, DrawKind, float, bool> Sprites => new()
    {
        // shape, textured, object scale x: kind, roundness, mirrored (a half turn and a vertical flip)
        { SpriteShape.Rect, false, 1f, DrawKind.Rect, 0.3f, false },
        { SpriteShape.Capsule, false, 1f, DrawKind.RoundedRect, 1f, false },
        { SpriteShape.Ellipse, false, -1f, DrawKind.Ellipse, 0.3f, true },
        { SpriteShape.Rect, true, -1f, DrawKind.Texture, 0.3f, true },
    };

    [Theory, MemberData(nameof(Sprites))]
    public void DrawsItsShapeOrTextureAtItsPlaceMirroredWithTheObject(SpriteShape shape, bool textured, float scaleX, DrawKind kind, float roundness, bool mirrored)
    {
        using var game = HeadlessGame.Start();
        new GameObject("camera").AddComponent<Camera2D>();
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Pivot = new Vector2(0.25f, 0.2f);
        sprite.Color = new Color(1f, 0f, 0f);
        // Two by four pixels at four bytes each; the expected source rectangle is the whole
        // texture.
        var texture = textured ? Texture.FromPixels(2, 4, new byte[2 * 4 * 4]) : null;
        sprite.Texture = texture;
        sprite.Transform.Position = new Vector3(1f, 0f, 0f);
        sprite.Transform.LocalScale = new Vector3(scaleX, 1f, 1f);

        game.RunFrames(1);

        var drawn = Assert.Single(game.Host.LastDrawList.Commands.ToArray());
        Assert.Equal(kind, drawn.Kind);
        // World x = 1 lands 72 pixels right of the centre, at 712. Mirroring leaves the place and
        // the size as they are.
        Assert.Equal(new Vector2(640f + 72f, 360f), drawn.Position);
        Assert.Equal(new Vector2(72f), drawn.Size);
        // The sprite's pivot counts upwards and the command's downwards, so 0.2 becomes 1 - 0.2 =
        // 0.8. A mirrored sprite is turned by half and flipped vertically, which together equal a
        // horizontal flip, and there the pivot stays 0.2.
        Assert.Equal(new Vector2(0.25f, mirrored ? 0.2f : 0.8f), drawn.Pivot);
        Assert.Equal(mirrored ? -180f : 0f, drawn.Rotation, precision: 3);
        Assert.False(drawn.FlipX);
        Assert.Equal(mirrored, drawn.FlipY);
        Assert.Equal(roundness, drawn.Roundness);
        Assert.Equal(new Color(1f, 0f, 0f), drawn.Color);
        Assert.Equal(texture?.Id ?? 0, drawn.TextureId);
        Assert.Equal(textured ? new Rect(0f, 0f, 2f, 4f) : default, drawn.Source);
    }

    [Fact]
    public void ATriangleIsOneTriangleWithItsApexUp()
    {
        using var game = HeadlessGame.Start();
        new GameObject("camera").AddComponent<Camera2D>();
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Shape = SpriteShape.Triangle;

        game.RunFrames(1);

        var drawn = Assert.Single(game.Host.LastDrawList.Commands.ToArray());
        Assert.Equal(DrawKind.Triangle, drawn.Kind);
        // Screen y grows downwards, so the apex has the smaller y: (640, 324), above the base
        // corners (604, 396) and (676, 396).
        Assert.Equal(new Vector2(640f, 360f - 36f), drawn.Position);
        Assert.Equal(new Vector2(640f - 36f, 360f + 36f), drawn.P1);
        Assert.Equal(new Vector2(640f + 36f, 360f + 36f), drawn.P2);
    }
}
