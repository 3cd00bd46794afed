namespace Game.Data;

/// <summary>The social group of a country: its id and its link.</summary>
public sealed class FacebookGroupId
{
    public string countryCode = "";
    public string fbGroupId = "";
    public string fbGroupLink = "";

    public FacebookGroupId()
    {
    }

    public FacebookGroupId(DesignRow row)
    {
        countryCode = row.Text("countryCode").Trim();
        fbGroupId = row.Text("fbGroupId").Trim();
        fbGroupLink = row.Text("fbGroupLink").Trim();
    }
}
