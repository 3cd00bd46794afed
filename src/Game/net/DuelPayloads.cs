/*
 * Turns the payload text of a duel reply into records, reporting failure through a false return
 * rather than an exception for unreadable text. Compressed payloads pass through TryInflate first
 * and then through the JSON reader with the generated metadata of NetJsonContext; a plain snapshot
 * goes straight to the reader. Whichever step fails logs the route and the reason through
 * Unreadable, so callers need only check the result. No state is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Serialization;
using Game.Save;

namespace Game.Net;

/// <summary>
/// The payloads of the duel replies: a snapshot as plain JSON, lists and the score compressed. A payload that does
/// not read gives nothing and says why in the log once; an empty list text is an empty list.
/// </summary>
internal static class DuelPayloads
{
    public static bool TrySnapshot(string route, string dt, [NotNullWhen(true)] out DataPlayerInGamePlay? snapshot)
    {
        if (Json.TryDeserialize(dt, NetJsonContext.Default.DataPlayerInGamePlay, out snapshot, out var error))
        {
            return true;
        }
        Unreadable(route, error);
        return false;
    }

    public static bool TrySnapshots(string route, string dt, [NotNullWhen(true)] out List<DataPlayerInGamePlay>? list)
    {
        list = null;
        if (!TryInflate(route, dt, out var text))
        {
            return false;
        }
        // Empty text is not handed to the JSON reader; it succeeds here as a new list, so callers
        // can tell "none" from a failure, which leaves null.
        if (text.Length == 0)
        {
            list = [];
            return true;
        }
        // The null-entry check runs only after a successful read; one null entry refuses the whole
        // list.
        if (!Json.TryDeserialize(text, NetJsonContext.Default.ListDataPlayerInGamePlay, out var read, out var error) || read.Contains(null!))
        {
            Unreadable(route, read is null ? error : "an entry is null");
            return false;
        }
        list = read;
        return true;
    }

    public static bool TryOpponents(string route, string dt, [NotNullWhen(true)] out List<OpponentFightData>? list)
    {
        list = null;
        if (!TryInflate(route, dt, out var text))
        {
            return false;
        }
        if (text.Length == 0)
        {
            list = [];
            return true;
        }
        // The entry itself is tested before its members, so a null entry is refused without being
        // dereferenced.
        if (!Json.TryDeserialize(text, NetJsonContext.Default.ListOpponentFightData, out var read, out var error)
            || read.Exists(o => o is null || o.df is null || o.sc is null))
        {
            Unreadable(route, read is null ? error : "an entry or its snapshot or score is null");
            return false;
        }
        list = read;
        return true;
    }

    public static bool TryScore(string route, string dt, [NotNullWhen(true)] out OpponentFightScore? score)
    {
        score = null;
        if (!TryInflate(route, dt, out var text))
        {
            return false;
        }
        // Unlike the lists, empty text has no shortcut here and goes to the reader like any other.
        if (Json.TryDeserialize(text, NetJsonContext.Default.OpponentFightScore, out score, out var error))
        {
            return true;
        }
        Unreadable(route, error);
        return false;
    }

    /// <summary>The text a compressed payload holds; an empty payload holds an empty text.</summary>
    private static bool TryInflate(string route, string dt, out string text)
    {
        text = "";
        if (dt.Length == 0)
        {
            return true;
        }
        // Only these two exception types become a logged false; anything else reaches the caller.
        try
        {
            text = StringCompressor.DecompressString(dt);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            Unreadable(route, "it does not decompress: " + e.Message);
            return false;
        }
    }

    private static void Unreadable(string route, string why) => Log.Warning("net", $"The payload of {route} did not read: {why}");
}
