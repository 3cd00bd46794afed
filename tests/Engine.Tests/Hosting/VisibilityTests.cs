/*
 * Checks when sprites count as visible and in which order they are drawn. Each test starts a
 * headless game with a 2D camera, changes sprites between frames and then reads either the
 * visibility callbacks or the host's last draw list. Sprites are told apart by the red part of
 * their colour, so a list of reds is the draw order. Sorting layers are defined outside the game
 * object, so tests that change them put back the single Default layer in a finally block.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class VisibilityTests
{
    private sealed class Watcher : Behaviour, IVisibilityHandler
    {
        public readonly List<bool> Changes = [];
        public void OnBecameVisible() => Changes.Add(true);
        public void OnBecameInvisible() => Changes.Add(false);
    }

    [Fact]
    public void ARendererTellsItsObjectWhenItEntersAndLeavesTheView()
    {
        using var game = HeadlessGame.Start();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        var thing = new GameObject("Thing");
        thing.AddComponent<SpriteRenderer>();
        var watcher = thing.AddComponent<Watcher>();
        game.RunFrames(2);
        // At x = 100 the sprite is outside the camera's view; going back to zero brings it in
        // again.
        thing.Transform.Position = new Vector3(100f, 0f, 0f);
        game.RunFrames(2);
        thing.Transform.Position = Vector3.Zero;
        game.RunFrames(1);
        // The first appearance counts as a change, so the list starts with true. Two frames in the
        // same state add one entry, not two: five frames give three changes.
        Assert.Equal([true, false, true], watcher.Changes);
    }

    [Fact]
    public void SpritesAreDrawnBackToFrontByLayerThenOrder()
    {
        using var game = HeadlessGame.Start();
        SortingLayers.Define("Background", "Default", "Front");
        try
        {
            _ = new GameObject("Camera").AddComponent<Camera2D>();
            // Added out of order on purpose. The back sprite has the highest order, 5, yet must
            // come first because the layer outranks the order; within Default, order 1 goes before
            // order 2.
            Add("front", "Front", 0);
            Add("back", "Background", 5);
            Add("mid2", "Default", 2);
            Add("mid1", "Default", 1);
            game.RunFrames(1);
            var colours = game.Host.LastDrawList.Commands.ToArray().Select(c => c.Color.R).ToArray();
            Assert.Equal([0.1f, 0.3f, 0.4f, 0.9f], colours);
        }
        finally
        {
            SortingLayers.Define("Default");
        }

        static void Add(string name, string layer, int order)
        {
            var sprite = new GameObject(name).AddComponent<SpriteRenderer>();
            sprite.SortingLayerName = layer;
            sprite.SortingOrder = order;
            sprite.Color = new Engine.Mathematics.Color(name switch { "back" => 0.1f, "mid1" => 0.3f, "mid2" => 0.4f, _ => 0.9f }, 0f, 0f);
        }
    }

    public enum Change
    {
        RaiseOrder,
        MoveToFrontLayer,
        DisableAndEnable,
    }

    [Theory]
    [InlineData(Change.RaiseOrder)]
    [InlineData(Change.MoveToFrontLayer)]
    [InlineData(Change.DisableAndEnable)]
    public void ADrawOrderChangedInPlayShowsOnTheNextFrame(Change change)
    {
        using var game = HeadlessGame.Start();
        SortingLayers.Define("Default", "Front");
        try
        {
            _ = new GameObject("Camera").AddComponent<Camera2D>();
            var first = Sprite(0.1f);
            Sprite(0.2f);
            Sprite(0.3f);
            game.RunFrames(1);
            // With equal layer and order, sprites are drawn in the order they were created. This
            // frame also settles an order for the change below to disturb.
            Assert.Equal([0.1f, 0.2f, 0.3f], Reds(game));
            switch (change)
            {
                case Change.RaiseOrder: first.SortingOrder = 1; break;
                case Change.MoveToFrontLayer: first.SortingLayerName = "Front"; break;
                // Switching off and on within one frame leaves the same settings, yet the sprite
                // moves behind its equals in the sequence, from first to last.
                default: first.Enabled = false; first.Enabled = true; break;
            }
            game.RunFrames(1);
            Assert.Equal([0.2f, 0.3f, 0.1f], Reds(game));
        }
        finally
        {
            SortingLayers.Define("Default");
        }

        static SpriteRenderer Sprite(float red)
        {
            var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
            sprite.Color = new Engine.Mathematics.Color(red, 0f, 0f);
            return sprite;
        }

        static float[] Reds(HeadlessGame game) => [.. game.Host.LastDrawList.Commands.ToArray().Select(c => c.Color.R)];
    }

    [Theory]
    // Steps on the middle of three sprites of one layer and order; "draw" runs a frame between them.
    [InlineData("off", new[] { 0.1f, 0.3f })]
    [InlineData("off on", new[] { 0.1f, 0.3f, 0.2f })]
    [InlineData("off on off", new[] { 0.1f, 0.3f })]
    [InlineData("off on off on", new[] { 0.1f, 0.3f, 0.2f })]
    [InlineData("off draw on", new[] { 0.1f, 0.3f, 0.2f })]
    [InlineData("destroy draw", new[] { 0.1f, 0.3f })]
    public void ASpriteSwitchedOffAndOnIsDrawnOnceAsTheLatestToJoin(string steps, float[] reds)
    {
        using var game = HeadlessGame.Start();
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        _ = Sprite(0.1f);
        var middle = Sprite(0.2f);
        _ = Sprite(0.3f);
        game.RunFrames(1);
        // Without a "draw" step the switches all happen between two frames. For "off on off on"
        // the sprite must still be listed once, giving 0.1, 0.3, 0.2 and not a second 0.2.
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "off": middle.GameObject.SetActive(false); break;
                case "on": middle.GameObject.SetActive(true); break;
                case "destroy": ObjectLifetime.Destroy(middle.GameObject); break;
                default: game.RunFrames(1); break;
            }
        }
        game.RunFrames(1);
        Assert.Equal(reds, game.Host.LastDrawList.Commands.ToArray().Select(c => c.Color.R).ToArray());
        // Ties the visibility flag to the draw list: three expected colours require the middle
        // sprite to report itself visible, two require that it does not, even after it was
        // destroyed.
        Assert.Equal(reds.Length, middle.IsVisible ? 3 : 2);

        static SpriteRenderer Sprite(float red)
        {
            var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
            sprite.Color = new Engine.Mathematics.Color(red, 0f, 0f);
            return sprite;
        }
    }
}
