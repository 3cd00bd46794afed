using System.Runtime.InteropServices;

namespace Game.Net;

/// <summary>What the reports name the device by: its system and processor, as one short line of plain text.</summary>
public static class DeviceModel
{
    /// <summary>The longest text a report carries.</summary>
    public const int MaxLength = 128;

    public static string Text { get; } = Describe(RuntimeInformation.OSDescription + " " + RuntimeInformation.OSArchitecture);

    // A header carries printable ASCII on one line.
    internal static string Describe(string raw)
    {
        var chars = raw.Where(c => c is >= ' ' and <= '~').Take(MaxLength).ToArray();
        return new string(chars).Trim();
    }
}
