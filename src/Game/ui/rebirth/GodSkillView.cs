using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Rebirth;

/// <summary>One god passive on a tier card: its icon, or a lock while the tier does not give it, and its level and effect.</summary>
public sealed class GodSkillView
{
    public const string UnlockColor = "<color=#219ACF>";

    public GodSkillView(UiNode parent, string name, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.AddPanel(name, Anchor.TopLeft, new Vector2(380f, 66f), position, new Color(0.12f, 0.12f, 0.2f, 0.9f));
        Root.Shape = SpriteShape.RoundedRect;
        iconSkill = RebirthEmblem.Build(Root, "IconSkill", 54f, Anchor.Left, new Vector2(6f, 0f));
        lockSkill = Root.AddIcon("LockSkill", Icons.IconKinds.Mark, Icons.GameIcons.LockId, Anchor.Left, new Vector2(54f), new Vector2(6f, 0f));
        textLevel = Root.AddLabel("TextLevel", "", 20f, Anchor.TopLeft, new Vector2(300f, 26f), new Vector2(70f, 4f));
        textDescription = Root.AddLabel("TextDescription", "", 19f, Anchor.TopLeft, new Vector2(300f, 34f), new Vector2(70f, 30f));
        textDescription.Wrap = true;
    }

    public Image Root { get; }

    public Icon lockSkill { get; }

    public RebirthEmblemView iconSkill { get; }

    public Label textDescription { get; }

    public Label textLevel { get; }

    /// <summary>Level n at least 1 is active, 0 shows no level, -t unlocks at tier t.</summary>
    public void Init(GodPassiveData data, int level)
    {
        ArgumentNullException.ThrowIfNull(data);
        lockSkill.Visible = level < 1;
        iconSkill.Visible = level > 0;
        // Only a passive the tier gives has a level to show; a locked one says where it opens instead.
        textLevel.Text = level >= 1 ? Localize.GetLocalizedString("level") + " " + level.ToString(CultureInfo.InvariantCulture) : "";
        if (level >= 1)
        {
            textDescription.Text = Heroes.ShownText.Of(data.GetLocalize(level));
        }
        else if (level < 0)
        {
            var tier = Localize.GetLocalizedString(UtilityGame.Format("rebirth_tier_{0}", -level));
            textDescription.Text = Heroes.ShownText.Of(Localize.GetFormatedLocalizedString("rebirth_buff_unlock_required", UnlockColor + tier + "</color>"));
        }
        else
        {
            textDescription.Text = "???";
        }
        RebirthEmblem.ShowPassive(iconSkill, (int)data.id);
    }
}
