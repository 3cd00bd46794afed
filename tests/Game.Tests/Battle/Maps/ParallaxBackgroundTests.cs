/*
 * Checks where Place puts a parallax layer, and how it scales it, for a given camera position and
 * orthographic size. Place is called directly and no frame runs, so the results depend only on the
 * values passed in. One test covers the arithmetic and the other a far plane of zero.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Maps;
using Xunit;

namespace Game.Tests.Battle.Maps;

[Collection("Scenes")]
public sealed class ParallaxBackgroundTests
{
    // A layer at depth z under a root at the origin; the camera at (cx, cy) with an orthographic size.
    [Theory]
    [InlineData(0f, 1f, 5f, 5f, 0f, 0f, 1f)]
    [InlineData(10f, 1f, 5f, 5f, 5f, 0f, 1f)]
    [InlineData(10f, 1f, 5f, 10f, 10f, 0f, 1f)]
    [InlineData(10f, 3f, 5f, 5f, 5f, 1f, 1f)]
    [InlineData(0f, 1f, 10f, 5f, 0f, -0.5f, 1.5f)]
    [InlineData(4f, 1f, 10f, 5f, 1f, -0.5f, 1.5f)]
    [InlineData(4f, 1f, 2.5f, 5f, 2.5f, 0.25f, 0.75f)]
    [InlineData(4f, 1f, 5f, 0f, 0f, 0f, 1f)]
    public void ALayerDriftsByItsDepthAndScalesWithTheZoomAboutTheCamera(float cx, float cy, float ortho, float z, float x, float y, float scale)
    {
        using var game = TestSupport.HeadlessGame.Start();
        var root = new GameObject("Parallax");
        var parallax = root.AddComponent<QKParallaxBackground>();
        var layer = new GameObject("Layer", root.Transform);
        layer.Transform.LocalPosition = new Vector3(0f, 0f, z);
        // The rows follow from a share of z / 10 and a resting view at height 1 and size 5. For
        // camera (4, 1), size 2.5 and z 5 the share is 0.5: the scale is 1 + 0.5 * (2.5 / 5 - 1) =
        // 0.75, the drift is x 2, and scaling about the camera gives 4 + (2 - 4) * 0.75 = 2.5.
        parallax.Place(new Vector3(cx, cy, -10f), ortho);
        Assert.Equal(scale, layer.Transform.LocalScale.X, 3);
        Assert.Equal(x, layer.Transform.Position.X, 3);
        Assert.Equal(y, layer.Transform.Position.Y, 3);
        Assert.Equal(z, layer.Transform.Position.Z, 3);
    }

    [Fact]
    public void AZeroFarPlaneLeavesTheLayersWhereTheyAre()
    {
        using var game = TestSupport.HeadlessGame.Start();
        var root = new GameObject("Parallax");
        var parallax = root.AddComponent<QKParallaxBackground>();
        parallax.farClipPlane = 0f;
        var layer = new GameObject("Layer", root.Transform);
        layer.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        // By the arithmetic above this camera would both shift and scale a layer at depth 5, so
        // unchanged values show that the zero far plane was respected.
        parallax.Place(new Vector3(8f, 3f, -10f), 8f);
        Assert.Equal(new Vector3(0f, 0f, 5f), layer.Transform.Position);
        Assert.Equal(Vector3.One, layer.Transform.LocalScale);
    }
}
