using System.ComponentModel;
using System.Diagnostics;
using Game.Ui.Framework.Panels;

namespace Game.Services.Platform;

/// <summary>
/// The game's store page, from the "StorePageAddress" setting. Only an absolute http or https address is
/// opened, by the system's browser; without one the player gets a toast and nothing else happens.
/// </summary>
public static class StorePage
{
    public const string KeyAddress = "StorePageAddress";
    public const string MissingKey = "store_page_missing";

    public static void Open()
    {
        var text = GamePrefs.Store.GetString(KeyAddress, "");
        if (!TryOpenLink(text, "store"))
        {
            QKToast.Show(Localize.GetLocalizedString(MissingKey));
        }
    }

    /// <summary>Opens a web address in the system's browser; false (logged under <paramref name="channel"/>) when it is none or did not open.</summary>
    public static bool TryOpenLink(string text, string channel)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(channel);
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
        {
            if (text.Length > 0)
            {
                Log.Warning(channel, "The link setting is not a web address; nothing opens.");
            }
            return false;
        }
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning(channel, "The link did not open: " + e.Message);
            return false;
        }
    }
}
