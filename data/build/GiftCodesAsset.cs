namespace DataBuild;

/// <summary>The gift codes as the game server reads them (its own record of the same shape refuses any other key).</summary>
public sealed class GiftCodesAsset
{
    public List<GiftCodeAssetRow> codes = [];
}
