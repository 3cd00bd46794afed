namespace Game.Data;

/// <summary>A designers' text file read strictly: bytes that are no UTF-8 stop the read at their line, never turning into replacement marks.</summary>
public static class DesignText
{
    public static string Of(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return asset.TryGetText(out var text, out var line)
            ? text
            : throw new DesignTableException(asset.Path, line, "", "the line holds bytes that are not UTF-8; save the file as UTF-8");
    }
}
