namespace Game.Data;

public sealed class DataLimitedOffer
{
    public List<LimitedOfferPackData> listLimitedOfferData = [];

    /// <summary>One pack per run of rows with the same "idPack"; a row with an empty "idPack" joins the pack above.</summary>
    public void LoadDataLimitedOffer(TextAsset table)
    {
        listLimitedOfferData = [];
        var group = new List<DesignRow>();
        int? tag = null;
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var cell = row.Text("idPack").Trim();
            if (cell.Length == 0)
            {
                if (group.Count == 0)
                {
                    throw row.Fail("idPack", "the first row names its pack");
                }
                group.Add(row);
                continue;
            }
            var pack = row.Int("idPack");
            if (pack != tag && group.Count > 0)
            {
                listLimitedOfferData.Add(new LimitedOfferPackData(group));
                group = [];
                // A pack found by its id must have that id alone.
                if (listLimitedOfferData.Exists(p => p.id == pack))
                {
                    throw row.Fail("idPack", $"pack {pack} is already written above");
                }
            }
            tag = pack;
            group.Add(row);
        }
        if (group.Count > 0)
        {
            listLimitedOfferData.Add(new LimitedOfferPackData(group));
        }
    }
}
