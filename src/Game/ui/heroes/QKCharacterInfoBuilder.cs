using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Heroes;

/// <summary>Lays out the hero description on the left, the wheel of seven skills and the chosen skill's text under it.</summary>
public static class QKCharacterInfoBuilder
{
    public const string RootName = "StatInfo";
    public const int WheelSkills = 7;
    public const float WheelRadius = 88f;
    public const float IconSide = 56f;

    public static QKCharacterInfoView Build(UiNode parent, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(RootName, Anchor.Center, new Vector2(520f, 410f), position);
        var des = root.AddScrollView("HeroDes", vertical: true, horizontal: false, Anchor.Top, new Vector2(500f, 100f), new Vector2(0f, 0f));
        var desText = des.Content.AddLabel("Text", "", 20f, Anchor.StretchTop, size: new Vector2(0f, 100f), alignment: Alignment.Center);
        desText.Wrap = true;
        var wheel = root.AddNode("Wheel", Anchor.Center, new Vector2(2f * WheelRadius + IconSide), new Vector2(0f, 8f));
        wheel.AddImage("Ring", Anchor.Center, new Vector2(2f * WheelRadius), color: new Engine.Mathematics.Color(0.25f, 0.18f, 0.13f, 0.6f))
            .Shape = Engine.Rendering.SpriteShape.Ellipse;
        var toggles = new List<Toggle>();
        var icons = new List<Icon>();
        var locks = new List<UiNode>();
        var opens = new List<Label>();
        for (var i = 0; i < WheelSkills; i++)
        {
            var toggle = wheel.AddToggle("Skill" + i.ToString(CultureInfo.InvariantCulture), "", anchor: Anchor.Center, size: new Vector2(IconSide));
            toggle.ShowCheckmark = false;
            icons.Add(toggle.AddIcon("Icon", Icons.IconKinds.Skill, 0, Anchor.Center, new Vector2(IconSide - 10f)));
            var (mark, label) = LockMark(toggle);
            locks.Add(mark);
            opens.Add(label);
            toggles.Add(toggle);
        }
        var skill = root.AddScrollView("HeroSkill", vertical: true, horizontal: false, Anchor.Bottom, new Vector2(500f, 80f), new Vector2(0f, 0f));
        var skillText = skill.Content.AddLabel("Text", "", 20f, Anchor.StretchTop, size: new Vector2(0f, 80f), alignment: Alignment.Center);
        skillText.Wrap = true;
        // A locked skill's name, text and opening level take three lines: they shrink to fit the box, not run under its edge.
        skillText.BestFit = true;
        return new QKCharacterInfoView(root, des, desText, skill, skillText, wheel, toggles, icons, locks, opens);
    }

    // A lock on the icon's corner and the level it opens at across its foot, inside the toggle: the texts above and below leave no room.
    private static (UiNode Mark, Label Opens) LockMark(UiNode toggle)
    {
        var mark = toggle.AddNode("Lock");
        mark.BlocksPointer = false;
        mark.Visible = false;
        mark.AddIcon("Mark", Icons.IconKinds.Mark, Icons.GameIcons.LockId, Anchor.TopRight, new Vector2(24f), new Vector2(6f, -6f)).BlocksPointer = false;
        var plate = mark.AddImage("Plate", Anchor.Bottom, new Vector2(IconSide + 6f, 22f), new Vector2(0f, -1f), color: new Engine.Mathematics.Color(0f, 0f, 0f, 0.7f));
        plate.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        plate.Roundness = 0.6f;
        plate.BlocksPointer = false;
        var opens = plate.AddLabel("Opens", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
        opens.FontId = 1;
        return (mark, opens);
    }
}
