using System.Text.Json.Serialization;
using Game.App;
using Game.Economy;

namespace Game.Data;

/// <summary>A money package of the shop: its contents, marks, weekly limit and store ids.</summary>
public sealed class PackageData
{
    public const string RewardsColumn = "rewards";

    public int id;
    public string name = "";
    public float price;
    public bool isMostPopular;
    public bool isBestValue;

    /// <summary>Whether purchase counts reset weekly; the first row decides for the whole package shop.</summary>
    public bool isReset;

    public int limitedTimeBuy;

    /// <summary>The weekday of that reset.</summary>
    public DayOfWeek dayReset;

    /// <summary>Gold added per displayed hero level to the package's gold.</summary>
    public int goldMultiplier;

    public string keyAndroid = "";
    public string keyIos = "";
    public Item vipPoint = new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 0);

    /// <summary>The contents as the table stores them; gold not scaled.</summary>
    public List<Item> allItem = [];

    public PackageData()
    {
    }

    public PackageData(DesignRow row)
    {
        id = row.Int("id");
        limitedTimeBuy = row.Int("limitedTimeBuy");
        name = row.Text("name");
        isMostPopular = row.Bool("isMostPopular");
        isBestValue = row.Bool("isBestValue");
        price = row.Float("price");
        keyAndroid = row.Text("idStoreAndroid").Trim();
        keyIos = row.Text("idStoreIos").Trim();
        var day = row.Text("dayReset").Trim();
        isReset = day.Length > 0;
        // Names count case; anything unreadable resets on Monday.
        dayReset = !isReset ? DayOfWeek.Sunday
            : int.TryParse(day, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n is >= 0 and <= 6 ? (DayOfWeek)n
            : Enum.TryParse<DayOfWeek>(day, ignoreCase: false, out var named) && Enum.IsDefined(named) && !char.IsDigit(day[0]) ? named
            : DayOfWeek.Monday;
        vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.OptionalInt("point", 0));
        ReadRewards(row.Text(RewardsColumn), message => row.Fail(RewardsColumn, message));
    }

    /// <summary>The contents shown to the player: gold grows by the multiplier per displayed hero level.</summary>
    [JsonIgnore]
    public ItemGroup Rewards => RewardsAt(GameManager.Current.HeroLv?.UILevel ?? 1);

    [JsonIgnore]
    public string idStore => StoreIds.Pick(keyAndroid, keyIos);

    /// <summary>The localized name: its key is the name in lower case with spaces as "_".</summary>
    [JsonIgnore]
    public string Name => Localize.GetLocalizedString(name.ToLowerInvariant().Replace(' ', '_'));

    public ItemGroup RewardsAt(int displayedLevel)
    {
        var shown = new List<Item>(allItem.Count);
        foreach (var item in allItem)
        {
            shown.Add(item is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Gold }
                ? new Item(item.type, item.id, item.value + ((long)goldMultiplier * displayedLevel))
                : item);
        }
        return new ItemGroup(shown);
    }

    // Pieces joined by "~"; a piece of four parts is gold-like (kind:id:value:multiplier), its kind not read.
    private void ReadRewards(string cell, Func<string, Exception> fail)
    {
        foreach (var piece in cell.Split('~'))
        {
            var text = piece.Trim();
            if (text.Length == 0)
            {
                continue;
            }
            var parts = text.Split(':');
            if (parts.Length > 3)
            {
                if (!Item.TryParse("Resources:" + parts[1] + ":" + parts[2], out var resource, out var error)
                    || !long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                {
                    throw fail($"the piece \"{text}\" does not read: {(error.Length > 0 ? error : "its value is not a number")}");
                }
                allItem.Add(resource);
                goldMultiplier = int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var multiplier) ? multiplier : 0;
                continue;
            }
            if (!Item.TryParse(text, out var item, out var itemError) || parts.Length < 3
                || !long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                throw fail($"the piece \"{text}\" does not read: {(itemError.Length > 0 ? itemError : "it needs kind:id:value")}");
            }
            allItem.Add(item);
        }
    }
}
