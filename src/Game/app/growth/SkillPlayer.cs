using Game.Battle.Combat;
using Game.Battle.Heroes;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// One skill of the selected hero's tree as the skill screen sees it: learned or not, its level, the
/// price of its next level and the line chosen below it. A level change is written back into the hero's
/// saved skill records at once.
/// </summary>
public sealed class SkillPlayer
{
    public const int GoldId = 0;
    public const int SoulId = 1;

    /// <summary>The price shown for a currency that cannot buy a skill level.</summary>
    public const int NoPrice = 9999;

    private readonly SkillTree _tree;
    private readonly int _skillIndex;
    private SkillData? _data;
    private Skill? _skill;
    private SkillLevel? _level;
    private bool _isEquip;
    private bool _isSelectIndex;
    private int _indexSelectLineSkill;

    public SkillPlayer(SkillTree tree, int index)
    {
        ArgumentNullException.ThrowIfNull(tree);
        _tree = tree;
        _skillIndex = index;
        Level.OnLevelChange += (_, args) => OnLevelUp(args.NewLevel);
        Resources.AddResource(GoldId, 0);
        Resources.AddResource(SoulId, 0);
        Resources.OnResourceChange += static (_, _) => { };
    }

    public int SkillIndex => _skillIndex;

    /// <summary>The tree node, looked up once in the tree of the hero selected at that moment.</summary>
    public SkillData Data => _data ??= ObjectDataManager.Instance?.GetSkillData(_tree.Game.selectedHeroId, _skillIndex) ?? new SkillData();

    /// <summary>The skill's design record; looked up again while it is missing.</summary>
    public Skill? SkillBase => _skill ??= ObjectDataManager.Instance is { skillCollection: not null } data ? data.GetSkill<Skill>(_tree.Game.selectedHeroId, _skillIndex) : null;

    public LevelBase Level => _level ??= new SkillLevel();

    /// <summary>The price of the next level: gold under key 0, soul under key 1.</summary>
    public ResourceCollection Resources { get; } = new();

    public bool IsEquip => _isEquip;

    public bool IsLock { get; set; }

    public bool IsSelectIndex => _isSelectIndex;

    public int IndexSelectLineSkill => _indexSelectLineSkill;

    /// <summary>Told the skill index and the new level after every level change.</summary>
    public Action<int, int>? updateUI { get; set; }

    public void UpdateInfo(bool isEquip, int level)
    {
        _isEquip = isEquip;
        Level.SetLevel(level);
    }

    public void UpdateInfo(bool isEquip, bool isSelectIndex, int indexSelectLineSkill, int level)
    {
        _isEquip = isEquip;
        Level.SetLevel(level);
        _indexSelectLineSkill = indexSelectLineSkill;
        _isSelectIndex = isSelectIndex;
    }

    /// <summary>Marks the menu entry learned without a level change, as the tree's first skill is from the start.</summary>
    internal void MarkEquipped() => _isEquip = true;

    public DataSkillLevel? GetDataSkillLevel(int level)
    {
        var rows = SkillBase?.DataLevel;
        var l = Math.Min(level, UtilityGame.MAX_SKILL_LEVEL);
        return rows is not null && l >= 0 && l < rows.Count ? rows[l] : null;
    }

    public DataSkillLevel? GetDataSkillCurrentLevel() => GetDataSkillLevel(Level.Lv);

    public DataSkillLevel? GetDataSkillNextLevel() => GetDataSkillLevel(Math.Min(Level.Lv + 1, Level.LevelMax));

    public int GoldUpgrade => _tree.FindTier(_skillIndex, Level.Lv)?.goldUpgrade ?? 0;

    public int SoulUpgrade => _tree.FindTier(_skillIndex, Level.Lv)?.soulUpgrade ?? 0;

    /// <summary>The hero's shown level reaches the level the current row asks for the next one.</summary>
    public bool CheckLevelUpdateByGold() => LevelGate();

    public bool CheckLevelUpdateBySoul() => LevelGate();

    public bool CheckResourceUpdate(TypeResources kind, int id) =>
        _tree.Game.Wallet.CheckResource(kind, id, id switch { GoldId => GoldUpgrade, SoulId => SoulUpgrade, _ => 0 });

