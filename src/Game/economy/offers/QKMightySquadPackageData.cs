using Engine.Resources;
using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The mighty squad's rows in table order: the free hero first, then the paid packs.</summary>
public sealed class QKMightySquadPackageData
{
    /// <summary>The paid rows the panel shows at most, after the free row.</summary>
    public const int ShownPaidRows = 3;

    public List<MightyPackData> listData = [];

    public void LoadDataMightySquad(TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(table);
        listData = [.. DesignTable.Read(table).RequireRows().Select(static r => new MightyPackData(r))];
    }

    /// <summary>The free row.</summary>
    public MightyPackData? Free => listData.Count > 0 ? listData[0] : null;
}
