using Engine.Animation;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Heroes;
using Game.Data;

namespace Game.Battle.Skills;

/// <summary>
/// The hero's skill runner: it holds the hero's active and passive skills for the battle, tells whether one is
/// ready, starts one from a slot, fires the ultimate and ends a skill when its animation completes.
/// </summary>
public abstract class SkillController : Behaviour
{
    /// <summary>Actives needed before slot 3 holds an ultimate.</summary>
    public const int MaxSkillInput = 4;

    public PlayerController control = null!;
    public StatusAnimState stateAnimSkill = StatusAnimState.Finish;
    public bool isAnimChar;
    public bool isGhostSkill;
    public float timeSkillMoveTo;
    public float timeCountSkill;
    public string? nameSkillFinish;
    public SkillDataInGame? currentSkillActive;
    public int numberSkillActives;

    private List<SkillDataInGame>? _listSkillActive;
    private List<SkillDataInGame>? _listSkillPassive;

    public enum StatusAnimState
    {
        Start = 0,
        Finish = 1,
    }

    public List<SkillDataInGame> ListSkillActive => _listSkillActive ??= [];

    public List<SkillDataInGame> ListSkillPassive => _listSkillPassive ??= [];

    /// <summary>Raised when the ultimate fires: the mode's spawner brings in the hero's companion with the skill's id.</summary>
    public event Action<PlayerController, int>? UltimateFired;

    protected static float Now => Time.Elapsed;

    /// <summary>Adds the runner of the hero's kind to the hero's object.</summary>
    public static SkillController GetInstance(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        SkillController runner = hero.id switch
        {
            1 => hero.GameObject.AddComponent<Heroes.Archer.ArcherSkillController>(),
            2 => hero.GameObject.AddComponent<Heroes.Gunner.GunnerSkillController>(),
            3 => hero.GameObject.AddComponent<Heroes.Hammer.HammerSkillController>(),
            4 => hero.GameObject.AddComponent<Heroes.Warmaniac.WarmaniacSkillController>(),
            5 => hero.GameObject.AddComponent<Heroes.Mage.MageSkillController>(),
            _ => hero.GameObject.AddComponent<SlashSkillController>(),
        };
        runner.Init(hero);
        return runner;
    }

    public void Init(PlayerController hero) => control = hero ?? throw new ArgumentNullException(nameof(hero));

    /// <summary>
    /// Fills both lists from saved (skill code, level) pairs; the tree index is the code / 100. Both lists are
    /// emptied first so that loading the hero again never doubles its skills.
    /// </summary>
    public void SetSkill(IReadOnlyList<int> codes)
    {
        ArgumentNullException.ThrowIfNull(codes);
        ListSkillActive.Clear();
        ListSkillPassive.Clear();
        var designs = ObjectDataManager.Instance ?? throw new InvalidOperationException("Skills need the design data.");
        for (var i = 0; i + 1 < codes.Count; i += 2)
        {
            var treeIndex = codes[i] / 100;
            if (treeIndex < 0 || treeIndex >= UtilityGame.MAX_SKILL)
            {
                continue;
            }
            var record = designs.GetSkill<Skill>(control.id, treeIndex);
            if (record is null || record.TypeName == SkillTypeName.None)
            {
                continue;
            }
            var entry = designs.GetSkillData(control.id, treeIndex);
            var skill = new SkillDataInGame(treeIndex, entry.skillId, entry.skillIndex, record.TypeName, LevelRow(record, codes[i + 1]));
            switch (record.Type)
            {
                case SkillType.Passive:
                    ListSkillPassive.Add(skill);
                    break;
                case SkillType.Active when record is SkillActive active:
                    skill.Level = codes[i + 1];
                    skill.SkillBase = active;
                    // Every active is ready from the first moment of the battle.
                    skill.UsedTime = 0f - skill.timeCoolDown;
                    ListSkillActive.Add(skill);
                    break;
                default:
                    break;
            }
        }
        numberSkillActives = ListSkillActive.Count;
    }

    /// <summary>The damage of the skill's level row, as the hero deals it (a reborn hero's skills hit harder).</summary>
    public float GetSkillDamage(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return control.SkillDamageOf(skill.DataLevel.Attack);
    }

    public SkillDataInGame? GetSkill(int slot) => slot >= 0 && slot < ListSkillActive.Count ? ListSkillActive[slot] : null;

    /// <summary>Starts the active skill of a slot; true when it started.</summary>
    public abstract bool UseSkillIndex(int slot);

    public bool CanUseSkill(int slot)
    {
        if (control.isAttack || control.isSkill || GetSkill(slot) is not { } skill)
        {
            return false;
        }
        return NoCoolDown || skill.IsCanUseSkill(Now);
    }

    /// <summary>The runners' ready test of <see cref="currentSkillActive"/>; the test build can switch cooldowns off.</summary>
    public bool IsCanUseSkill() => NoCoolDown || (currentSkillActive?.IsCanUseSkill(Now) ?? false);