    /// <summary>
    /// The next level can be bought now: below the cap, with a price row for this level, the level gate
    /// passed and either price held. A skill without a price row is never raised for free.
    /// </summary>
    public bool CanUpdate() => CanUpdateWith(GoldId) || CanUpdateWith(SoulId);

    public bool CanUpdateWith(int id) =>
        id is GoldId or SoulId && Level.Lv < UtilityGame.MAX_SKILL_LEVEL && _tree.FindTier(_skillIndex, Level.Lv) is not null
        && LevelGate() && CheckResourceUpdate(TypeResources.Resources, id);

    public int GetPriceUpgrade(TypeResources resourceUp, int id) => id switch
    {
        SoulId => SoulUpgrade,
        GoldId => GoldUpgrade,
        _ => NoPrice,
    };

    /// <summary>Buys the next level with gold (0) or soul (1): checks and spends first, then raises the level.</summary>
    public bool Upgrade(int id) =>
        CanUpdateWith(id) && new SkillUpgrade(_tree.Game).Raise(this, new Item(TypeResources.Resources, id, GetPriceUpgrade(TypeResources.Resources, id))).Success;

    /// <summary>The skill can be learned now: learned already, or under a learned parent whose chosen line is this one.</summary>
    public bool CheckIsActive()
    {
        if (_isEquip)
        {
            return true;
        }
        if (IsLock)
        {
            return false;
        }
        foreach (var p in Data.preConnectSkillIndex)
        {
            if (_tree.Get(p) is not { } parent)
            {
                continue;
            }
            if (parent._isSelectIndex)
            {
                return parent._indexSelectLineSkill == _skillIndex && LevelGate();
            }
            if (parent._isEquip)
            {
                return LevelGate();
            }
        }
        return false;
    }

    public int GetIndexSelectLineSkill()
    {
        var at = Array.IndexOf(Data.connectSkillIndex, _indexSelectLineSkill);
        return at < 0 ? 0 : at;
    }

    public string GetIconSkill() => SkillBase?.SpriteName ?? "";

    /// <summary>The sound an active skill starts with; none for a passive one or a silent start.</summary>
    public Engine.Audio.AudioClip? GetAudioClip() => SkillBase is SkillActive { Type: SkillType.Active } active ? active.Audio : null;

    public string GetInfoEnumPass(bool isPercent) => GetDataSkillNextLevel() is { } row ? Skill.GetInfoEnumPass(row, isPercent) : "";

    /// <summary>Marks the line chosen below this skill, on the menu entry and in the saved records.</summary>
    internal void SelectLine(int child)
    {
        _indexSelectLineSkill = child;
        _isSelectIndex = true;
        if (_tree.Game.currentDataPlayer is not { } hero)
        {
            return;
        }
        if (hero.skillData.Find(s => s.indexSkill == _skillIndex) is { } entry)
        {
            entry.isSelectIndex = true;
            entry.indexSelectLineSkill = child;
            return;
        }
        hero.skillData.Add(new SkillDataPlayer { indexSkill = _skillIndex, level = Level.Lv, indexSelectLineSkill = child, isEquip = _isEquip, isSelectIndex = true });
        hero.SortSkillData();
    }

    private bool LevelGate() =>
        GetDataSkillCurrentLevel() is { } row && (_tree.Game.HeroLv?.level ?? -1) + 1 >= row.nextlv;

    private void OnLevelUp(int level)
    {
        Resources.UpdateResource(GoldId, GoldUpgrade);
        Resources.UpdateResource(SoulId, SoulUpgrade);
        if (_tree.Game.currentDataPlayer is { } hero)
        {
            if (hero.skillData.Find(s => s.indexSkill == _skillIndex) is { } entry)
            {
                entry.isEquip = true;
                entry.level = Level.Lv;
            }
            else
            {
                _isEquip = true;
                hero.skillData.Add(new SkillDataPlayer { indexSkill = _skillIndex, level = Level.Lv, isEquip = true });
                hero.SortSkillData();
            }
            foreach (var p in Data.preConnectSkillIndex)
            {
                _tree.Get(p)?.SelectLine(_skillIndex);
            }
            _tree.Game.SaveDataPlayer();
        }
        updateUI?.Invoke(_skillIndex, level);
    }
}
