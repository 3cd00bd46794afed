/*
 * Holds one achievement table row, parsed by the constructor that takes a DesignRow, beside marks
 * kept out of JSON. DataAchievement builds the rows in table order and sets isLastOfType only once
 * all are read, since that depends on comparing ids within a type.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One tier of an achievement: the step to reach and the reward claimed once.</summary>
public sealed class AchievementCsv
{
    /// <summary>Rows kept in the table but never shown or claimed.</summary>
    public static readonly IReadOnlyList<int> achiementIgnore = [107, 108, 109, 110, 111];

    public int id;
    public string idString = "";
    public string _name = "";
    public string localizeName = "";
    public AchievementType type;
    public int totalSteps;
    public int rewardValue;
    public Item reward = new();
    public bool isIncremental;
    public bool isCompareGreater = true;
    public string androidServerId = "";
    public string iosServerId = "";
    public bool isLastOfType;
    public string pathGoto = "";

    // Marks of the running game, never part of the table.
    [JsonIgnore]
    public string description = "";

    [JsonIgnore]
    public long oldStep = -1;

    [JsonIgnore]
    public bool wasChange;

    public AchievementCsv()
    {
    }

    public AchievementCsv(DesignRow row)
    {
        id = row.Int("id");
        idString = row.Text("idString");
        // An ignored row keeps just id and idString, so its other cells are not parsed and cannot
        // fail the load. Its type stays None, which groups it with the None rows when last tiers
        // are marked.
        if (achiementIgnore.Contains(id))
        {
            return;
        }
        // TryParse also accepts numbers, so "3" gives MonsterHunter while "99" parses but fails
        // IsDefined. An unknown type becomes None instead of stopping the load.
        type = Enum.TryParse<AchievementType>(row.Text("type").Trim(), ignoreCase: true, out var kind) && Enum.IsDefined(kind) ? kind : AchievementType.None;
        _name = row.Text("name");
        localizeName = row.Text("localize");
        isIncremental = row.Bool("is_incremental");
        totalSteps = Short(row, "total_steps");
        rewardValue = Short(row, "reward_value");
        reward = ItemCells.ReadItem(row, "reward") ?? new Item();
        isCompareGreater = row.Bool("is_compare_greater");
        androidServerId = row.Text("android_server_key");
        iosServerId = row.Text("ios_server_key");
        pathGoto = row.Text("goto");
    }

    /// <summary>
    /// Fails on an empty cell as well as on one out of range, such as "40000".
    /// </summary>
    private static int Short(DesignRow row, string column)
    {
        var cell = row.Text(column);
        return short.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw row.Fail(column, $"'{cell}' is not a whole number from -32768 to 32767");
    }
}
