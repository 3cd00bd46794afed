/*
 * Builds one tier card and refills it on demand. The constructor creates the widgets once, with
 * one skill cell per passive; Init then writes a hero's name, level and tier into them and may be
 * called repeatedly. The cells rely on passive ids running from 1 without gaps, since both loops
 * turn a counter into an id.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Rebirth;

/// <summary>One tier card: the emblem and title of the tier, the hero's name and level, and a cell per god passive.</summary>
public sealed class RebirthStateUI
{
    public RebirthStateUI(UiNode parent, string name, Anchor anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.AddPanel(name, anchor, new Vector2(420f, 470f), position, new Color(0.09f, 0.08f, 0.16f, 0.95f));
        Root.Shape = SpriteShape.RoundedRect;
        Root.Roundness = 0.08f;
        rebirthAvatar = RebirthEmblem.Build(Root, "RebirthAvatar", 84f, Anchor.TopLeft, new Vector2(16f, 14f));
        titleRebirth = Root.AddLabel("TitleRebirth", "", 30f, Anchor.TopLeft, new Vector2(300f, 40f), new Vector2(112f, 16f));
        titleRebirth.FontId = 1;
        titleRebirth.Color = new Color(1f, 0.85f, 0.4f);
        nameChar = Root.AddLabel("NameChar", "", 24f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(112f, 58f));
        levelText = Root.AddLabel("LevelText", "", 22f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(112f, 86f));
        var cells = new List<GodSkillView>();
        for (var id = 1; id <= Enum.GetValues<GodPassiveId>().Length; id++)
        {
            // Rows are 80 apart: passive 1 sits at y 124, passive 2 at 204.
            cells.Add(new GodSkillView(Root, "Passive" + id.ToString(CultureInfo.InvariantCulture), new Vector2(20f, 124f + ((id - 1) * 80f))));
        }
        listRebirthPassiveUI = cells;
    }

    public Image Root { get; }

    public RebirthEmblemView rebirthAvatar { get; }

    public Label titleRebirth { get; }

    public Label nameChar { get; }

    public Label levelText { get; }

    public IReadOnlyList<GodSkillView> listRebirthPassiveUI { get; }

    public bool Visible
    {
        get => Root.Visible;
        set => Root.Visible = value;
    }

    public void Init(string name, int level, int levelRebirth)
    {
        nameChar.Text = name;
        levelText.Text = Localize.GetLocalizedString("level") + " " + level.ToString(CultureInfo.InvariantCulture);
        // Tier 0 means no rebirth yet, so emblem and title are hidden, though both are still
        // filled below.
        rebirthAvatar.Visible = levelRebirth > 0;
        titleRebirth.Visible = levelRebirth > 0;
        RebirthEmblem.ShowTier(rebirthAvatar, levelRebirth);
        // Without rebirth data the name, level and emblem are already updated, but the title and
        // cells keep what they last showed.
        if (ObjectDataManager.Instance?.rebirthData is not { } data)
        {
            return;
        }
        var row = data.GetRebirthLeveData(levelRebirth);
        for (var k = 1; k <= listRebirthPassiveUI.Count; k++)
        {
            var passive = data.GetGodPassive((GodPassiveId)k);
            var n = row.GetSkillLevel(k);
            // A passive the tier does not have is passed on as a negative number: if
            // GetUnlockedSkillLevel gives 3, the cell receives -3. The sign lets one number carry
            // either the skill level or the unlock value.
            if (n == 0)
            {
                n = -data.GetUnlockedSkillLevel(k);
            }
            // Cells are stored from index 0 while passives count from 1. At tier 0 each cell gets
            // 0, whatever was worked out above.
            listRebirthPassiveUI[k - 1].Init(passive, levelRebirth != 0 ? n : 0);
        }
        titleRebirth.Text = Localize.GetLocalizedString(row.title);
    }
}
