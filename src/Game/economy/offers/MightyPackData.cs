using System.Text.Json.Serialization;
using Game.App;
using Game.Data;

namespace Game.Economy.Offers;

/// <summary>
/// One row of the mighty squad: row 0 is the free hero earned by watching ads, the others paid packs that let the
/// buyer choose <see cref="numHero"/> heroes he does not own from the row's heroes.
/// </summary>
public sealed class MightyPackData
{
    public static readonly string[] Columns = ["price", "id", "rewards", "numHero", "turnViewAds", "androidIdStore", "iosIdStore", "originPrice", "point"];

    /// <summary>The heroes chosen for the purchase under way; set by the selection just before buying.</summary>
    public List<int> idSelected = [];
    public int id;
    public int turnViewAds;
    public ItemGroup rewards = new();
    public int numHero;
    public float price;
    public float originPrice;
    public string androidIdStore = "";
    public string iosIdStore = "";
    public int point;

    public MightyPackData()
    {
    }

    /// <summary>Reads one design row; every column must be there, and every reward piece must be an item.</summary>
    public MightyPackData(DesignRow row)
    {
        foreach (var column in Columns)
        {
            _ = row.Text(column);
        }
        price = OfferCell.Float(row, "price");
        id = row.Int("id");
        foreach (var piece in row.Text("rewards").Split('~'))
        {
            rewards.allItem.Add(Item.TryParse(piece.Trim(), out var item, out var error) ? item : throw row.Fail("rewards", error));
        }
        numHero = row.Int("numHero");
        var turns = row.Text("turnViewAds").Trim();
        turnViewAds = turns.Length == 0 ? 0 : int.Parse(turns, NumberStyles.Integer, CultureInfo.InvariantCulture);
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        originPrice = OfferCell.Float(row, "originPrice");
        point = OfferCell.Int(row, "point");
    }

    [JsonIgnore] public int TurnViewAds => turnViewAds;
    [JsonIgnore] public ItemGroup Rewards => rewards;
    [JsonIgnore] public int NumHero => numHero;
    [JsonIgnore] public float Price => price;
    [JsonIgnore] public float OriginPrice => originPrice;
    [JsonIgnore] public int VipPoint => point;

    public string GetIdStore() => StoreIds.Pick(androidIdStore, iosIdStore);

    /// <summary>The saving in whole percent, halves to the even neighbour; 0 without an original price.</summary>
    public float GetDiscount() => OfferCell.Discount(price, originPrice);

    /// <summary>Too few heroes the player does not own are left to fill the pack.</summary>
    public bool IsBought(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var owned = game.dataPlayerCreated?.characterUnlocks;
        var left = rewards.allItem.Count;
        foreach (var hero in rewards.allItem)
        {
            if (owned?.Contains(hero.id) == true)
            {
                left--;
            }
        }
        return left < numHero;
    }
}
