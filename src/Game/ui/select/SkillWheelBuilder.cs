using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Select;

/// <summary>
/// Lays out a skill wheel under the node given: a ring of round skill icons, each with its pick mark in the accent
/// colour, and the chosen skill's name and description placed under the texts' parent.
/// </summary>
public static class SkillWheelBuilder
{
    private static readonly Color _ring = new(0.25f, 0.25f, 0.32f);

    public static SkillWheelView Add(UiNode root, float radius, int iconCount, Color accent, SkillTextsPlace texts)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(texts);
        var ring = root.AddImage("Ring", Anchor.Center, new Vector2((radius * 2f) + 20f), color: _ring);
        ring.Shape = SpriteShape.Ellipse;
        ring.Fill = FillMethod.Radial;
        ring.RingInner = 0.93f;
        ring.BlocksPointer = false;
        var icons = new List<Button>();
        for (var i = 0; i < iconCount; i++)
        {
            var button = root.AddButton("Skill" + i.ToString(CultureInfo.InvariantCulture), "", Anchor.Center, new Vector2(72f));
            button.Shape = SpriteShape.Ellipse;
            button.Add(new Icon("Icon")).Place(Anchor.Center, new Vector2(60f)).BlocksPointer = false;
            var mark = button.AddImage("Selected", Anchor.Center, new Vector2(80f), color: accent);
            mark.Shape = SpriteShape.Ellipse;
            mark.Fill = FillMethod.Radial;
            mark.RingInner = 0.85f;
            mark.BlocksPointer = false;
            mark.Visible = false;
            icons.Add(button);
        }
        var skillName = texts.Parent.AddLabel("SkillName", "", 26f, texts.Anchor, new Vector2(texts.Size.X, 36f), texts.NameAt, Alignment.Center);
        skillName.FontId = 1;
        skillName.Color = accent;
        var skillText = texts.Parent.AddLabel("SkillDescription", "", 19f, texts.Anchor, texts.Size, texts.DescriptionAt, Alignment.Center);
        skillText.Wrap = true;
        skillText.BestFit = true;
        skillText.MinFontSize = 12f;
        return new SkillWheelView(root, icons, skillName, skillText);
    }
}

/// <summary>Where a wheel's texts go: their parent and anchor, the name's place, the description's place and size.</summary>
public sealed record SkillTextsPlace(UiNode Parent, Anchor Anchor, Vector2 NameAt, Vector2 DescriptionAt, Vector2 Size);
