/*
 * Checks the draw commands a LineRenderer leaves after one frame of a headless game. Three points
 * must give two line commands that meet at the middle point, and a single point none. Positions
 * and widths are expected in design pixels, so the numbers depend on the camera keeping its
 * default view.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Rendering;

[Collection(SceneCollection.Name)]
public sealed class LineRendererTests
{
    /// <summary>
    /// In world space the object's x is ignored; otherwise it is added to the point, so x = 2 gives
    /// 640 + 2 * 72 = 784.
    /// </summary>
    public static TheoryData<bool, float, float> Spaces => new()
    {
        // world space, the object's x, the first point's x on screen (72 design pixels a unit, centre 640)
        { true, 2f, 640f },
        { false, 2f, 640f + 144f },
        { false, -1f, 640f - 72f },
    };

    [Theory, MemberData(nameof(Spaces))]
    public void DrawsASegmentBetweenNeighboursInItsSpace(bool worldSpace, float objectX, float firstX)
    {
        using var game = HeadlessGame.Start();
        new GameObject("camera").AddComponent<Camera2D>();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.Transform.Position = new Vector3(objectX, 0f, 0f);
        line.UseWorldSpace = worldSpace;
        line.Width = 0.5f;
        line.StartColor = new Color(1f, 0f, 0f);
        line.EndColor = new Color(0f, 0f, 1f);
        line.SetPositions([new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f)]);

        game.RunFrames(1);

        var drawn = game.Host.LastDrawList.Commands.ToArray();
        Assert.Equal(2, drawn.Length);
        Assert.All(drawn, d => Assert.Equal(DrawKind.Line, d.Kind));
        Assert.Equal(new Vector2(firstX, 360f), drawn[0].Position);
        Assert.Equal(drawn[0].P1, drawn[1].Position);
        // The width is in world units too: 0.5 * 72 = 36.
        Assert.Equal(36f, drawn[0].Thickness, precision: 3);
        // Each segment takes the colour of its middle: a quarter and three quarters of the way.
        Assert.Equal(0.75f, drawn[0].Color.R, precision: 3);
        // Both segments are one unit long, so their middles lie at 0.25 and 0.75 of the line. Red
        // has faded to 0.75 at the first, and blue has risen to 0.75 at the second.
        Assert.Equal(0.75f, drawn[1].Color.B, precision: 3);
    }

    [Fact]
    public void ALineOfOnePointDrawsNothing()
    {
        using var game = HeadlessGame.Start();
        new GameObject("camera").AddComponent<Camera2D>();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero]);

        game.RunFrames(1);

        Assert.Equal(0, game.Host.LastDrawList.Count);
    }
}
