using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Serialization;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The gift codes (content/tables/GiftCodes.csv) built into the file the game server judges claims by
/// (content/server/GiftCodes.json). Each row: the code, how many claims it takes in all (0: every player once),
/// its group (one claim per player among a group's codes), when it expires (empty: never) and its gift, written
/// "field:value" joined by "&amp;", built into the gift's JSON text. A field the gift record does not have, a value
/// of the wrong kind, and the two fields that act on the account's cheat flags stop the build.
/// </summary>
public static class GiftCodeTable
{
    public const string TableName = "GiftCodes";

    /// <summary>The file's path under content/.</summary>
    public const string FilePath = "server/GiftCodes.json";

    public const int MaxCodeLength = 32;

    public static BuiltAsset Write(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var file = Read(DesignTable.Read(tables.Table(TableName)));
        return new BuiltAsset(FilePath, typeof(GiftCodesAsset), Json.Serialize(file) + "\n");
    }

    public static GiftCodesAsset Read(DesignTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var file = new GiftCodesAsset();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in table.RequireRows())
        {
            var code = Code(row);
            if (!seen.TryAdd(code, row.Line))
            {
                throw row.Fail("code", $"'{code}' is already the code of line {seen[code].ToString(CultureInfo.InvariantCulture)}");
            }
            var uses = row.Int("uses");
            if (uses < 0)
            {
                throw row.Fail("uses", "below 0 (0: every player once)");
            }
            var expires = row.Text("expires").Trim();
            if (expires.Length > 0 && !DateTime.TryParseExact(expires, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            {
                throw row.Fail("expires", $"'{expires}' is not yyyyMMddHHmmss (UTC), nor empty for never");
            }
            file.codes.Add(new GiftCodeAssetRow
            {
                code = code,
                uses = uses,
                group = row.Text("group").Trim(),
                expires = expires,
                data = Gift(row),
            });
        }
        return file;
    }

    // Players type codes in any case with blanks around: the table holds them as they are judged.
    private static string Code(DesignRow row)
    {
        var code = row.Text("code").Trim().ToUpperInvariant();
        if (code.Length is 0 or > MaxCodeLength || code.Any(char.IsWhiteSpace))
        {
            throw row.Fail("code", $"'{code}' is not 1 to {MaxCodeLength.ToString(CultureInfo.InvariantCulture)} characters without blanks");
        }
        return code;
    }

    private static string Gift(DesignRow row)
    {
        var gift = new JsonObject();
        foreach (var pair in row.Text("gift").Split('&', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = pair.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
            {
                throw row.Fail("gift", $"'{pair}' is not field:value");
            }
            var (field, value) = (pair[..colon].Trim(), pair[(colon + 1)..].Trim());
            if (GiftFields.IsCheat(field))
            {
                throw row.Fail("gift", $"'{field}' acts on the account's cheat flags and never enters a gift");
            }
            if (field == "code")
            {
                throw row.Fail("gift", "'code' is the game's to fill with the code typed");
            }
            if (!GiftFields.Kinds.TryGetValue(field, out var kind))
            {
                throw row.Fail("gift", $"'{field}' is not a field of the gift record");
            }
            if (gift.ContainsKey(field))
            {
                throw row.Fail("gift", $"'{field}' is given twice");
            }
            gift[field] = kind switch
            {
                GiftFieldKind.Int => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n > 0
                    ? n : throw row.Fail("gift", $"{field}: '{value}' is not a whole number above 0"),
                GiftFieldKind.Float => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) && f > 0f
                    ? f : throw row.Fail("gift", $"{field}: '{value}' is not a number above 0"),
                _ => value.Length > 0 ? value : throw row.Fail("gift", $"{field}: the text is empty"),
            };
        }
        if (gift.Count == 0)
        {
            throw row.Fail("gift", "the gift is empty");
        }
        return gift.ToJsonString();
    }
}
