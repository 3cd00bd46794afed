using Engine.Mathematics;
using Engine.Ui.Widgets;
using Game.Foundation;

namespace Game.Ui.Hud;

/// <summary>The hero's portrait drawn from shapes: a face in the hero's skill colour with its initial.</summary>
public static class HeroPortrait
{
    private static readonly string[] _initials = ["S", "G", "M", "A", "N", "B"];

    public static void Paint(Image face, int heroId)
    {
        ArgumentNullException.ThrowIfNull(face);
        var tint = UtilityGame.BorderSkillColor(heroId);
        face.Texture = null;
        face.Color = Color.Lerp(tint, Color.White, 0.35f);
        face.Shape = Engine.Rendering.SpriteShape.Ellipse;
        if (face.ChildCount > 0 && face.GetChild(0) is Label initial)
        {
            initial.Text = heroId >= 0 && heroId < _initials.Length ? _initials[heroId] : "?";
        }
    }
}
