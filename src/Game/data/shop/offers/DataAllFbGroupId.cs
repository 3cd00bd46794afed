using Engine.Resources;

namespace Game.Data;

public sealed class DataAllFbGroupId
{
    public List<FacebookGroupId> allFacebookGroupId = [];

    public void LoadDataFacebookGroupId(TextAsset table) =>
        allFacebookGroupId = DesignTable.Read(table).Rows.Select(static r => new FacebookGroupId(r)).ToList();
}
