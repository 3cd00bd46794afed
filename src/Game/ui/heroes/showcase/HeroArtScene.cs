/*
 * Builds a scene with each portrait from HeroArt over a glow in the hero's colour. Build walks the
 * ids and adds two sprites per hero at the same spot, told apart by sorting order.
 */
using Engine.Rendering;
using Game.Ui.Heroes.Art;
using Game.Ui.MainMenu;

namespace Game.Ui.Heroes.Showcase;

/// <summary>"HeroArt": the six heroes' portraits side by side, each on its own glow, to look at.</summary>
public static class HeroArtScene
{
    public const string Name = "HeroArt";

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = 5f;
        for (var id = 0; id < HeroArt.Count; id++)
        {
            // Columns sit at -5.6, 0 and 5.6, and ids from 3 up go to the lower row, so hero 4 is
            // at (0, -2.4). The grid holds six: id 6 would land on top of id 3.
            var x = (id % 3 - 1) * 5.6f;
            var y = id < 3 ? 2.4f : -2.4f;
            var (glow, _) = PodiumColors.GetColorGlow(id);
            Sprite("Glow" + id, SpriteShape.RoundedRect, new Vector2(x, y), new Vector2(4.4f), PodiumColors.SetAlpha(glow), null, 0);
            // White leaves the portrait's own colours unchanged, and order 1 puts it over the
            // glow's 0.
            Sprite("Hero" + id, SpriteShape.Rect, new Vector2(x, y), new Vector2(4.4f), Engine.Mathematics.Color.White, HeroArt.Avatar(id), 1);
        }
    }

    private static void Sprite(string name, SpriteShape shape, Vector2 position, Vector2 size, Engine.Mathematics.Color color, Texture? texture, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.Color = color;
        sprite.Texture = texture;
        sprite.SortingOrder = order;
    }
}
