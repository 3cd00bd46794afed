/*
 * Reads the social reward settings from a table laid out by columns. LoadDataFacebook fetches the
 * columns once, and the helpers pick out cells and turn them into rewards or whole numbers. A
 * missing column or unreadable cell throws an error naming the table, line and column.
 */
using Game.Economy;

namespace Game.Data;

public sealed class DataFacebook
{
    public FacebookData facebookData = new();

    /// <summary>Read by columns: each setting is the first cell of its column, the share rewards every cell of theirs.</summary>
    public void LoadDataFacebook(TextAsset? table)
    {
        // Without a table the current settings stay, which at first are the defaults of
        // FacebookData.
        if (table is null)
        {
            return;
        }
        var columns = CSVReader.ReadPro(table);
        facebookData = new FacebookData
        {
            likeReward = Reward(table, First(table, columns, "like_reward"), "like_reward", 2),
            shareRewards = Column(table, columns, "share_reward").Select((c, i) => (c, i)).Where(static p => p.c.Trim().Length > 0)
                .Select(p => Reward(table, p.c, "share_reward", p.i + 2)).ToList(),
            shareMaxTurnPerDay = Int(table, columns, "share_max_turn_per_day"),
            inviteReward = Reward(table, First(table, columns, "invite_reward"), "invite_reward", 2),
            maxRewardInOneInvite = Int(table, columns, "invite_max_resource"),
            inviteMaxTurnPerDay = Int(table, columns, "invite_max_turn_per_day"),
            joinGroupReward = Reward(table, First(table, columns, "join_group_reward"), "join_group_reward", 2),
        };
    }

    /// <summary>
    /// The line serves only the error text. Blank share cells are filtered out earlier, but a blank
    /// single reward reaches the parser.
    /// </summary>
    private static FacebookReward Reward(TextAsset table, string cell, string column, int line) =>
        Item.TryParse(cell.Trim(), out var item, out var error)
            ? new FacebookReward { reward = item }
            : throw new DesignTableException(table.Path, line, column, error);

    private static List<string> Column(TextAsset table, Dictionary<string, List<string>> columns, string name) =>
        columns.TryGetValue(name, out var cells) ? cells : throw new DesignTableException(table.Path, 1, name, "the column is missing");

    private static string First(TextAsset table, Dictionary<string, List<string>> columns, string name)
    {
        var cells = Column(table, columns, name);
        return cells.Count > 0 ? cells[0] : throw new DesignTableException(table.Path, 2, name, "the first cell is missing");
    }

    /// <summary>
    /// Uses the invariant culture, so the device's language does not change how a number is read.
    /// </summary>
    private static int Int(TextAsset table, Dictionary<string, List<string>> columns, string name)
    {
        var cell = First(table, columns, name);
        return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new DesignTableException(table.Path, 2, name, $"'{cell}' is not a whole number");
    }
}
