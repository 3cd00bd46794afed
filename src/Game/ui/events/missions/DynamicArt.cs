using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Missions;

/// <summary>
/// The dynamic event's pictures, drawn from shapes: the art set picks the sky and the ground, the mission id the
/// emblem. A set without a look of its own is drawn as set 0.
/// </summary>
public static class DynamicArt
{
    private static readonly (Color Sky, Color Ground, Color Glow)[] _sets =
    [
        (new(0.2f, 0.42f, 0.55f), new(0.12f, 0.26f, 0.3f), new(0.55f, 0.9f, 1f)),
        (new(0.3f, 0.16f, 0.4f), new(0.17f, 0.09f, 0.24f), new(1f, 0.62f, 0.85f)),
    ];

    private static readonly (SpriteShape Shape, Color Color)[] _emblems =
    [
        (SpriteShape.Triangle, new(0.92f, 0.32f, 0.3f)),
        (SpriteShape.Ellipse, new(1f, 0.82f, 0.25f)),
        (SpriteShape.RoundedRect, new(0.45f, 0.85f, 0.4f)),
        (SpriteShape.Capsule, new(0.4f, 0.6f, 1f)),
        (SpriteShape.Rect, new(0.85f, 0.55f, 1f)),
    ];

    public static int Resolve(int typeArt) => typeArt >= 0 && typeArt < _sets.Length ? typeArt : 0;

    /// <summary>The picture's name: the art set, "_", the mission id.</summary>
    public static string SpriteName(int typeArt, int missionId) =>
        string.Create(CultureInfo.InvariantCulture, $"{typeArt}_{missionId}");

    /// <summary>Paints the picture of mission <paramref name="missionId"/> in set <paramref name="typeArt"/> into <paramref name="scene"/>.</summary>
    public static void Paint(Image picture, UiNode scene, int typeArt, int missionId)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(scene);
        var set = _sets[Resolve(typeArt)];
        var emblem = _emblems[((missionId % _emblems.Length) + _emblems.Length) % _emblems.Length];
        picture.Name = SpriteName(typeArt, missionId);
        picture.Color = set.Sky;
        picture.ClipChildren = true;
        scene.ClearChildren();
        var size = picture.SizeDelta;
        MissionTabLook.Shape(scene, "Ground", SpriteShape.Ellipse, set.Ground, new Vector2(size.X * 1.6f, size.Y * 0.6f), new Vector2(-size.X * 0.3f, size.Y * 0.62f));
        MissionTabLook.Shape(scene, "Glow", SpriteShape.Ellipse, set.Glow with { A = 0.35f }, new Vector2(size.X * 0.8f), new Vector2(size.X * 0.1f, (size.Y * 0.42f) - (size.X * 0.4f)));
        MissionTabLook.Shape(scene, "Emblem", emblem.Shape, emblem.Color, new Vector2(size.X * 0.46f), new Vector2(size.X * 0.27f, (size.Y * 0.42f) - (size.X * 0.23f)));
    }
}
