namespace Game.Data;

public sealed class DataAllFbGroupId
{
    public List<FacebookGroupId> allFacebookGroupId = [];

    /// <summary>The country groups; a row without a group id leads nowhere, so it is left out.</summary>
    public void LoadDataFacebookGroupId(TextAsset table)
    {
        allFacebookGroupId = [];
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var group = new FacebookGroupId(row);
            if (group.fbGroupId.Length == 0)
            {
                Log.Warning("social", $"A group row of '{group.countryCode}' has no group id; it is left out.");
                continue;
            }
            allFacebookGroupId.Add(group);
        }
    }
}
