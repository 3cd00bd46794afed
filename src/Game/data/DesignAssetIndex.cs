namespace Game.Data;

/// <summary>Every design asset the data build made, by folder, name and record type, so all can be read without a list kept by hand.</summary>
public sealed class DesignAssetIndex
{
    public const string Name = "DesignAssets";

    public List<DesignAssetEntry> assets = [];
}

/// <summary>One built asset: read at <see cref="folder"/> + <see cref="name"/> as the record <see cref="type"/> (its full name).</summary>
public sealed class DesignAssetEntry
{
    public string folder = "";
    public string name = "";
    public string type = "";
}
