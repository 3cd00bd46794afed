using System.Buffers.Binary;
using System.Text.Json;
using Game.Foundation;
using Game.Save;
using Game.Server.Forms;

namespace Game.Server.Rules;

/// <summary>
/// A player's fight copy as it arrives: the compressed text of a <see cref="DataPlayerInGamePlay"/>. Other players
/// fight against it, so it must decode, stay small and hold only values an honest hero can have.
/// </summary>
public static class FightCopy
{
    /// <summary>Both the compressed text and the snapshot it inflates to stay under this.</summary>
    public const int MaxBytes = 64 * 1024;

    public const int MaxListLength = 64;

    /// <summary>The snapshot, or the rule the text broke.</summary>
    public static bool TryRead(string compressed, out DataPlayerInGamePlay snapshot, out string rule)
    {
        ArgumentNullException.ThrowIfNull(compressed);
        snapshot = null!;
        if (compressed.Length >= MaxBytes)
        {
            rule = $"not under {MaxBytes} bytes";
            return false;
        }
        string json;
        try
        {
            // The length prefix is read first, so a small text announcing a huge snapshot is never inflated.
            var raw = Convert.FromBase64String(compressed);
            if (raw.Length < 4 || BinaryPrimitives.ReadInt32LittleEndian(raw) is < 0 or >= MaxBytes)
            {
                rule = $"does not inflate to under {MaxBytes} bytes";
                return false;
            }
            json = StringCompressor.DecompressString(compressed);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            rule = "does not decompress";
            return false;
        }
        if (PlayerJson.ControlCharacterAt(json) is not null)
        {
            rule = "the snapshot " + ControlCharacters.Rule;
            return false;
        }
        DataPlayerInGamePlay? read;
        try
        {
            read = JsonSerializer.Deserialize(json, FightCopyJsonContext.Default.DataPlayerInGamePlay);
        }
        catch (JsonException)
        {
            rule = "is not a fight snapshot";
            return false;
        }
        if (read is null)
        {
            rule = "is not a fight snapshot";
            return false;
        }
        rule = OutOfRange(read);
        snapshot = read;
        return rule.Length == 0;
    }

    /// <summary>The first value no honest hero has, as a rule; empty when every value is in range.</summary>
    public static string OutOfRange(DataPlayerInGamePlay s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var maxLevel = GameConstants.MAX_HERO_LEVEL;
        var maxGear = GameConstants.MAX_EQUIPMENT_LEVEL;
        return s switch
        {
            _ when s.h < 0 || s.h > GameConstants.MAX_HERO_ID => $"h outside 0 to {GameConstants.MAX_HERO_ID}",
            _ when s.l < 0 || s.l > maxLevel => $"l outside 0 to {maxLevel}",
            _ when s.w < 0 || s.w > maxGear || s.a < 0 || s.a > maxGear || s.r < 0 || s.r > maxGear || s.v < 0 || s.v > maxGear =>
                $"an equipment level outside 0 to {maxGear}",
            _ when s.el < 0 || s.po < 0 || s.lr < 0 => "a negative elo, battle point or rebirth level",
            _ when s.sn < -1 => "sn below -1",
            _ when !float.IsFinite(s.e) || s.e < 0 => "e not a finite experience",
            _ when s.n is null || s.n.Length > PvpNames.MaxLength => $"n longer than {PvpNames.MaxLength} characters",
            _ when s.id is null => "no id",
            _ when TooLong(s.sl) || TooLong(s.al) || TooLong(s.lh) || TooLong(s.ls) => $"a list longer than {MaxListLength}",
            _ when s.sl.Count % 2 != 0 || !SkillLevelsInRange(s.sl) => $"sl not skill and level pairs of levels 0 to {GameConstants.MAX_SKILL_LEVEL}",
            _ => "",
        };
    }

    private static bool TooLong(List<int>? list) => list is null || list.Count > MaxListLength;

    private static bool SkillLevelsInRange(List<int> pairs)
    {
        for (var i = 1; i < pairs.Count; i += 2)
        {
            if (pairs[i] < 0 || pairs[i] > GameConstants.MAX_SKILL_LEVEL)
            {
                return false;
            }
        }
        return true;
    }
}
