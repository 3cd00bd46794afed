using Engine.Ui.Widgets;
using Game.App;
using Game.Developer.Net;
using Game.Net;

namespace Game.Developer.Cheats;

/// <summary>Sets the arena season's window on the test server from "start-end", each part 14 characters (yyyyMMddHHmmss).</summary>
public static class CheatArenaWindow
{
    public const string NeedsTestServer = "Phải sử dụng test server";
    public const string BadFormat = "Sai format yyyymmddhhmmss-yyyymmddhhmmss";
    public const string Done = "Ok";
    public const string Failed = "Lỗi";
    public const int PartLength = 14;

    /// <summary>Whether the request was sent; the result text says why not, or later how it went.</summary>
    public static bool Update(Label result, string? input)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (!GameManager.Instance!.UsePvpTestServer)
        {
            result.Text = NeedsTestServer;
            return false;
        }
        var parts = (input ?? "").Split('-');
        if (parts.Length != 2 || parts[0].Length != PartLength || parts[1].Length != PartLength)
        {
            result.Text = BadFormat;
            return false;
        }
        if (ServerManager.Instance is not { } client)
        {
            result.Text = Failed;
            return false;
        }
        client.SendSetTimeArena(parts[0], parts[1], ok => result.Text = ok ? Done : Failed);
        return true;
    }
}
