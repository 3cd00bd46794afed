/*
 * Builds the skin lists from one table, using the hero id as the index into the outer list. Each
 * row either opens the next hero's list or joins an existing one, and a row that would leave a gap
 * stops the load with an error.
 */
namespace Game.Data;

/// <summary>The skins of every hero: one list per hero id.</summary>
public sealed class DataSkin
{
    public List<ListSkinData> listSkinsData = [];

    /// <summary>Rows come grouped by hero in ascending order from hero 0; a hero may not be skipped.</summary>
    public void LoadSkinData(TextAsset table)
    {
        listSkinsData.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var playerId = row.Int("playerId");
            // With heroes 0 and 1 loaded the count is 2: playerId 2 opens a new list, 0 or 1 adds
            // to an existing one, and 3 or -1 throws.
            if (playerId == listSkinsData.Count)
            {
                listSkinsData.Add(new ListSkinData());
            }
            else if (playerId < 0 || playerId > listSkinsData.Count)
            {
                throw row.Fail("playerId", $"hero {playerId} comes before the skins of hero {listSkinsData.Count}");
            }
            // The checks above guarantee that playerId is a valid index here.
            listSkinsData[playerId].Add(new SkinData(
                row.Text("name"),
                playerId,
                row.Int("id"),
                row.Float("price"),
                row.Float("soul"),
                row.Int("priority"),
                row.Bool("isEvent"),
                row.Bool("isFreeInPaidVersion"),
                row.Text("androidIdStore"),
                row.Text("iosIdStore"),
                row.Text("animationSkinName"),
                row.Int("rarity"),
                row.Bool("isNew"),
                row.Bool("isHot"),
                row.Float("sale_soul"),
                row.Int("time_sale"),
                InAppPurchaseHero.VipPoints(row.Int("point"))));
        }
    }
}
