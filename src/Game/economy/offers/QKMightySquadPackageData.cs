using System.Text.Json.Serialization;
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
    [JsonIgnore] public MightyPackData? Free => listData.Count > 0 ? listData[0] : null;

    /// <summary>The free hero: the free row's first reward.</summary>
    [JsonIgnore] public Item? FreeHero => Free is { rewards.allItem: [var first, ..] } ? first : null;

    /// <summary>The paid rows the panel shows, in order: the table's rows 1 to 3, fewer when it has fewer.</summary>
    [JsonIgnore] public IEnumerable<MightyPackData> ShownPaid => listData.Skip(1).Take(ShownPaidRows);

    /// <summary>The offer has something left: the free hero is not owned yet, or some paid row can still be filled.</summary>
    public bool IsAvailable(Game.App.GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var owned = game.dataPlayerCreated?.characterUnlocks;
        if (FreeHero is { } free && owned?.Contains(free.id) != true)
        {
            return true;
        }
        for (var i = 1; i < listData.Count; i++)
        {
            if (!listData[i].IsBought(game))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The popular pack once chosen: the last paid row that can still be filled, or 4 when none can.</summary>
    public int PickPopular(Game.App.GameManager game)
    {
        for (var i = listData.Count - 1; i >= 1; i--)
        {
            if (!listData[i].IsBought(game))
            {
                return listData[i].id;
            }
        }
        return 4;
    }
}
