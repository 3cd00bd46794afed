/*
 * Checks how world-space canvases are placed and ordered by reading the draw commands of the last
 * headless frame. Each test creates a camera first, then canvases whose images have a known
 * colour, runs a frame and finds the commands by kind and colour. One test covers position and
 * size through the camera, the other covers whether the canvas lies behind or in front of a
 * sprite.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using TestSupport;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class WorldCanvasTests
{
    [Fact]
    public void AWorldCanvasFollowsItsObjectThroughTheCameraAndDrawsWithTheWorld()
    {
        using var game = HeadlessGame.Start();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        // The screen canvas is created before the world one, so the order checked at the end
        // cannot come from the order of creation.
        var screen = UiCanvas.Create("Hud");
        screen.Root.AddImage("Bar", Anchor.TopLeft, size: new Vector2(50f, 10f), color: Color.Blue);
        var plate = UiCanvas.Create("NamePlate");
        plate.WorldSpace = true;
        plate.ReferenceResolution = new Vector2(100f, 20f);
        // 100 reference pixels at 0.01 make the plate one world unit wide, so on screen it should
        // measure exactly PixelsPerUnit.
        plate.WorldUnitsPerPixel = 0.01f; // one world unit across
        plate.Root.AddImage("Back", Anchor.Stretch, color: Color.Red);
        game.RunFrames(1);
        var first = RedRect(game);

        plate.Transform.Position = new Vector3(1f, 0f, 0f);
        game.RunFrames(1);
        var moved = RedRect(game);

        var ppu = Camera2D.Main!.PixelsPerUnit;
        // 640 is the middle of a 1280 wide window. The plate is centred there, so its left edge
        // lies half a unit's pixels further left; moving it one unit right shifts that edge by one
        // full PixelsPerUnit.
        Assert.Equal(640f - ppu * 0.5f, first.Position.X, 2); // centred on the object at the camera's centre
        Assert.Equal(ppu, first.Size.X, 2);
        Assert.Equal(first.Position.X + ppu, moved.Position.X, 2);
        var kinds = game.Host.LastDrawList.Commands.ToArray().Select(c => c.Kind).ToList();
        Assert.True(kinds.IndexOf(DrawKind.Rect) < kinds.IndexOf(DrawKind.Overlay), "the world canvas draws before the screen overlay");
    }

    /// <summary>
    /// Later commands draw over earlier ones, so "behind" means a lower index in the list. Order 0
    /// is the boundary and already lies in front.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void AWorldCanvasBelowZeroIsABackdropTheWorldDrawsOver(int sortOrder, bool behind)
    {
        using var game = HeadlessGame.Start();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var figure = new GameObject("Figure").AddComponent<SpriteRenderer>();
        figure.Shape = SpriteShape.Ellipse;
        var backdrop = UiCanvas.Create("Backdrop", sortOrder);
        backdrop.WorldSpace = true;
        backdrop.Root.AddImage("Sky", Anchor.Stretch, color: Color.Red);
        game.RunFrames(1);

        var commands = game.Host.LastDrawList.Commands.ToArray().ToList();
        var sky = commands.FindIndex(c => c.Kind == DrawKind.Rect && c.Color == Color.Red);
        var body = commands.FindIndex(c => c.Kind == DrawKind.Ellipse);
        // FindIndex gives -1 for a missing command, which would compare as "behind", so both must
        // be found before their order means anything.
        Assert.True(sky >= 0 && body >= 0, "both drawn");
        Assert.Equal(behind, sky < body);
    }

    /// <summary>
    /// Single also fails the test when the red image is missing or drawn twice.
    /// </summary>
    private static DrawCommand RedRect(HeadlessGame game) =>
        game.Host.LastDrawList.Commands.ToArray().Single(c => c.Kind == DrawKind.Rect && c.Color == Color.Red);
}
