/*
 * Gathers the tables of the Christmas event, with one load method per field, each replacing what
 * that field held. LoadSpinData also transforms what it reads, turning the wheel's rates into
 * running totals.
 */
using Game.Economy;
using Game.Quests;

namespace Game.Data;

/// <summary>The Christmas event: the bank, the event shop, the spend ladder, the lucky wheel and the season's quests.</summary>
public sealed class NoelEventData
{
    public List<BankData> listBankData = [];
    public List<EventShopData> shopData = [];
    public List<AccumulateSpendData> spendDataEvent = [];
    public List<ItemRangeAndRate> dataSpin = [];
    public QuestData questEvent = new();

    public void LoadDataBank(TextAsset table) => listBankData = DesignTable.Read(table).Rows.Select(static r => new BankData(r)).ToList();

    public void LoadEventShopData(TextAsset table) => shopData = DesignTable.Read(table).Rows.Select(static r => new EventShopData(r)).ToList();

    public void LoadAccumualteSpendData(TextAsset table) => spendDataEvent = DataAccumulateSpend.ReadLadder(table);

    public void LoadQuestData(TextAsset table)
    {
        questEvent = new QuestData();
        questEvent.LoadQuestData(table);
    }

    /// <summary>The wheel's rates become running totals.</summary>
    public void LoadSpinData(TextAsset table)
    {
        dataSpin = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            // The column is optional: a table without it passes an empty string to the parser.
            var increase = row.Has("increaseValue") ? row.Text("increaseValue") : "";
            if (!ItemRangeAndRate.TryParse(row.Text("reward"), row.Text("rate"), increase, out var entry, out var error))
            {
                throw row.Fail("reward", error);
            }
            // Checked before the sum, since a negative rate would make the running totals fall.
            if (entry.rate < 0f)
            {
                throw row.Fail("rate", "a rate is 0 or more");
            }
            // Rates 10, 20, 5 are stored as 10, 30, 35, so the last entry holds the total and an
            // entry's own share is its gap to the one before.
            if (dataSpin.Count > 0)
            {
                entry.rate += dataSpin[^1].rate;
            }
            dataSpin.Add(entry);
        }
    }
}
