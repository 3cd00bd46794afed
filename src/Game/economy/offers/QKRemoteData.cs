using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The timed packs delivered with the design data, each built from a table of its own; the squad offer's comes first.</summary>
public sealed class QKRemoteData
{
    public List<QKPackData> QKPacks = [];

    /// <summary>
    /// Builds one pack per table, in order. A table that cannot be read leaves its pack out and gives one error each;
    /// the other packs are built all the same.
    /// </summary>
    public List<DesignTableException> LoadCsv(IEnumerable<TextAsset> tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var errors = new List<DesignTableException>();
        QKPacks = [];
        foreach (var table in tables)
        {
            var pack = new QKPackData();
            try
            {
                pack.ConvertCSV(DesignTable.Read(table));
                QKPacks.Add(pack);
            }
            catch (DesignTableException e)
            {
                errors.Add(e);
            }
        }
        return errors;
    }

    /// <summary>The pack of <paramref name="id"/>, or none.</summary>
    public QKPackData? GetPack(string id)
    {
        foreach (var pack in QKPacks)
        {
            if (pack.id == id)
            {
                return pack;
            }
        }
        return null;
    }
}
