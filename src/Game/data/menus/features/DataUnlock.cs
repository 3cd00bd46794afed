/*
 * Holds one feature's unlock conditions and icon data, copied cell by cell from a table row, and
 * looks up its display texts through DesignTexts when they are read.
 */
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>A feature that opens once a stage of a map is won and the hero has the level.</summary>
public sealed class DataUnlock
{
    public int id;
    public int mapId;
    public int stageRequired;
    public int levelRequired;
    public string localName = "";
    public string spriteName = "";
    public float spriteSizeWidth;
    public float spriteSizeHeight;
    public string keyDescription = "";

    public DataUnlock()
    {
    }

    public DataUnlock(DesignRow row)
    {
        id = row.Int("id");
        levelRequired = row.Int("levelRequired");
        mapId = row.Int("mapID");
        stageRequired = row.Int("stageRequired");
        localName = row.Text("localName");
        spriteName = row.Text("spriteName");
        spriteSizeWidth = row.Float("spriteSizeWidth");
        spriteSizeHeight = row.Float("spriteSizeHeight");
        // The column is localID, not localName: it holds the key of the description, while
        // localName holds the key of the name.
        keyDescription = row.Text("localID");
    }

    /// <summary>
    /// Looked up again on every read and left out of the JSON, so the key is what gets stored, not
    /// the text.
    /// </summary>
    [JsonIgnore]
    public string name => DesignTexts.Get(localName);

    [JsonIgnore]
    public string Description => DesignTexts.Get(keyDescription);
}
