using System.Globalization;
using System.Text.Json;
using Game.Net.QeltoGiftCode;
using Game.Server.Content;

namespace Game.Server.Rules;

/// <summary>
/// The codes of the built gift-code file, found by the code as a player's request is judged: trimmed, upper case.
/// The file is checked whole at start; a row that breaks a rule (a gift touching the cheat flags among them) stops it.
/// </summary>
public sealed class GiftCodeBook
{
    private static readonly string[] _cheats = ["cheatadmin", "uncheat"];
    private readonly Dictionary<string, GiftCodeEntry> _codes;

    private GiftCodeBook(Dictionary<string, GiftCodeEntry> codes)
    {
        _codes = codes;
        SpendCodes = [.. codes.Values.Where(entry => SpentMoney(entry.Data) > 0).Select(entry => entry.Code).Order(StringComparer.Ordinal)];
    }

    public int Count => _codes.Count;

    /// <summary>The codes whose gift counts as money the player spent (its `spent_money` above 0), as a purchase does.</summary>
    public IReadOnlyList<string> SpendCodes { get; }

    public static GiftCodeBook Load() => From(ServerContent.Read(GiftCodesFile.Path, ServerContentJsonContext.Default.GiftCodesFile));

    public static GiftCodeBook From(GiftCodesFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        var codes = new Dictionary<string, GiftCodeEntry>(StringComparer.Ordinal);
        for (var i = 0; i < file.codes.Count; i++)
        {
            var row = file.codes[i];
            DateTimeOffset expires = default;
            var problem = row.code.Length == 0 || row.code != GiftCodeOutbound.Normalise(row.code) ? "its code is empty or not trimmed upper case"
                : codes.ContainsKey(row.code) ? "its code is given twice"
                : row.uses < 0 ? "its uses are below 0"
                : row.expires.Length > 0 && !WireTime.TryRead(row.expires, out expires) ? $"its expiry is not \"{WireTime.Format}\""
                : GiftProblem(row.data);
            if (problem is not null)
            {
                throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"{GiftCodesFile.Path}: code {i}: {problem}."));
            }
            codes.Add(row.code, new GiftCodeEntry(row.code, row.uses, row.group, row.expires.Length > 0 ? expires : null, row.data));
        }
        return new GiftCodeBook(codes);
    }

    /// <summary>The entry of a code as typed; null when the table has none.</summary>
    public GiftCodeEntry? Find(string typed)
    {
        ArgumentNullException.ThrowIfNull(typed);
        return _codes.GetValueOrDefault(GiftCodeOutbound.Normalise(typed));
    }

    private static double SpentMoney(string data)
    {
        using var gift = JsonDocument.Parse(data);
        return gift.RootElement.TryGetProperty("spent_money", out var spent) && spent.ValueKind == JsonValueKind.Number ? spent.GetDouble() : 0;
    }

    private static string? GiftProblem(string data)
    {
        try
        {
            using var gift = JsonDocument.Parse(data);
            if (gift.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "its gift is not a JSON object";
            }
            foreach (var cheat in _cheats)
            {
                if (gift.RootElement.TryGetProperty(cheat, out _))
                {
                    return $"its gift sets '{cheat}', which never enters a gift";
                }
            }
            return null;
        }
        catch (JsonException)
        {
            return "its gift is not JSON";
        }
    }
}
