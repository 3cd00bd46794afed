/*
 * Reads the hero and skill tables, checks them against the game's fixed limits and adds the
 * resulting assets to the set. Skills are read first, because the hero skill trees may only name
 * skill kinds that the skill list holds. Heroes are then built around those trees, followed by
 * prices, skins, rebirth data and one trial preset per hero. Hero ids serve as array indexes, so
 * the hero, price and trial tables must list the heroes in id order without gaps. A broken rule
 * throws and ends the build.
 */
using System.Globalization;
using Engine.Mathematics;
using Game.Battle.Heroes;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// Heroes with their skill trees and level curves, the skill list with one level table per skill, hero
/// prices, skins, the rebirth levels with their god passives and the hero-trial presets.
/// </summary>
public static class HeroTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        // Kept in a local because the collection is both an asset and the reference that
        // ReadHeroes checks the skill trees against.
        var skills = ReadSkills(tables);
        assets.Add(ResourcesFolderPath.FORDER_SKILL, "SkillCollection", skills);
        assets.Add(ResourcesFolderPath.FORDER_PLAYER, "HeroCollection", ReadHeroes(tables, skills));

        var prices = new InAppPurchaseHero();
        prices.LoadInAppPurchaseHero(tables.Table("HeroPrices"));
        // Run after loading, on the ids the loader produced, so a price row that is missing,
        // repeated or out of order stops the build before the asset is added.
        RequireEveryHero("HeroPrices", prices.purchaseHeroDatas.Select(p => p.heroId));
        assets.Add(ResourcesFolderPath.FORDER_PLAYER, "InAppPurchaseHero", prices);

        var skins = new DataSkin();
        skins.LoadSkinData(tables.Table("Skins"));
        // Compares the number of loaded entries with the number of heroes; the ids themselves are
        // not looked at here.
        if (skins.listSkinsData.Count != UtilityGame.MAX_HERO)
        {
            throw new DesignTableException("tables/Skins.csv", 0, "playerId", $"{skins.listSkinsData.Count} heroes have skins, {UtilityGame.MAX_HERO} expected");
        }
        assets.Add(ResourcesFolderPath.FORDER_DATA, "SkinsData", skins);

        var rebirth = new RebirthData();
        rebirth.LoadRebirthLevels(tables.Table("rebirth/RebirthLevels"));
        rebirth.LoadGodPassives(tables.Table("rebirth/GodPassives"));
        assets.Add(ResourcesFolderPath.FORDER_REBIRTH, "RebirthData", rebirth);

        foreach (var preset in ReadTrialPresets(tables))
        {
            // The hero id is part of the asset name, so each preset is its own asset.
            // ReadTrialPresets has already made sure the ids are distinct, which keeps the names
            // distinct too.
            assets.Add(ResourcesFolderPath.FORDER_PLAYER, "DataPlayerObj" + preset.heroId.ToString(CultureInfo.InvariantCulture), preset);
        }
    }

    /// <summary>
    /// Builds one skill per row of the skill list, attaches its level table and checks that table
    /// before the skill enters the collection.
    /// </summary>
    private static SkillCollection ReadSkills(TableSource tables)
    {
        var list = new List<Skill>();
        foreach (var row in DesignTable.Read(tables.Table("skills/Skills")).RequireRows())
        {
            var typeName = ReadEnum<SkillTypeName>(row, "typeName");
            // The cast accepts any number; the switch below is what rejects values other than
            // active and passive.
            var type = (SkillType)row.Int("type");
            Skill skill = type switch
            {
                SkillType.Active => ReadActive(row),
                SkillType.Passive => new SkillPassive(),
                _ => throw row.Fail("type", $"'{row.Text("type")}' is neither 1 (active) nor 2 (passive)"),
            };
            // The fields both skill types share are filled here, after the switch, so ReadActive
            // deals only with the columns of active skills.
            skill.Id = row.Int("id");
            skill.TypeName = typeName;
            skill.Type = type;
            skill.Name = row.Text("name");
            skill.SetDescriptionKey(row.Text("description"));
            skill.SpriteName = row.Text("spriteName");
            // Level table i belongs to skill i; each is named after its skill's kind.
            var levels = "skills/levels/" + typeName;
            skill.DataLevel = DataSkillLevel.ReadTable(tables.Table(levels));
            // Level 0 has a row of its own, so a table holds one row more than the highest level:
            // a top level of 10 would need 11 rows.
            if (skill.DataLevel.Count != UtilityGame.MAX_SKILL_LEVEL + 1)
            {
                throw new DesignTableException($"tables/{levels}.csv", 0, "", $"{skill.DataLevel.Count} levels, {UtilityGame.MAX_SKILL_LEVEL + 1} expected (0 to {UtilityGame.MAX_SKILL_LEVEL})");
            }
            RequireReachableUpgrades(levels, skill.DataLevel);
            list.Add(skill);
        }
        var collection = new SkillCollection();
        collection.InitSkillDict(list);
        return collection;
    }

    /// <summary>
    /// Reads the columns only an active skill uses. An empty audio cell means no sound and is
    /// accepted, while a name the game has no sound for is refused here. An empty ghostColor
    /// becomes white; other text must parse as a hex colour.
    /// </summary>
    private static SkillActive ReadActive(DesignRow row)
    {
        var ghost = row.Text("ghostColor");
        var audio = row.Text("audio");
        if (audio.Length > 0 && !GeneratedSounds.Has(audio))
        {
            throw row.Fail("audio", $"'{audio}' is not a sound of the game");
        }
        return new SkillActive
        {
            IsFallAll = row.Bool("isFallAll"),
            IsAnimChar = row.Bool("isAnimChar"),
            IsUseSpeed = row.Bool("isUseSpeed"),
            IsUseGhost = row.Bool("isUseGhost"),
            IsAttackInAir = row.Bool("isAttackInAir"),
            GhostColor = ghost.Length == 0 ? Color.White : Color.TryParseHex(ghost, out var color) ? color : throw row.Fail("ghostColor", $"'{ghost}' is not rrggbb or rrggbbaa"),
            IsUseObj = row.Bool("isUseObj"),
            ObjectId = row.Int("objectId"),
            NameAnimChar = row.Text("nameAnimChar"),
            NameAnimCharStart = row.Text("nameAnimCharStart"),
            NameAnimCharLoop = row.Text("nameAnimCharLoop"),
            NameAnimCharEnd = row.Text("nameAnimCharEnd"),
            Time = row.Float("time"),
            Speed = row.Float("speed"),
            AudioName = audio,
        };
    }

    /// <summary>
    /// Puts each hero together from three sources: its row in the hero list, its skill tree and its
    /// own level table.
    /// </summary>
    private static HeroCollection ReadHeroes(TableSource tables, SkillCollection skills)
    {
        var trees = ReadSkillTrees(tables, skills);
        var rows = DesignTable.Read(tables.Table("heroes/Heroes")).RequireRows();
        // Must come before the loop: it proves the ids are 0 to MAX_HERO_ID, each once, so
        // trees[id] and heroes[id] stay in range and no slot of the array is left null.
        RequireEveryHero("heroes/Heroes", rows.Select(r => r.Int("id")));
        var heroes = new Hero[UtilityGame.MAX_HERO];
        foreach (var row in rows)
        {
            var id = row.Int("id");
            var hero = new Hero(row.Text("name"), row.Text("localizeName"), row.Text("spriteName"), row.Text("description"), trees[id]);
            var levels = "heroes/Hero" + id.ToString(CultureInfo.InvariantCulture);
            hero.LoadDataPlayer(tables.Table(levels));
            // The hero's levels start at 0 as well, hence one row more than the highest level.
            if (hero.ListDataLevel.Count != UtilityGame.MAX_HERO_LEVEL + 1)
            {
                throw new DesignTableException($"tables/{levels}.csv", 0, "", $"{hero.ListDataLevel.Count} levels, {UtilityGame.MAX_HERO_LEVEL + 1} expected (0 to {UtilityGame.MAX_HERO_LEVEL})");
            }
            heroes[id] = hero;
        }
        return new HeroCollection(heroes);
    }

    /// <summary>
    /// Gives one skill tree per hero, indexed by hero id. Rows of different heroes may be mixed, as
    /// only the order within a hero matters.
    /// </summary>
    private static SkillsConnection[] ReadSkillTrees(TableSource tables, SkillCollection skills)
    {
        var trees = new SkillsConnection[UtilityGame.MAX_HERO];
        for (var i = 0; i < trees.Length; i++)
        {
            // Every hero gets a tree up front, so one without rows ends with an empty tree instead
            // of null.
            trees[i] = new SkillsConnection();
        }
        foreach (var row in DesignTable.Read(tables.Table("heroes/HeroSkills")).RequireRows())
        {
            var heroId = row.Int("heroId");
            // Checked before the id is used as an index, so a wrong id is reported on its row and
            // not as an array error.
            if (heroId < 0 || heroId >= trees.Length)
            {
                throw row.Fail("heroId", $"hero {heroId} does not exist");
            }
            var tree = trees[heroId].listSkills;
            var node = new SkillData
            {
                skillIndex = row.Int("skillIndex"),
                skillId = row.Int("skillId"),
                typeName = ReadEnum<SkillTypeName>(row, "typeName"),
                type = row.Int("type"),
                name = row.Text("name"),
                connectSkillIndex = IntList(row, "connect"),
                preConnectSkillIndex = IntList(row, "preConnect"),
            };
            // A node's index must equal its place in the list, so listSkills[n] is the node with
            // skillIndex n. When a hero has two nodes so far, only index 2 is accepted; a gap, a
            // repeat or a negative number fails. The second test caps the size of the tree.
            if (node.skillIndex != tree.Count || node.skillIndex >= UtilityGame.MAX_SKILL)
            {
                throw row.Fail("skillIndex", $"expected skill index {tree.Count} of hero {heroId} (below {UtilityGame.MAX_SKILL})");
            }
            // The link is checked by kind, not by skillId: the typeName must be one the skill list
            // already holds.
            if (!skills.Contains(node.typeName))
            {
                throw row.Fail("typeName", $"no skill of kind {node.typeName} in the skill list");
            }
            tree.Add(node);
        }
        return trees;
    }

    /// <summary>
    /// Reads one ready-made player state per hero. The ids are checked once all rows are read,
    /// because the rule covers the whole list and not a single row.
    /// </summary>
    private static List<DataPlayerObj> ReadTrialPresets(TableSource tables)
    {
        var presets = new List<DataPlayerObj>();
        foreach (var row in DesignTable.Read(tables.Table("TrialHeroes")).RequireRows())
        {
            var preset = new DataPlayerObj
            {
                heroId = row.Int("heroId"),
                heroLevel = row.Int("heroLevel"),
                mixWeapon = row.Int("mixWeapon"),
                mixArmor = row.Int("mixArmor"),
                heroName = row.Text("heroName"),
                skinId = row.Int("skinId"),
                listSkills = [.. IntList(row, "listSkills")],
                listAccessories = [.. IntList(row, "listAccessories")],
            };
            preset.SetEquipmentLevel(EquipmentType.Weapon, row.Int("weaponLevel"));
            preset.SetEquipmentLevel(EquipmentType.Armor, row.Int("armorLevel"));
            preset.SetEquipmentLevel(EquipmentType.Ring, row.Int("ringLevel"));
            preset.SetEquipmentLevel(EquipmentType.Amulet, row.Int("amuletLevel"));
            presets.Add(preset);
        }
        RequireEveryHero("TrialHeroes", presets.Select(p => p.heroId));
        return presets;
    }

    // A skill whose next level asks for a hero level above the cap could never be raised.
    private static void RequireReachableUpgrades(string table, List<DataSkillLevel> levels)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            // The limit is MAX_HERO_LEVEL + 1, the same number as the rows in a hero's level
            // table. A value equal to it passes and the first one above it fails.
            if (levels[i].nextlv > UtilityGame.MAX_HERO_LEVEL + 1)
            {
                throw new DesignTableException($"tables/{table}.csv", i + 2, "levelUpgrade", $"hero level {levels[i].nextlv} is above the level cap");
            }
        }
    }

    /// <summary>
    /// Demands exactly the ids 0 to MAX_HERO_ID in ascending order. With three heroes, 0 1 2
    /// passes, while 0 2 1, 0 1 and 0 1 1 2 all fail. The ids found are listed in the message,
    /// since the fault may lie in no single row.
    /// </summary>
    private static void RequireEveryHero(string table, IEnumerable<int> heroIds)
    {
        var ids = heroIds.ToList();
        if (!ids.SequenceEqual(Enumerable.Range(0, UtilityGame.MAX_HERO)))
        {
            throw new DesignTableException($"tables/{table}.csv", 0, "", $"rows must be heroes 0 to {UtilityGame.MAX_HERO_ID} in order, found {string.Join(' ', ids)}");
        }
    }

    /// <summary>
    /// Matches member names with exact case. TryParse also accepts digits, even for a number that
    /// no member has, so IsDefined is needed to keep such values out.
    /// </summary>
    private static T ReadEnum<T>(DesignRow row, string column) where T : struct, Enum =>
        Enum.TryParse<T>(row.Text(column), ignoreCase: false, out var value) && Enum.IsDefined(value)
            ? value
            : throw row.Fail(column, $"'{row.Text(column)}' is not a {typeof(T).Name}");

    /// <summary>
    /// Reads whole numbers joined by '~': "3~5~8" gives 3, 5, 8. An empty part, as in "3~", fails
    /// to parse and is reported with the whole cell.
    /// </summary>
    private static int[] IntList(DesignRow row, string column)
    {
        var cell = row.Text(column);
        // An empty cell means an empty list. It has to return early, because Split would give one
        // empty part and the parse below would refuse it.
        if (cell.Length == 0)
        {
            return [];
        }
        var parts = cell.Split('~');
        var values = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                throw row.Fail(column, $"'{cell}' is not whole numbers joined by '~'");
            }
        }
        return values;
    }
}
