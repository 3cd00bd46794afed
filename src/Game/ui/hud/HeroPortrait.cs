using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Icons;

namespace Game.Ui.Hud;

/// <summary>The hero's portrait drawn from shapes: the hero's icon (its weapon on its colour) over the face image.</summary>
public static class HeroPortrait
{
    public const string IconName = "HeroIcon";

    public static void Paint(Image face, int heroId)
    {
        ArgumentNullException.ThrowIfNull(face);
        face.Texture = null;
        face.Color = Color.Clear;
        face.Shape = Engine.Rendering.SpriteShape.Ellipse;
        // The face's first child, where there is one, is the initial it used to show.
        if (face.ChildCount > 0 && face.GetChild(0) is Label initial)
        {
            initial.Visible = false;
        }
        var icon = face.Find(IconName) as Icon ?? face.AddIcon(IconName, IconKinds.Hero, heroId, Anchor.Stretch, System.Numerics.Vector2.Zero);
        icon.BlocksPointer = false;
        icon.Show(IconKinds.Hero, heroId);
    }
}
