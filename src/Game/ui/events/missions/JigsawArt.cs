using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Missions;

/// <summary>
/// The jigsaw pictures, drawn from shapes: "art" and a number pick a sky, a sun and two hills. A number without a
/// picture of its own shows art0.
/// </summary>
public static class JigsawArt
{
    public const string Prefix = "art";

    private static readonly (Color Sky, Color Sun, Color Far, Color Near)[] _arts =
    [
        (new(0.36f, 0.62f, 0.92f), new(1f, 0.86f, 0.3f), new(0.3f, 0.6f, 0.35f), new(0.2f, 0.45f, 0.25f)),
        (new(0.95f, 0.55f, 0.35f), new(1f, 0.95f, 0.6f), new(0.6f, 0.3f, 0.35f), new(0.38f, 0.18f, 0.28f)),
        (new(0.1f, 0.12f, 0.3f), new(0.92f, 0.92f, 1f), new(0.22f, 0.26f, 0.5f), new(0.12f, 0.16f, 0.34f)),
        (new(0.7f, 0.9f, 0.95f), new(1f, 1f, 0.85f), new(0.85f, 0.9f, 0.98f), new(0.62f, 0.72f, 0.85f)),
    ];

    /// <summary>Which picture a number draws; unknown numbers draw the first.</summary>
    public static int Resolve(int typeArt) => typeArt >= 0 && typeArt < _arts.Length ? typeArt : 0;

    public static string SpriteName(int typeArt) => Prefix + Resolve(typeArt).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Paints picture <paramref name="typeArt"/> into <paramref name="scene"/>, the picture's bottom layer.</summary>
    public static void Paint(Image picture, UiNode scene, int typeArt)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(scene);
        var art = _arts[Resolve(typeArt)];
        picture.Color = art.Sky;
        picture.Name = SpriteName(typeArt);
        picture.ClipChildren = true;
        scene.ClearChildren();
        var size = picture.SizeDelta;
        MissionTabLook.Shape(scene, "Sun", SpriteShape.Ellipse, art.Sun, new Vector2(size.X * 0.2f), new Vector2(size.X * 0.68f, size.Y * 0.12f));
        MissionTabLook.Shape(scene, "Far", SpriteShape.Ellipse, art.Far, new Vector2(size.X * 0.9f, size.Y * 0.7f), new Vector2(-size.X * 0.2f, size.Y * 0.5f));
        MissionTabLook.Shape(scene, "Near", SpriteShape.Ellipse, art.Near, new Vector2(size.X, size.Y * 0.6f), new Vector2(size.X * 0.35f, size.Y * 0.62f));
    }
}
