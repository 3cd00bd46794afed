using Game.App;
using Game.Battle.Combat.Stats;
using Game.Battle.Heroes.Skins;
using Game.Data;

namespace Game.Ui.MainMenu;

/// <summary>
/// The home scene's model of the selected hero: the figure that stands in the menu, its four equipment
/// pieces, its twenty skill entries, the upgrade checks the badges ask, and wearing or taking off a costume.
/// With the podium on the home screen, the hero standing there is the figure.
/// </summary>
public sealed class MainMenuController : Behaviour
{
    private static MainMenuController? _instance;

    private Transform? _mTransform;
    private SkinPlayer? _mController;
    private Dictionary<EquipmentType, EquipmentStat>? _equipmentStatDict;
    private SkillPlayer[]? _listSkillPlayer;
    private GameManager? _game;

    public bool isCreatePlayer;

    /// <summary>The scene's controller, found again once the cached one is gone; none outside the home scene.</summary>
    public static MainMenuController? Instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                _instance = ObjectLifetime.FindObjectOfType<MainMenuController>();
            }
            return _instance;
        }
    }

    public Transform? MyTransform
    {
        get
        {
            if (Figure() is null)
            {
                InstancePlayer();
            }
            return _mTransform;
        }
        set => _mTransform = value;
    }

    /// <summary>The figure's skin view, which draws it.</summary>
    public SkinPlayer? MyController
    {
        get
        {
            if (Figure() is null)
            {
                InstancePlayer();
            }
            return _mController;
        }
        set => _mController = value;
    }

    public Dictionary<EquipmentType, EquipmentStat> EquipmentStatDict
    {
        get
        {
            if (_equipmentStatDict is null)
            {
                InitEquipmentStats();
            }
            return _equipmentStatDict!;
        }
    }

    public IReadOnlyList<SkillPlayer> ListSkillPlayer
    {
        get
        {
            if (_listSkillPlayer is null)
            {
                InitSkillPlayers();
            }
            return _listSkillPlayer!;
        }
    }

    /// <summary>Makes the hero figure once per scene: the podium's hero when the home screen has a podium.</summary>
    public void InstancePlayer()
    {
        if (_game is not { } game || isCreatePlayer)
        {
            return;
        }
        isCreatePlayer = true;
        if (Podium() is not null)
        {
            SetCurrentEquipment(false);
            return;
        }
        if (_mTransform is { } old && !old.GameObject.IsDestroyed)
        {
            ObjectLifetime.Destroy(old.GameObject);
        }
        var hero = HeroObjects.InstanceHeroMainMenu(game.selectedHeroId);
        _mTransform = hero?.Transform;
        _mController = hero?.GetComponent<SkinPlayer>();
        SetCurrentEquipment(false);
    }

    public void InitEquipmentStats()
    {
        _equipmentStatDict = new Dictionary<EquipmentType, EquipmentStat>
        {
            [EquipmentType.Weapon] = new(EquipmentType.Weapon, StatType.PhysicalDamage, 0),
            [EquipmentType.Armor] = new(EquipmentType.Armor, StatType.PhysicalDefense, 0),
            [EquipmentType.Ring] = new(EquipmentType.Ring, StatType.Health, 0),
            [EquipmentType.Amulet] = new(EquipmentType.Amulet, StatType.CritRate, 0),
        };
        foreach (var stat in _equipmentStatDict.Values)
        {
            stat.level.OnLevelChange += EquipmentStatLevelUp;
        }
        SetEquipmentStats();
    }

    /// <summary>Each piece's level from the hero record, weapon, armour, ring, amulet; each change redraws the hero.</summary>
    public void SetEquipmentStats()
    {
        if (_game?.currentDataPlayer is not { } hero)
        {
            return;
        }
        // The levels are read first: each setting writes its level back into the record.
        var levels = new[] { hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level };
        var stats = EquipmentStatDict;
        stats[EquipmentType.Weapon].level.SetLevel(levels[0]);
        stats[EquipmentType.Armor].level.SetLevel(levels[1]);
        stats[EquipmentType.Ring].level.SetLevel(levels[2]);
        stats[EquipmentType.Amulet].level.SetLevel(levels[3]);
    }

    public void InitSkillPlayers()
    {
        var tree = (_game ?? throw new InvalidOperationException("The controller has not been handed its game.")).SkillTree;
        _listSkillPlayer = new SkillPlayer[UtilityGame.MAX_SKILL];
        for (var i = 0; i < _listSkillPlayer.Length; i++)
        {
            _listSkillPlayer[i] = new SkillPlayer(tree, i);
        }
        _listSkillPlayer[0].MarkEquipped();
        SetSkillPlayers();
    }

    /// <summary>Copies the record's equipped skills into the entries; the first record of an index counts, indices past the tree are skipped.</summary>
    public void SetSkillPlayers()
    {
        if (_game?.currentDataPlayer is not { } hero)
        {
            return;
        }
        var entries = ListSkillPlayer;
        var saved = hero.skillData.ToList();
        foreach (var entry in entries)
        {
            if (saved.Find(s => s.indexSkill == entry.SkillIndex) is { isEquip: true } skill && skill.indexSkill < entries.Count)
            {
                var chosen = skill.indexSelectLineSkill != 0 && skill.isSelectIndex;
                entries[skill.indexSkill].UpdateInfo(true, chosen, skill.indexSelectLineSkill, skill.level);
            }
        }
    }

    // Plain loops: the older menu's tutorials ask these every few tenths of a second.
    public bool CanUpdateEquipment()
    {
        foreach (var stat in EquipmentStatDict.Values)
        {
            if (stat.CanUpdate())
            {
                return true;
            }
        }
        return false;
    }

    public bool CanUpdateSkill()
    {
        var entries = ListSkillPlayer;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].CheckIsActive() && entries[i].CanUpdate())
            {
                return true;
            }
        }
        return false;
    }

    public bool CheckGoldUpdateSkill(int skillIndex)
    {
        var entry = ListSkillPlayer[skillIndex];
        return entry.CheckLevelUpdateByGold() && entry.CheckResourceUpdate(TypeResources.Resources, SkillPlayer.GoldId);
    }

    public bool CheckSoulUpdateSkill(int skillIndex)
    {
        var entry = ListSkillPlayer[skillIndex];
        return entry.CheckLevelUpdateBySoul() && entry.CheckResourceUpdate(TypeResources.Resources, SkillPlayer.SoulId);
    }

    /// <summary>The skill ids of the entries raised above level 0, in entry order, learned or not.</summary>
    public List<int> GetEquipedSkillsId() => [.. ListSkillPlayer.Where(e => e.Level.Lv > 0).Select(e => e.Data.skillId)];

    /// <summary>Wears the costume (-1 takes it off), redraws the hero and saves.</summary>
    public void EquipSkin(int id)
    {
        if (_game is not { } game || !game.Ownership.WearCostume(id))
        {
            return;
        }
        SetCurrentEquipment(false);
    }

    public void UnEquipSkin() => EquipSkin(-1);

    /// <summary>Redraws the hero from its record: the costume, or the gear with its look mix.</summary>
    public void SetCurrentEquipment(bool isUpdate)
    {
        if (_game?.currentDataPlayer is not { } hero)
        {
            return;
        }
        if (Figure() is null && !isCreatePlayer)
        {
            InstancePlayer();
            return;
        }
        Figure()?.UpdateInfoSkinNew2(hero.itemWeapon.level, hero.itemArmor.level, hero.activeSkinId >= 0, hero.activeSkinId, hero.weaponId, hero.armorId);
    }

    /// <summary>Takes the costume off the record only (not the slot, not saved) and redraws with the look mix.</summary>
    public void SetCurrentEquipmentMix()
    {
        if (_game?.currentDataPlayer is not { } hero)
        {
            return;
        }
        hero.activeSkinId = -1;
        Figure()?.UpdateInfoSkinNew2(hero.itemWeapon.level, hero.itemArmor.level, false, hero.activeSkinId, hero.weaponId, hero.armorId);
    }

    /// <summary>The look id of an equipment level; a level past the table takes the last row.</summary>
    public static int GetLevel(int level) => ObjectDataManager.Instance?.equipmentCollection?.GetDataLevel(level)?.iconId ?? 0;

    /// <summary>Called by the scene's builder as it makes the controller, with the game whose hero it shows.</summary>
    public void Bind(GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _instance = this;
        InstancePlayer();
        SetEquipmentStats();
        SetSkillPlayers();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    private void EquipmentStatLevelUp(object? sender, Battle.Combat.LevelChangeEventArgs args) => SetCurrentEquipment(false);

    // The figure being drawn: the podium's current hero when there is a podium, else the one made here.
    private SkinPlayer? Figure()
    {
        if (Podium() is { } podium)
        {
            _mTransform = podium.HeroObject?.Transform;
            _mController = podium.HeroObject?.GetComponent<SkinPlayer>();
        }
        return _mController is { IsDestroyed: false } ? _mController : null;
    }

    private static QKHeroBG? Podium() => ObjectLifetime.FindObjectOfType<QKHeroBGController>()?.CurrentBG;
}
