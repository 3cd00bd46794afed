/*
 * Looks for gaps in the scenery just above the ground line at the heights the camera can reach. A
 * real jump on the HUD stage first measures the camera's lowest and highest positions. The test
 * then places the parallax by hand for a range of heights and samples points across the view, each
 * of which must lie inside some opaque sprite. Covers decides that from the sprite's transform and
 * shape, without rendering anything.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Game.Battle.Maps;
using Game.Tests.Ui.Hud;
using Xunit;

namespace Game.Tests.Battle.Maps;

[Collection("Scenes")]
public sealed class SceneryCoverTests
{
    // Just above the ground line, where a rising depth used to open the sky beneath it.
    private const float Above = 0.02f;
    /// <summary>
    /// Spacing of the samples across the view; a gap narrower than this can fall between two of
    /// them.
    /// </summary>
    private const float Step = 0.05f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoHeightTheCameraReachesShowsSkyBeneathTheLand(int mapId)
    {
        // The stage with its HUD: the shown controls lower the view, a key press hides them and the jump lifts it.
        using var game = new CampaignHudGame(map: mapId);
        // Lets the view settle with the controls shown, so that the position read next is the
        // lowered one.
        game.Game.RunFrames(60);
        var camera = Camera2D.Main!;
        var lowest = camera.Transform.Position;
        var highest = lowest.Y;
        var input = game.Input;
        input.SetKey(Key.K, true);
        game.Game.RunFrames(2);
        input.SetKey(Key.K, false);
        for (var i = 0; i < 150; i++)
        {
            game.Game.RunFrames(1);
            highest = MathF.Max(highest, camera.Transform.Position.Y);
        }
        Assert.False(game.Kit.IsShown);
        // If the camera had not risen, the loop below would test hardly more than a single height.
        Assert.True(highest - lowest.Y > 1f, $"the jump lifts the camera ({highest - lowest.Y:0.00})");

        var parallax = game.Mode.mapInstance!.GetComponentInChildren<QKParallaxBackground>()!;
        var sprites = parallax.GetComponentsInChildren<SpriteRenderer>();
        var ground = game.Mode.groundY + Above;
        // From the lowest view to twice the jump's height.
        for (var y = lowest.Y; y <= lowest.Y + (2f * (highest - lowest.Y)); y += 0.25f)
        {
            var at = lowest with { Y = y };
            // Moves the layers for a camera that is not really there; no frame runs in between
            // that could place them again.
            parallax.Place(at, camera.OrthographicSize);
            var half = camera.HalfExtents.X;
            for (var x = at.X - half; x <= at.X + half; x += Step)
            {
                var point = new Vector2(x, ground);
                Assert.True(Array.Exists(sprites, s => Covers(s, point)), $"map {mapId}: sky at x {x:0.00} beneath the land with the camera at y {y:0.00}");
            }
        }
    }

    private static bool Covers(SpriteRenderer sprite, Vector2 point)
    {
        // Hidden, translucent or rotated sprites count as not covering. The box test below assumes
        // unrotated axes, and leaving such sprites out can only make the check stricter.
        if (!sprite.GameObject.ActiveInHierarchy || sprite.Color.A < 0.99f || sprite.Transform.WorldAngle != 0f)
        {
            return false;
        }
        // A mirrored sprite has a negative scale, hence the absolute values for its size.
        var scale = sprite.Transform.LossyScale;
        var size = new Vector2(sprite.Size.X * MathF.Abs(scale.X), sprite.Size.Y * MathF.Abs(scale.Y));
        var p = sprite.Transform.Position;
        var d = point - new Vector2(p.X, p.Y);
        var half = size * 0.5f;
        if (MathF.Abs(d.X) > half.X || MathF.Abs(d.Y) > half.Y)
        {
            return false;
        }
        switch (sprite.Shape)
        {
            case SpriteShape.Ellipse:
                return (d.X * d.X / (half.X * half.X)) + (d.Y * d.Y / (half.Y * half.Y)) <= 1f;
            // For half extents (2, 1) the allowed distance from the axis is 2 at the base, 1 at
            // mid-height and 0 at the apex.
            case SpriteShape.Triangle:
                // Apex up: the width narrows from the base.
                return MathF.Abs(d.X) <= half.X * (1f - ((d.Y + half.Y) / size.Y));
            case SpriteShape.RoundedRect:
            case SpriteShape.Capsule:
                var r = (sprite.Shape == SpriteShape.Capsule ? 1f : sprite.Roundness) * MathF.Min(half.X, half.Y);
                // Measures how far the point lies beyond the inner box in which the corner circles
                // are centred. For a capsule with half extents (2, 1), r is 1 and the point (1.8,
                // 0.8) gives (0.8, 0.8); its squared length 1.28 exceeds 1, so it is outside.
                var corner = new Vector2(MathF.Max(0f, MathF.Abs(d.X) - (half.X - r)), MathF.Max(0f, MathF.Abs(d.Y) - (half.Y - r)));
                return corner.LengthSquared() <= r * r;
            default:
                return true;
        }
    }
}
