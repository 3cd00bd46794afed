using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Save;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The developer's changes to a rival's fight record, as JSON of five optional texts: "level" and "drone" (whole
/// numbers), "upgrade" (up to four whole numbers joined by ";": weapon, armor, ring, amulet levels), "skill" and
/// "equipment" (pairs "a:b" joined by ";", replacing the record's skill and accessory lists).
/// </summary>
public sealed class CheatHeroData
{
    public string? level { get; set; }
    public string? drone { get; set; }
    public string? upgrade { get; set; }
    public string? skill { get; set; }
    public string? equipment { get; set; }

    /// <summary>The outcome of applying a text: applied, refused silently, or refused with a message for the developer.</summary>
    public readonly record struct Outcome(bool Applied, string? Message);

    /// <summary>Applies <paramref name="text"/> to <paramref name="snapshot"/> in the order level, drone, upgrade, skill, equipment; nothing changes when any part is malformed.</summary>
    public static Outcome Apply(string text, DataPlayerInGamePlay snapshot)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(snapshot);
        CheatHeroData? data;
        try
        {
            data = JsonSerializer.Deserialize(text, CheatJsonContext.Default.CheatHeroData);
        }
        catch (JsonException)
        {
            return new Outcome(false, null);
        }
        if (data is null)
        {
            return new Outcome(false, null);
        }
        int? lv = null;
        int? pet = null;
        if (!string.IsNullOrEmpty(data.level))
        {
            if (!TryInt(data.level, out var value))
            {
                return new Outcome(false, null);
            }
            lv = value;
        }
        if (!string.IsNullOrEmpty(data.drone))
        {
            if (!TryInt(data.drone, out var value))
            {
                return new Outcome(false, null);
            }
            pet = value;
        }
        var upgrades = new List<int>();
        if (!string.IsNullOrEmpty(data.upgrade))
        {
            foreach (var part in data.upgrade.Split(';'))
            {
                if (!TryInt(part, out var value))
                {
                    return new Outcome(false, null);
                }
                upgrades.Add(value);
            }
            if (upgrades.Count > 4)
            {
                return new Outcome(false, null);
            }
        }
        List<int>? skills = null;
        if (!string.IsNullOrEmpty(data.skill) && !TryPairs(data.skill, out skills, out var badSkill))
        {
            return new Outcome(false, "Error in hero skill data:" + badSkill);
        }
        List<int>? items = null;
        if (!string.IsNullOrEmpty(data.equipment) && !TryPairs(data.equipment, out items, out var badItem))
        {
            return new Outcome(false, "Error in hero equipment data:" + badItem);
        }
        if (lv is { } l)
        {
            snapshot.l = l;
        }
        if (pet is { } p)
        {
            snapshot.ps = p;
        }
        if (upgrades.Count > 0) { snapshot.w = upgrades[0]; }
        if (upgrades.Count > 1) { snapshot.a = upgrades[1]; }
        if (upgrades.Count > 2) { snapshot.r = upgrades[2]; }
        if (upgrades.Count > 3) { snapshot.v = upgrades[3]; }
        if (skills is not null)
        {
            snapshot.sl = skills;
        }
        if (items is not null)
        {
            snapshot.al = items;
        }
        return new Outcome(true, null);
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool TryPairs(string text, out List<int> numbers, out string bad)
    {
        numbers = [];
        bad = "";
        foreach (var entry in text.Split(';'))
        {
            var parts = entry.Split(':');
            if (parts.Length != 2 || !TryInt(parts[0], out var first) || !TryInt(parts[1], out var second))
            {
                bad = entry;
                return false;
            }
            numbers.Add(first);
            numbers.Add(second);
        }
        return true;
    }
}

[JsonSerializable(typeof(CheatHeroData))]
internal sealed partial class CheatJsonContext : JsonSerializerContext;
