/*
 * Turns a design table into quest rows and finds a row by its id. LoadQuestData replaces the list
 * with one QuestElement per table row, each built by ReadRow, which also gathers the rewards
 * spread over the numbered columns. GetQuestById serves callers that hold only a saved state's id,
 * so loading comes before lookup: until then the list is empty and a lookup gives null.
 */
using Game.Data;
using Game.Economy;

namespace Game.Quests;

/// <summary>A quest table in its rows' order.</summary>
public sealed class QuestData
{
    public const int RewardColumns = 50;
    public const string RewardColumn = "rewardRange_";
    public const char RewardSeparator = '~';

    public List<QuestElement> listQuest = [];

    /// <summary>The row with that id: its own list position first, else the first row carrying it.</summary>
    public QuestElement? GetQuestById(int id)
    {
        // With ids equal to positions this answers in one step. If ids start at 1, id 1 finds id 2
        // at position 1 and falls through to the scan.
        if (id >= 0 && id < listQuest.Count && listQuest[id].id == id)
        {
            return listQuest[id];
        }
        foreach (var row in listQuest)
        {
            if (row.id == id)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>Reads the authored table; a cell that does not parse stops the build naming its line and column.</summary>
    public void LoadQuestData(TextAsset table)
    {
        listQuest = [];
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            listQuest.Add(ReadRow(row));
        }
    }

    /// <summary>
    /// An unknown type becomes None instead of throwing: "99" parses as an enum number but is not
    /// defined. A bad id or reward entry does throw.
    /// </summary>
    private static QuestElement ReadRow(DesignRow row)
    {
        var quest = new QuestElement
        {
            id = Short(row, "id"),
            type = Enum.TryParse<QuestType>(row.Text("type").Trim(), ignoreCase: true, out var kind) && Enum.IsDefined(kind) ? kind : QuestType.None,
            required = row.Int("required"),
            pathGoto = row.Text("goto").Trim(),
        };
        for (var i = 0; i < RewardColumns; i++)
        {
            var column = RewardColumn + i.ToString(CultureInfo.InvariantCulture);
            // A missing column is skipped rather than ending the loop, so gaps in the numbering
            // from 0 to 49 are allowed.
            if (!row.Has(column))
            {
                continue;
            }
            // One cell may hold several rewards; empty pieces are dropped, so a blank cell adds
            // none.
            foreach (var entry in row.Text(column).Split(RewardSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                quest.rewards.Add(ItemRange.TryParse(entry, out var range, out var error) ? range : throw row.Fail(column, error));
            }
        }
        return quest;
    }

    private static int Short(DesignRow row, string column)
    {
        var cell = row.Text(column);
        return short.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw row.Fail(column, $"'{cell}' is not a whole number from -32768 to 32767");
    }
}
