using System.Text.Json;
using Game.Net;
using Game.Server.Forms;
using Game.Server.Trust;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Routes;

/// <summary>The fields of the duel posts: another hero's id, a list of ids.</summary>
public static class DuelForms
{
    /// <summary>A list names at most this many heroes: the followed players of one account.</summary>
    public const int MaxIds = 100;

    /// <summary>Any hero's PvP id in <paramref name="field"/>.</summary>
    public static bool TryId(StrictForm form, string field, out string id, out IResult refused)
    {
        ArgumentNullException.ThrowIfNull(form);
        return form.TryText(field, 1, PvpForms.MaxPvpIdLength, out id, out refused);
    }

    /// <summary>`ids`: a JSON list of up to <see cref="MaxIds"/> PvP ids, each given once (a repeat is dropped).</summary>
    public static bool TryIds(StrictForm form, HttpContext http, out List<string> ids, out IResult refused)
    {
        ArgumentNullException.ThrowIfNull(form);
        ids = [];
        // Each id quoted and a comma after it.
        if (!form.TryText("ids", 2, MaxIds * (PvpForms.MaxPvpIdLength + 3) + 2, out var text, out refused))
        {
            return false;
        }
        if (PlayerJson.ControlCharacterAt(text) is not null)
        {
            refused = Refusal.BadInput(http, "ids", ControlCharacters.Rule);
            return false;
        }
        List<string>? read;
        try
        {
            read = JsonSerializer.Deserialize(text, NetJsonContext.Default.ListString);
        }
        catch (JsonException)
        {
            read = null;
        }
        if (read is null)
        {
            refused = Refusal.BadInput(http, "ids", "not a JSON list of ids");
            return false;
        }
        if (read.Count > MaxIds || read.Exists(id => id.Length is 0 or > PvpForms.MaxPvpIdLength))
        {
            refused = Refusal.BadInput(http, "ids", $"not up to {MaxIds} ids of 1 to {PvpForms.MaxPvpIdLength} characters");
            return false;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in read)
        {
            if (seen.Add(id))
            {
                ids.Add(id);
            }
        }
        return true;
    }
}
