using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework;

namespace Game.Ui.Older.SkillTree;

/// <summary>
/// One node of the older skill tree: the skill's icon on a button, white while the skill can be learned and dim
/// otherwise, a ring while selected, and the connector of its chosen line lit.
/// </summary>
public sealed class NoteUISkill
{
    private readonly Action<int, int> _upgraded;
    private SkillPlayer? _entry;

    public NoteUISkill(int skillIndex, Button btnSkill, Icon icon, UiNode activeNote, UiNode[] listNoteConnect)
    {
        ArgumentNullException.ThrowIfNull(btnSkill);
        ArgumentNullException.ThrowIfNull(icon);
        ArgumentNullException.ThrowIfNull(activeNote);
        ArgumentNullException.ThrowIfNull(listNoteConnect);
        this.skillIndex = skillIndex;
        this.btnSkill = btnSkill;
        Icon = icon;
        this.activeNote = activeNote;
        this.listNoteConnect = listNoteConnect;
        _upgraded = OnUpgradeSuccess;
        btnSkill.Clicked += ClickSelect;
    }

    public int skillIndex { get; }

    public Button btnSkill { get; }

    public Icon Icon { get; }

    public UiNode activeNote { get; }

    /// <summary>One lit connector per child, in the order of the skill's lines.</summary>
    public IReadOnlyList<UiNode> listNoteConnect { get; }

    /// <summary>A locked node ignores clicks.</summary>
    public bool isLock { get; set; }

    /// <summary>Learning this node picks a branch: the first time, the player is warned.</summary>
    public bool isFirstBrandPoint { get; set; }

    public Color colorInActive { get; set; } = new(0.38f, 0.38f, 0.44f);

    public bool isActive { get; private set; }

    public SkillPlayer? Entry => _entry;

    /// <summary>The skill's design record for the hero the node is bound for.</summary>
    public Skill? SkillBase => _entry?.SkillBase;

    public Action<int, Skill?>? onClickSkill { get; set; }

    /// <summary>Binds the node to its menu entry, re-selecting it after each of its upgrades.</summary>
    public void Init(SkillPlayer entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (_entry is not null)
        {
            _entry.updateUI -= _upgraded;
        }
        _entry = entry;
        entry.updateUI += _upgraded;
        Icon.Show(Icons.IconKinds.Skill, entry.Data.skillId);
    }

    /// <summary>Lets go of the entry, so a dropped tree holds no node.</summary>
    public void Release()
    {
        if (_entry is not null)
        {
            _entry.updateUI -= _upgraded;
            _entry = null;
        }
    }

    public void SetInfo()
    {
        if (_entry is not { } entry)
        {
            return;
        }
        isActive = entry.CheckIsActive();
        var chosen = -1;
        if (entry.IsEquip && entry.IsSelectIndex)
        {
            chosen = entry.GetIndexSelectLineSkill();
        }
        for (var k = 0; k < listNoteConnect.Count; k++)
        {
            listNoteConnect[k].Visible = k == chosen;
        }
        btnSkill.Color = isActive ? Color.White : colorInActive;
        Icon.Tint = isActive ? Color.White : colorInActive;
    }

    public void Select(bool selected) => activeNote.Visible = selected;

    public void ClickSelect()
    {
        PopupManager.ClickButtonSound();
        if (isLock)
        {
            return;
        }
        onClickSkill?.Invoke(skillIndex, SkillBase);
    }

    private void OnUpgradeSuccess(int index, int level) => onClickSkill?.Invoke(skillIndex, SkillBase);
}