    public void UseUltiSkill()
    {
        if (control.isSkill || control.isAttack || ListSkillActive.Count < MaxSkillInput)
        {
            return;
        }
        var ultimate = ListSkillActive[MaxSkillInput - 1];
        if (!(NoCoolDown || Now > ultimate.UsedTime + ultimate.timeCoolDown))
        {
            return;
        }
        control.skillIdUsed = ultimate.PlayerListSkillIndex;
        control.DoesSkillHit = false;
        control.DoesSkillMiss = true;
        ultimate.UsedTime = Now;
        if (!control.isEnemy)
        {
            Modes.ManagerModeBase.SetCoolDownSkill(MaxSkillInput - 1, ultimate.timeCoolDown);
            CountUse(ultimate);
        }
        UltimateFired?.Invoke(control, ultimate.SkillId);
    }

    /// <summary>The loop phase: once its time is up the finishing animation plays, and its end ends the skill.</summary>
    public virtual void UpdateSkill()
    {
        if (!control.isSkillLoop || Now <= timeCountSkill + timeSkillMoveTo)
        {
            return;
        }
        control.isSkillLoop = false;
        if (!string.IsNullOrEmpty(nameSkillFinish))
        {
            control.SpineController.SetAnimation(1, nameSkillFinish, false, 1f);
        }
    }

    /// <summary>Ends the running skill when its animation on track 1 completes; a second call for one skill does nothing.</summary>
    public void EndAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (stateAnimSkill == StatusAnimState.Finish || control.isSkillLoop)
        {
            return;
        }
        control.rootCollider?.SetActive(false);
        stateAnimSkill = StatusAnimState.Finish;
        if (isGhostSkill)
        {
            EndGhostTrail();
        }
        isGhostSkill = false;
        control.SetSpeed(SpeedType.DefaultSpeed, 0f);
        if (!entry.Loop && entry.Next is null)
        {
            control.SpineController.ClearTrack(1);
        }
        control.isSkill = false;
        control.isAttack = false;
        control.isDamageFall = false;
    }

    // A speed buff that still runs keeps the trail in its own colour; otherwise the skill's trail ends with it.
    private void EndGhostTrail()
    {
        if (control.GetComponent<Combat.Stats.Buffs.GhostTrail>() is not { } trail)
        {
            return;
        }
        if (control.bonusSpeed > 0f)
        {
            trail.On(trail.ghostSpeedColor);
        }
        else
        {
            trail.Off();
        }
    }

    /// <summary>
    /// The passive thorns: by the armour's chance, whoever strikes the hero takes a share of the hero's attack
    /// back, plus the accessory's share when it has one. A pet's blow is never answered, nor is a thorn with a
    /// thorn: two heroes in thorns would otherwise trade blows without end.
    /// </summary>
    public void SetPassiveSpikeArmor(BaseCharacterController attacker)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        if (_answering || attacker.typePlayer == TypeCharacter.Pet || control.stat is not Combat.Stats.StatPlayerController { spikeArmor: { } spike } stats)
        {
            return;
        }
        var physical = stats.physicalDamage?.FinalValue ?? 0f;
        var d = spike.GetFinalDamage(physical);
        if (d > 0f && stats.addDamageSpikeArmorAccessory is { Enable: true } extra)
        {
            d += extra.GetDamage(physical);
        }
        if (d <= 0f || attacker.takeDamage is not { } handler)
        {
            return;
        }
        _answering = true;
        try
        {
            handler.Execute(new DamageAttack { isCrit = false, isMagicArmorResist = true, isSkill = true, isFall = false, canHurt = true, damage = d, characterController = control });
        }
        finally
        {
            _answering = false;
        }
    }

    // Set while a thorn is dealt, on every runner: a thorn never answers a thorn.
    private static bool _answering;

    public void ResetActiveSkillNormalCooldown()
    {
        for (var i = 0; i < ListSkillActive.Count - 1; i++)
        {
            ListSkillActive[i].UsedTime = 0f;
        }
    }

    public void ResetSkillActiveCooldown(int slot)
    {
        for (var i = 0; i < ListSkillActive.Count; i++)
        {
            if (slot < 0 || i == slot)
            {
                ListSkillActive[i].UsedTime = 0f;
            }
        }
    }

    public int GetSkillIndex(int skillId) => ListSkillActive.FindIndex(s => s.SkillId == skillId);

    public SkillDataInGame? GetSkillIndexByPlayerActiveListSkillIndex(int listIndex) =>
        ListSkillActive.Find(s => s.PlayerListSkillIndex == listIndex);

    /// <summary>The passives as the stat load reads them.</summary>
    public void FillPassives(List<Combat.Stats.PassiveSkillEntry> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        foreach (var passive in ListSkillPassive)
        {
            into.Add(new Combat.Stats.PassiveSkillEntry(passive.TypeName, passive.DataLevel));
        }
    }

    protected static bool NoCoolDown => UtilityGame.IS_TEST && Modes.Training.CheatManager.Existing is { isNoCoolDownSkill: true };

    protected static void CountUse(SkillDataInGame skill)
    {
        if (!GameManager.Current.isTryingHero)
        {
            GameManager.Current.Counter.AddUsedSkillTime(skill.SkillId.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        }
    }

    // A level past the record's rows takes its last row: an old save may name a level the tables lost.
    private static DataSkillLevel LevelRow(Skill record, int level)
    {
        var rows = record.DataLevel;
        if (rows.Count == 0)
        {
            return new DataSkillLevel();
        }
        if (level < 0 || level >= rows.Count)
        {
            Log.Warning("battle", $"Skill {record.TypeName} has no level {level}; its last row ({rows.Count - 1}) is used.");
            return rows[^1];
        }
        return rows[level];
    }
}
