using Game.Data;
using Game.Quests;

namespace Game.Economy.Items;

/// <summary>
/// Two accessories of one design become one a level higher, by the rarity's rate for the main's level and a
/// crystal's bonus. The price and one third item always go; a failure's loss follows the third item: card 0
/// loses the sacrifice, card 1 gives back part of its recipe, another card keeps both, a crystal or nothing
/// also lowers the main. Everything is one wallet step, so a reward that does not fit takes nothing.
/// </summary>
public static class AccessoryCombine
{
    public const string Source = "combine";
    public const string ReturnSourceOlder = "vombine_fails";
    public const int CardLoseSacrifice = 0;
    public const int CardReturnMaterials = 1;

    /// <summary>The upgrade row of a rarity with an entry for the level; null when the table lacks it.</summary>
    public static UpgradeAccessoryData? Upgrade(int rarity, int level)
    {
        var row = AccessoriesHelper.GetUpgradeAccessoryData(rarity);
        return level >= 0 && level < row.combineRate.Count && level < row.goldPrices.Count && level < row.soulPrices.Count ? row : null;
    }

    public static string MissingUpgrade(int rarity, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"Upgrades: no row for rarity {rarity} level {level}");

    /// <summary>The price of combining a main accessory; the empty item when free or when the table has no row.</summary>
    public static Item Price(ItemAccessories main, TypeResourcesValue currency, bool free)
    {
        ArgumentNullException.ThrowIfNull(main);
        var rarity = AccessoriesHelper.GetAccessoryData(main.idItem).rarity;
        if (free || Upgrade(rarity, main.level) is not { } row)
        {
            return new Item(TypeResources.Resources, (int)currency, 0);
        }
        var prices = currency == TypeResourcesValue.Soul ? row.soulPrices : row.goldPrices;
        return new Item(TypeResources.Resources, (int)currency, prices[main.level].value);
    }

    /// <summary>The rarity's rate for the level, plus a crystal's value; a card adds nothing.</summary>
    public static float Rate(ItemAccessories main, ItemAccessories? third)
    {
        ArgumentNullException.ThrowIfNull(main);
        var rarity = AccessoriesHelper.GetAccessoryData(main.idItem).rarity;
        var rate = Upgrade(rarity, main.level) is { } row ? row.combineRate[main.level].rate : 0f;
        return third is { type: TypeResources.Crystals } ? rate + AccessoriesHelper.GetCrystalData(third.idItem).value : rate;
    }

    /// <summary>An ULTIMATE main cannot take the card that gives materials back.</summary>
    public static bool CanUseThird(ItemAccessories? main, ItemAccessories third)
    {
        ArgumentNullException.ThrowIfNull(third);
        return !(third.type == TypeResources.Cards && third.idItem == CardReturnMaterials && main is not null
            && AccessoriesHelper.GetAccessoryData(main.idItem).rarity == (int)RarityAccessoryType.ULTIMATE);
    }

    /// <summary>What a failure with card 1 gives back: each recipe row's count x (sacrifice level + 1) / 2.</summary>
    public static ItemGroup ReturnedMaterials(ItemAccessories sacrifice)
    {
        ArgumentNullException.ThrowIfNull(sacrifice);
        var group = new ItemGroup();
        foreach (var row in AccessoriesHelper.GetRecipesDataByAccessoryId(sacrifice.idItem).materialsRequired)
        {
            var count = row.count * (sacrifice.level + 1) / 2;
            if (count > 0)
            {
                group.allItem.Add(new Item(TypeResources.Materials, row.idMat, count));
            }
        }
        return group;
    }

    /// <summary>Runs a combine with the draw <paramref name="roll"/> in [0, 1): it succeeds when the roll is at most the rate.</summary>
    public static CombineOutcome Combine(ResourcesUtil wallet, CombineRequest request, CombineVariant variant, float roll)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(request);
        var main = request.Main;
        var sacrifice = request.Sacrifice;
        var third = request.Third;
        var rarity = AccessoriesHelper.GetAccessoryData(main.idItem).rarity;
        if (Upgrade(rarity, main.level) is null)
        {
            return CombineOutcome.Refused(MissingUpgrade(rarity, main.level));
        }
        if (variant == CombineVariant.Newer && request.Currency != TypeResourcesValue.Gold)
        {
            return CombineOutcome.Refused("the inventory combines for gold only");
        }
        if (third is not null && variant == CombineVariant.Newer && !CanUseThird(main, third))
        {
            return CombineOutcome.Refused("item_cannot_use");
        }
        var level = main.level;
        var price = Price(main, request.Currency, request.Free);
        var spends = new List<WalletSpend> { WalletSpend.Currency(request.Currency, price.value) };
        if (third is not null)
        {
            spends.Add(WalletSpend.Entry(third, 1));
        }
        var success = roll <= Rate(main, third);
        var grants = new ItemGroup();
        var dropMainFake = false;
        var dropSacrificeFake = false;
        var newLevel = level;
        var loseSacrifice = true;
        if (success)
        {
            newLevel = level + 1;
            if (request.SacrificeFake && request.MainFake)
            {
                dropMainFake = true;
                grants.allItem.Add(new Item(TypeResources.Accessory, main.idItem, newLevel));
            }
        }
        else if (third is { type: TypeResources.Cards })
        {
            loseSacrifice = third.idItem is CardLoseSacrifice or CardReturnMaterials;
            if (third.idItem == CardReturnMaterials && !request.SacrificeFake)
            {
                grants = ReturnedMaterials(sacrifice);
            }
        }
        else
        {
            newLevel = Math.Max(0, level - 1);
        }
        if (loseSacrifice)
        {
            if (request.SacrificeFake)
            {
                dropSacrificeFake = true;
            }
            else
            {
                spends.Add(WalletSpend.Entry(sacrifice, 1));
            }
        }
        var sourceId = string.Create(CultureInfo.InvariantCulture, $"{main.idItem}_{level}");
        var returnSource = variant == CombineVariant.Older && !success ? ReturnSourceOlder : Source;
        var step = wallet.Exchange(spends, grants.allItem, Source, sourceId, isSave: true, grantSource: returnSource);
        if (!step.Success)
        {
            return CombineOutcome.Refused(step.Error);
        }
        var granted = dropMainFake ? wallet.Inventory.accessories[^1] : null;
        if (!dropMainFake)
        {
            main.level = newLevel;
        }
        QuestProgress.Current.AddValueToQuest(QuestType.Combine, 1, 0);
        if (variant == CombineVariant.Newer)
        {
            QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.Combine, 0, 1);
        }
        return new CombineOutcome(success, newLevel, success ? new ItemGroup() : grants, dropMainFake, dropSacrificeFake, granted, "");
    }
}
