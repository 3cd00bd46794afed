using Game.Data;
using Game.Save;

namespace Game.App;

/// <summary>
/// A hero's three headline stats (attack, defence, health) and battle point, worked out from its records
/// and the design rows without building a combatant. Menus ask for a hero record; fights and the PvP
/// screens ask for a fight snapshot. Results are keyed by the stat kinds' numbers. A menu summary is
/// reported to <paramref name="report"/>.
/// </summary>
public sealed class HeroStatSummary(IHeroStatDesign design, Action<CharacterStatLine>? report = null)
{
    public const int Health = 1;
    public const int PhysicalDamage = 2;
    public const int PhysicalDefense = 6;

    /// <summary>The god passive that raises all three stats.</summary>
    public const int StatBonusPassive = 1;

    // Attack counts most and health least: a hero's health runs to hundreds where attack runs to tens.
    private const int AttackWeight = 40;
    private const int DefenseWeight = 20;
    private const int HealthWeight = 1;

    /// <summary>The stats of a fight snapshot, with its own pet and accessories.</summary>
    public Dictionary<int, int> GetStatsByDataPlayerInGame(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var sums = StatSums.Start();
        for (var i = 0; i + 1 < data.sl.Count; i += 2)
        {
            AddPassive(ref sums, data.h, data.sl[i] / 100, data.sl[i + 1]);
        }
        AddItems(ref sums, data.ps, data.al);
        return Finish(ref sums, data.h, data.l, data.w, data.a, data.r, data.lr, out _);
    }

    /// <summary>
    /// The stats of a hero record with the given accessory id, level pairs; null without a record. With
    /// <paramref name="atLevel"/> the same hero and gear at that level (0-based), which is not reported.
    /// </summary>
    public Dictionary<int, int>? GetHeroStat(int heroId, DataPlayer? dataPlayer, IReadOnlyList<int> listAccessories, int? atLevel = null)
    {
        ArgumentNullException.ThrowIfNull(listAccessories);
        if (dataPlayer is null)
        {
            return null;
        }
        var sums = StatSums.Start();
        foreach (var skill in dataPlayer.skillData)
        {
            if (skill.isEquip)
            {
                AddPassive(ref sums, heroId, skill.indexSkill, skill.level);
            }
        }
        AddItems(ref sums, dataPlayer.activePetSupportId, listAccessories);
        var stats = Finish(ref sums, heroId, atLevel ?? dataPlayer._lvPlayer, dataPlayer.itemWeapon.level, dataPlayer.itemArmor.level,
            dataPlayer.itemRing.level, dataPlayer.rebirthLevel, out var parts);
        if (atLevel is not null)
        {
            return stats;
        }
        report?.Invoke(new CharacterStatLine(heroId, dataPlayer._lvPlayer, stats[PhysicalDamage], parts.BaseAttack, stats[PhysicalDefense],
            stats[Health], parts.AttackMultiplier, parts.DefenseMultiplier, dataPlayer.weaponId, dataPlayer.armorId));
        return stats;
    }

    /// <summary>The weighted headline stats plus each equipped accessory's own points; the same for the same snapshot.</summary>
    public int GetBattlePoint(DataPlayerInGamePlay data)
    {
        var stats = GetStatsByDataPlayerInGame(data);
        var points = (long)AttackWeight * stats[PhysicalDamage] + (long)DefenseWeight * stats[PhysicalDefense] + (long)HealthWeight * stats[Health];
        var accessoryPoints = 0f;
        for (var i = 0; i < data.al.Count / 2; i++)
        {
            var id = data.al[2 * i];
            if (id >= 0 && design.GetAccessoryData(id) is { } accessory)
            {
                accessoryPoints += accessory.battlePoint + data.al[2 * i + 1] * accessory.battlePointInc;
            }
        }
        return (int)Math.Clamp(points + (long)accessoryPoints, int.MinValue, int.MaxValue);
    }

