using Engine.Rendering;
using Game.Battle.Maps;

namespace Game.Battle.Arena;

/// <summary>
/// The land a showcase stands on: a campaign map's sky and scenery behind it, and that map's ground from
/// the ground's top down past the bottom of the screen, so nothing is seen against a flat backdrop.
/// </summary>
public static class ShowcaseLand
{
    public const float HalfWidth = 30f;

    public static void Dress(int mapId, float groundTop)
    {
        var land = new GameObject("Land");
        var camera = Camera2D.Main?.Transform.Position ?? Vector3.Zero;
        MapBackdrops.Build(land, mapId, groundTop, -HalfWidth, HalfWidth, camera);
        var color = MapBackdrops.GroundOf(mapId);
        var earth = new GameObject("Earth", land.Transform);
        earth.Transform.Position = new Vector3(0f, groundTop - 6f, 0f);
        var sprite = earth.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(HalfWidth * 2f + 20f, 12f);
        sprite.Roundness = 0f;
        sprite.Color = color;
        sprite.SortingOrder = -6;
        // The arena's own strip of ground takes the land's colour.
        if (GameObject.Find("Ground")?.GetComponent<SpriteRenderer>() is { } ground)
        {
            ground.Color = color;
        }
    }
}
