namespace Game.Server.Content;

/// <summary>content/server/GiftCodes.json, built from the designers' gift-code table: the codes players may claim.</summary>
public sealed class GiftCodesFile
{
    public const string Path = "server/GiftCodes.json";

    public List<GiftCodeRow> codes = [];
}
