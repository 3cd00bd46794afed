/*
 * Builds a full-size backdrop from plain images, with ellipses for the sun and hills. Build adds
 * the sky first and the near hills last, so the order of its calls is the order of depth.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Older.Widgets;

/// <summary>The older menu's background drawn from shapes: a dusk sky, a low sun and two ranges of hills.</summary>
public static class MenuBackdropPicture
{
    public static UiNode Build()
    {
        var root = new UiNode("Bg1").Place(Anchor.Stretch);
        root.AddImage("Sky", Anchor.Stretch, color: new Color(0.16f, 0.18f, 0.32f));
        root.AddImage("Glow", Anchor.StretchBottom, new Vector2(0f, 320f), color: new Color(0.42f, 0.28f, 0.36f, 0.6f));
        var sun = root.AddImage("Sun", Anchor.Bottom, new Vector2(180f, 180f), new Vector2(220f, -150f), new Color(0.98f, 0.74f, 0.42f));
        sun.Shape = SpriteShape.Ellipse;
        Hills(root, "FarHills", new Color(0.22f, 0.2f, 0.34f), 150f, 5, 420f);
        Hills(root, "NearHills", new Color(0.12f, 0.13f, 0.2f), 60f, 4, 520f);
        root.BlocksPointer = false;
        return root;
    }

    private static void Hills(UiNode root, string name, Color color, float baseline, int count, float width)
    {
        var range = root.AddNode(name);
        for (var i = 0; i < count; i++)
        {
            // Centres each hill in an equal share of a 1600-wide span: with 5 hills x runs -640,
            // -320, 0, 320, 640. A spacing of 320 under a width of 420 makes neighbours overlap by
            // 100.
            var x = (i + 0.5f) / count * 1600f - 800f;
            var hill = range.AddImage("Hill" + i, Anchor.Bottom, new Vector2(width, width * 0.55f), new Vector2(x, baseline), color);
            hill.Shape = SpriteShape.Ellipse;
        }
    }
}
