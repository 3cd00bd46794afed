using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A sprite: a texture, or a generated shape when there is none. Size is in world units.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteShape Shape { get; set; } = SpriteShape.Rect;
    public Texture? Texture { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    /// <summary>Which point of the sprite sits on the transform, as a fraction of its size (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public float Roundness { get; set; } = 0.3f;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect WorldBounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
            var p = Transform.Position;
            // Rotation-safe: the circle around the sprite.
            var radius = size.Length();
            return Rect.FromCenter(new Vector2(p.X, p.Y), new Vector2(radius * 2f));
        }
    }

    public override void Draw(DrawList drawList, Camera2D camera)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        ArgumentNullException.ThrowIfNull(camera);
        if (Texture is null && Shape == SpriteShape.Triangle)
        {
            DrawTriangle(drawList, camera);
            return;
        }
        var scale = Transform.LossyScale;
        var p = Transform.Position;
        var ppu = camera.PixelsPerUnit;
        var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)) * ppu;
        var flipX = FlipX ^ scale.X < 0;
        var flipY = FlipY ^ scale.Y < 0;
        var pivot = new Vector2(flipX ? 1f - Pivot.X : Pivot.X, flipY ? Pivot.Y : 1f - Pivot.Y);
        var position = camera.WorldToScreen(new Vector2(p.X, p.Y));
        var rotation = -Transform.WorldAngle;
        // Filled in place: a sprite is drawn every frame, and the command is large.
        ref var command = ref drawList.Next();
        command.Position = position;
        command.Size = size;
        command.Pivot = pivot;
        command.Rotation = rotation;
        command.Color = Color;
        command.FlipX = flipX;
        command.FlipY = flipY;
        command.Roundness = Roundness;
        if (Texture is not null)
        {
            command.Kind = DrawKind.Texture;
            command.TextureId = Texture.Id;
            command.Source = new Rect(0, 0, Texture.Width, Texture.Height);
            return;
        }
        command.Kind = Shape switch
        {
            SpriteShape.RoundedRect => DrawKind.RoundedRect,
            SpriteShape.Capsule => DrawKind.RoundedRect,
            SpriteShape.Ellipse => DrawKind.Ellipse,
            _ => DrawKind.Rect,
        };
        if (Shape == SpriteShape.Capsule)
        {
            command.Roundness = 1f;
        }
    }

    private void DrawTriangle(DrawList drawList, Camera2D camera)
    {
        // Pointing up in local space: apex at the top centre.
        var min = -Pivot * Size;
        var a = camera.WorldToScreen(Transform.TransformPoint(min + new Vector2(Size.X * 0.5f, Size.Y)));
        var b = camera.WorldToScreen(Transform.TransformPoint(min));
        var c = camera.WorldToScreen(Transform.TransformPoint(min + new Vector2(Size.X, 0f)));
        drawList.Triangle(a, b, c, Color);
    }
}
