/*
 * Reads a spend ladder in table order; LimitedEventData calls ReadLadder too, so its event packs
 * obey the same rules.
 */
namespace Game.Data;

/// <summary>The spend ladder; each step asks more than the one before.</summary>
public sealed class DataAccumulateSpend
{
    public List<AccumulateSpendData> listAccumulateSpendData = [];

    public void LoadDataAccumulateSpend(TextAsset table) => listAccumulateSpendData = ReadLadder(table);

    internal static List<AccumulateSpendData> ReadLadder(TextAsset table)
    {
        var steps = new List<AccumulateSpendData>();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var step = new AccumulateSpendData(row);
            // Equal steps are refused as well: 20 after 20 throws. The first step has no
            // predecessor, and AccumulateSpendData itself demands a spend above 0.
            if (steps.Count > 0 && step.require <= steps[^1].require)
            {
                throw row.Fail("slot", $"a step asks more than the one before ({steps[^1].require})");
            }
            steps.Add(step);
        }
        return steps;
    }
}