    private void AddPassive(ref StatSums sums, int heroId, int skillIndex, int level)
    {
        if (design.GetSkill(heroId, skillIndex) is not { Type: SkillType.Passive } skill
            || level < 0 || level >= skill.DataLevel.Count)
        {
            return;
        }
        var row = skill.DataLevel[level];
        sums.FlatHp += row.Heath;
        sums.FlatDef += row.Def;
        sums.FlatAtk += row.Attack;
        sums.SkillHp += row.HeathPer;
        sums.SkillDef += row.DefPer;
        sums.SkillAtk += row.AttackPer;
    }

    // The pet first, at its first level, then each accessory at its own level; an empty place (id below 0) adds nothing.
    private void AddItems(ref StatSums sums, int petId, IReadOnlyList<int> accessories)
    {
        if (petId >= 1 && design.GetPetSuportData(petId) is { } pet)
        {
            foreach (var group in pet.ListIdsPropertype)
            {
                foreach (var propertyId in group)
                {
                    AddProperty(ref sums, propertyId, 0);
                }
            }
        }
        for (var i = 0; i + 1 < accessories.Count; i += 2)
        {
            if (accessories[i] >= 0 && design.GetAccessoryData(accessories[i]) is { } accessory)
            {
                foreach (var propertyId in accessory.listIdsPropertype)
                {
                    AddProperty(ref sums, propertyId, accessories[i + 1]);
                }
            }
        }
    }

    private void AddProperty(ref StatSums sums, int propertyId, int levelIndex)
    {
        if (design.GetPropertyData(propertyId) is not { } property)
        {
            return;
        }
        var perLevel = property.valuePerLevel;
        var value = perLevel is null || perLevel.Count == 0 ? property.value
            : levelIndex >= 0 && levelIndex < perLevel.Count ? perLevel[levelIndex] : 0f;
        var flat = property.isNormal ? value : 0f;
        var part = property.isNormal ? 0f : value;
        switch (property.statType)
        {
            case Health:
                sums.FlatHp += flat;
                sums.ItemHp += part;
                break;
            case PhysicalDefense:
                sums.FlatDef += flat;
                sums.ItemDef += part;
                break;
            case PhysicalDamage:
                sums.FlatAtk += flat;
                sums.ItemAtk += part;
                break;
        }
    }

    private Dictionary<int, int> Finish(ref StatSums sums, int heroId, int level, int weapon, int armor, int ring, int rebirthLevel,
        out (float BaseAttack, float AttackMultiplier, float DefenseMultiplier) parts)
    {
        var hero = design.GetHeroDataLevel(heroId, level);
        var god = GodFactor(rebirthLevel);
        parts = (hero.Attack + (design.GetEquipmentDataLevel(weapon)?.attack ?? 0f), sums.SkillAtk * god * sums.ItemAtk, sums.SkillDef * god * sums.ItemDef);
        var attack = sums.FlatAtk + parts.AttackMultiplier * parts.BaseAttack;
        var defense = sums.FlatDef + parts.DefenseMultiplier * (hero.Def + (design.GetEquipmentDataLevel(armor)?.defend ?? 0f));
        var health = sums.FlatHp + sums.SkillHp * god * sums.ItemHp * (hero.HpMax + (design.GetEquipmentDataLevel(ring)?.hp ?? 0f));
        return new Dictionary<int, int>(3)
        {
            [PhysicalDamage] = (int)attack,
            [PhysicalDefense] = (int)defense,
            [Health] = (int)health,
        };
    }

    private float GodFactor(int rebirthLevel)
    {
        if (rebirthLevel < 1)
        {
            return 1f;
        }
        var level = design.GetGodPassiveLevel(rebirthLevel, StatBonusPassive);
        return level >= 1 ? 1f + design.GetGodPassiveValue(StatBonusPassive, level) : 1f;
    }

    // Flat parts start at 0; the skill and item multipliers start at 1 and their percentages add to it.
    private struct StatSums
    {
        public float FlatHp, FlatDef, FlatAtk, SkillHp, SkillDef, SkillAtk, ItemHp, ItemDef, ItemAtk;

        public static StatSums Start() => new() { SkillHp = 1f, SkillDef = 1f, SkillAtk = 1f, ItemHp = 1f, ItemDef = 1f, ItemAtk = 1f };
    }
}
