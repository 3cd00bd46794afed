namespace Game.Net;

/// <summary>
/// The player's country, asked of the region service once and kept in the preferences: a stored code is used as
/// stored, a fetched one is upper-cased first. Either way the exchange rate of that country is asked next.
/// </summary>
public sealed class RegionLookup(ServerManager client)
{
    public void GetCountryFromFreeGeoIP()
    {
        var prefs = GamePrefs.Store;
        var stored = prefs.GetString(RecordKeys.country_code_key, "");
        UtilityGame.country_code = stored;
        if (stored.Length > 0)
        {
            client.GetExchangeRate();
            return;
        }
        client.Send(ServerRequest.Get(ServerService.Region, Config.RouterRegion), NetJsonContext.Default.IpInfo, reply =>
        {
            // No answer, or one without a code: asked again at the next start.
            if (reply.Record is not { country_code.Length: > 0 } info)
            {
                return;
            }
            var code = info.country_code.ToUpperInvariant();
            UtilityGame.country_code = code;
            prefs.SetString(RecordKeys.country_code_key, code);
            client.GetExchangeRate();
        });
    }
}
