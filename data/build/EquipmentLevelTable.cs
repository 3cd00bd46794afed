using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Resources;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// The equipment levels, from a headerless table: lines of exactly seven cells (icon, attack, defence,
/// health, critical, gold price, soul price), ending in LF, CR LF or CR; blank lines are skipped. The
/// looks table gives every piece its looks, one row per look in look order: a weapon and an armor for
/// each hero, one ring and one amulet shared by all.
/// </summary>
public static class EquipmentLevelTable
{
    public const string TableName = "EquipmentLevels";

    /// <summary>The levels and the looks; every look id a level row names must exist for every piece.</summary>
    public static EquipmentCollection Read(TextAsset levels, TextAsset looks)
    {
        ArgumentNullException.ThrowIfNull(looks);
        var equipment = Read(levels);
        var weapons = new Dictionary<int, Equipment>();
        var armors = new Dictionary<int, Equipment>();
        foreach (var row in DesignTable.Read(looks).RequireRows())
        {
            var piece = Piece(row, weapons, armors, equipment);
            if (row.Int("look") != piece.listEquipmentLink.Count)
            {
                throw row.Fail("look", $"expected look {piece.listEquipmentLink.Count.ToString(CultureInfo.InvariantCulture)}: looks of a piece run 0, 1, 2... in order");
            }
            piece.listEquipmentLink.Add(new EquipmentLink(Required(row, "icon"), row.Text("skin").Trim()));
        }
        var lookCount = equipment.listEquipmentDataLevel.Count == 0 ? 1 : equipment.listEquipmentDataLevel.Max(l => l.iconId) + 1;
        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            equipment.listWeapon.Add(Complete(looks, "weapon of hero " + heroId.ToString(CultureInfo.InvariantCulture), weapons.GetValueOrDefault(heroId), lookCount));
            equipment.listArmor.Add(Complete(looks, "armor of hero " + heroId.ToString(CultureInfo.InvariantCulture), armors.GetValueOrDefault(heroId), lookCount));
        }
        Complete(looks, "ring", equipment.ring, lookCount);
        Complete(looks, "amulet", equipment.armulet, lookCount);
        return equipment;
    }

    private static Equipment Piece(DesignRow row, Dictionary<int, Equipment> weapons, Dictionary<int, Equipment> armors, EquipmentCollection equipment)
    {
        var type = Enum.TryParse<EquipmentType>(row.Text("piece"), ignoreCase: false, out var t) && t != EquipmentType.None && Enum.IsDefined(t)
            ? t
            : throw row.Fail("piece", $"'{row.Text("piece")}' is not Weapon, Armor, Ring or Amulet");
        if (type is EquipmentType.Ring or EquipmentType.Amulet)
        {
            if (row.Text("heroId").Trim().Length > 0)
            {
                throw row.Fail("heroId", "a ring or amulet is shared by every hero: leave the hero blank");
            }
            return type == EquipmentType.Ring ? equipment.ring : equipment.armulet;
        }
        var heroId = row.Int("heroId");
        if (heroId < 0 || heroId > UtilityGame.MAX_HERO_ID)
        {
            throw row.Fail("heroId", $"'{row.Text("heroId")}' is no hero id (0 to {UtilityGame.MAX_HERO_ID.ToString(CultureInfo.InvariantCulture)})");
        }
        Required(row, "skin");
        var pieces = type == EquipmentType.Weapon ? weapons : armors;
        if (!pieces.TryGetValue(heroId, out var piece))
        {
            piece = new Equipment();
            pieces.Add(heroId, piece);
        }
        return piece;
    }

    private static string Required(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        return cell.Length > 0 ? cell : throw row.Fail(column, "the cell is empty");
    }

    // A piece short of looks would show the wrong look at the higher levels.
    private static Equipment Complete(TextAsset looks, string what, Equipment? piece, int lookCount)
    {
        var count = piece?.listEquipmentLink.Count ?? 0;
        if (count < lookCount)
        {
            throw new DesignTableException(looks.Path, 0, "", $"the {what} has {count.ToString(CultureInfo.InvariantCulture)} looks, the levels use {lookCount.ToString(CultureInfo.InvariantCulture)}");
        }
        return piece!;
    }

    public static EquipmentCollection Read(TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var equipment = new EquipmentCollection();
        var lines = Regex.Split(DesignText.Of(table), CSVReader.LINE_SPLIT_RE);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0)
            {
                continue;
            }
            var cells = line.Split(',');
            if (cells.Length != Cells)
            {
                // A short line would drop its level and move every later level down one.
                throw new DesignTableException(table.Path, i + 1, "cell " + (Math.Min(cells.Length, Cells) + 1).ToString(CultureInfo.InvariantCulture),
                    $"the line has {cells.Length.ToString(CultureInfo.InvariantCulture)} cells; a level has {Cells.ToString(CultureInfo.InvariantCulture)}: icon, attack, defence, health, critical, gold price, soul price");
            }
            // A line of seven names is a header the table must not have: it fails on its first cell.
            int Int(int cell) => int.TryParse(cells[cell], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw BadCell(table, i, cells[cell], cell);
            float Real(int cell) => float.TryParse(cells[cell], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw BadCell(table, i, cells[cell], cell);
            var level = new EquipmentDataLevel(Int(0), Real(1), Real(2), Real(3), Real(4), Int(5), Int(6));
            if (level.hp < 0f || level.priceGold < 0 || level.priceSoul < 0)
            {
                var cell = level.hp < 0f ? 4 : level.priceGold < 0 ? 6 : 7;
                throw new DesignTableException(table.Path, i + 1, "cell " + cell.ToString(CultureInfo.InvariantCulture),
                    $"'{cells[cell - 1]}': a health or price is never below 0");
            }
            equipment.listEquipmentDataLevel.Add(level);
        }
        return equipment;
    }

    private const int Cells = 7;

    private static DesignTableException BadCell(TextAsset table, int lineIndex, string cell, int index) =>
        new(table.Path, lineIndex + 1, "cell " + (index + 1).ToString(CultureInfo.InvariantCulture), $"'{cell}' is not a number");
}
