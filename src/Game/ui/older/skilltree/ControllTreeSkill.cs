using Game.App;
using Game.Battle.Combat;
using Game.Economy;
using Game.Ui.Framework;

namespace Game.Ui.Older.SkillTree;

/// <summary>
/// The older skill tree's nodes bound to the selected hero's menu skill entries: a click or an upgrade selects a
/// node, a level change or the hero's level-up refreshes them all, and the first branch asks once before it is taken.
/// </summary>
public sealed class ControllTreeSkill : Behaviour
{
    private readonly List<(SkillPlayer Entry, EventHandler<LevelChangeEventArgs> Handler)> _levelHandlers = [];
    private NoteUISkill[] _nodes = [];
    private IDisposable? _levelUp;

    public IReadOnlyList<NoteUISkill> listSkill => _nodes;

    public IReadOnlyList<SkillPlayer> listSkillPlayer { get; private set; } = [];

    public bool isNotiFirstBranch { get; private set; }

    public Action<int>? onSelectedSkill { get; set; }

    private Registry.MainMenuBasePanel _window = null!;

    /// <summary>The nodes and the window they sit in: the skills and the first-branch mark are its game's.</summary>
    public void Bind(NoteUISkill[] nodes, Registry.MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(window);
        _nodes = nodes;
        _window = window;
        foreach (var node in nodes)
        {
            node.onClickSkill += (index, _) => OnClickSkill(index);
        }
    }

    /// <summary>Binds node i to entry i of the hero selected now and refreshes every node.</summary>
    public void Init()
    {
        InitSkill();
        Unsubscribe();
        listSkillPlayer = _window.game.SkillTree.ListSkillPlayer;
        for (var i = 0; i < _nodes.Length && i < listSkillPlayer.Count; i++)
        {
            var entry = listSkillPlayer[i];
            _nodes[i].Init(entry);
            EventHandler<LevelChangeEventArgs> handler = (_, _) => RefreshAll();
            entry.Level.OnLevelChange += handler;
            _levelHandlers.Add((entry, handler));
        }
        _levelUp ??= this.RegisterListener(EventID.LevelUp, (_, _) => RefreshAll());
        RefreshAll();
    }

    public void InitSkill() => isNotiFirstBranch = _window.game.Prefs.GetInt(RecordKeys.FirstBranchPoint, 0) == 1;

    public void RefreshAll()
    {
        foreach (var node in _nodes)
        {
            node.SetInfo();
        }
    }

    public void OnClickSkill(int skillIndex) => onSelectedSkill?.Invoke(skillIndex);

    public void SelectSkill(int skillIndex)
    {
        foreach (var node in _nodes)
        {
            node.Select(node.skillIndex == skillIndex);
        }
    }

    /// <summary>
    /// Hands skill i and its price to <paramref name="raise"/>, which pays and raises it or refuses whole.
    /// A branch point is confirmed first, the first time only.
    /// </summary>
    public void OnUpgradeSkill(int skillIndex, Item price, Func<SkillPlayer, Item, bool> raise)
    {
        ArgumentNullException.ThrowIfNull(price);
        ArgumentNullException.ThrowIfNull(raise);
        if (skillIndex < 0 || skillIndex >= listSkillPlayer.Count)
        {
            return;
        }
        if (!isNotiFirstBranch && skillIndex < _nodes.Length && _nodes[skillIndex].isFirstBrandPoint)
        {
            CheckFirstBrandPoint(skillIndex, () => OnUpgradeSkill(skillIndex, price, raise));
            return;
        }
        raise(listSkillPlayer[skillIndex], price);
    }

    /// <summary>Marks the first branch seen and runs <paramref name="confirmed"/>: at once above level 0, else after a yes.</summary>
    public void CheckFirstBrandPoint(int skillIndex, Action confirmed)
    {
        ArgumentNullException.ThrowIfNull(confirmed);
        if (skillIndex < 0 || skillIndex >= listSkillPlayer.Count)
        {
            return;
        }
        void Confirm()
        {
            isNotiFirstBranch = true;
            _window.game.Prefs.SetInt(RecordKeys.FirstBranchPoint, 1);
            confirmed();
        }
        if (listSkillPlayer[skillIndex].Level.Lv != 0)
        {
            Confirm();
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_choose_skill_branch"), Confirm, isYesNo: true);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        _levelUp?.Dispose();
        _levelUp = null;
    }

    private void Unsubscribe()
    {
        foreach (var (entry, handler) in _levelHandlers)
        {
            entry.Level.OnLevelChange -= handler;
        }
        _levelHandlers.Clear();
        foreach (var node in _nodes)
        {
            node.Release();
        }
    }
}
