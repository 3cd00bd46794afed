using Engine.Rendering;
using Game.Battle.Pickups;

namespace Game.Battle.Maps;

/// <summary>Builds the frost overlay under the battle camera, so it covers the view wherever the camera goes; hidden until a freeze.</summary>
public static class FrostOverlay
{
    public const int SortingOrder = 80;

    // Wider and taller than the view at any zoom the battle uses.
    private static readonly Vector2 _veil = new(40f, 24f);

    public static ControlFrozenInGame Build(Transform camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var go = new GameObject("FrozenInGame", camera);
        go.Transform.LocalPosition = Vector3.Zero;
        var frost = go.AddComponent<ControlFrozenInGame>();
        frost.frozenScence = Part(go, "FrozenScene", new Color(0.62f, 0.85f, 1f, 0.24f), _veil, Vector2.Zero, SpriteShape.Rect);
        // The mist hugs the view's sides, where a 16:9 view at the battle's size ends.
        var half = Camera2D.DesignWidth * 0.5f / (Camera2D.DesignHeight * 0.5f / 5f);
        frost.smokeLeft = Part(go, "SmokeLeft", new Color(0.9f, 0.97f, 1f, 0.5f), new Vector2(4f, 12f), new Vector2(-half, 0f), SpriteShape.Ellipse);
        frost.smokeRight = Part(go, "SmokeRight", new Color(0.9f, 0.97f, 1f, 0.5f), new Vector2(4f, 12f), new Vector2(half, 0f), SpriteShape.Ellipse);
        frost.EndFrozen();
        return frost;
    }

    private static GameObject Part(GameObject owner, string name, Color color, Vector2 size, Vector2 at, SpriteShape shape)
    {
        var go = new GameObject(name, owner.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = color;
        sprite.Size = size;
        sprite.Shape = shape;
        sprite.SortingOrder = SortingOrder;
        return go;
    }
}
