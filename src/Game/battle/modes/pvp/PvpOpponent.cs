using System.Diagnostics.CodeAnalysis;
using Engine.Serialization;
using Game.Net;
using Game.Save;

namespace Game.Battle.Modes.Pvp;

/// <summary>An opponent's fight record as match-making sends it: compressed JSON in <c>dt</c>.</summary>
public static class PvpOpponent
{
    /// <summary>False, logged, for a record that does not decompress or does not read as a fight record.</summary>
    public static bool TryDecode(string? dt, [NotNullWhen(true)] out DataPlayerInGamePlay? record)
    {
        record = null;
        if (string.IsNullOrEmpty(dt))
        {
            Log.Warning("net", "The opponent came without a fight record.");
            return false;
        }
        string text;
        try
        {
            text = StringCompressor.DecompressString(dt);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            Log.Warning("net", "The opponent's fight record does not decompress: " + e.Message);
            return false;
        }
        if (!Json.TryDeserialize(text, NetJsonContext.Default.DataPlayerInGamePlay, out record, out var error))
        {
            Log.Warning("net", "The opponent's fight record does not read: " + error);
            return false;
        }
        return true;
    }
}
