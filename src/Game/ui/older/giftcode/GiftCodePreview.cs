/*
 * Turns a gift into reward cells on a grid and returns them as a list. Fill walks the gift's
 * fields in a fixed sequence, and that sequence is the order of the cells, so moving a block moves
 * its reward on the page. A field of zero or less adds nothing. Most fields give one cell, while
 * power-ups and packages give one for each item they hold. Plain amounts go through Info; items,
 * heroes and skins set their cell directly, and the numbered inventory fields are read through the
 * _inventory table.
 */
using Engine.Ui;
using Game.Data;
using Game.Economy.Gifts;
using Game.Ui.Older.Cells;
using Gift = Game.Economy.Gifts.GiftCode;

namespace Game.Ui.Older.GiftCode;

/// <summary>A gift's contents as reward cells, one per field that gives something, in the page's order.</summary>
public static class GiftCodePreview
{
    /// <summary>
    /// Pairs each inventory field with the resource type its value is read as. Fill goes through
    /// the rows from top to bottom, so a new field needs only a row here, placed where its cell
    /// should appear.
    /// </summary>
    private static readonly (TypeResources Type, Func<Gift, int> Value)[] _inventory =
    [
        (TypeResources.Materials, static g => g.materials_1), (TypeResources.Materials, static g => g.materials_2), (TypeResources.Materials, static g => g.materials_3),
        (TypeResources.Recipes, static g => g.recipes_1), (TypeResources.Recipes, static g => g.recipes_2), (TypeResources.Recipes, static g => g.recipes_3),
        (TypeResources.Accessory, static g => g.accessories_1), (TypeResources.Accessory, static g => g.accessories_2), (TypeResources.Accessory, static g => g.accessories_3),
        (TypeResources.Cards, static g => g.scrolls_1), (TypeResources.Cards, static g => g.scrolls_2), (TypeResources.Cards, static g => g.scrolls_3),
        (TypeResources.Crystals, static g => g.crystals_1), (TypeResources.Crystals, static g => g.crystals_2), (TypeResources.Crystals, static g => g.crystals_3),
        (TypeResources.KeyItem, static g => g.itemkeys_1), (TypeResources.KeyItem, static g => g.itemkeys_2), (TypeResources.KeyItem, static g => g.itemkeys_3),
        (TypeResources.FragmentAccessory, static g => g.fragment_1), (TypeResources.FragmentAccessory, static g => g.fragment_2), (TypeResources.FragmentAccessory, static g => g.fragment_3),
        (TypeResources.FragmentRarityAccessory, static g => g.fragmentRandom_1), (TypeResources.FragmentRarityAccessory, static g => g.fragmentRandom_2),
        (TypeResources.FragmentRarityAccessory, static g => g.fragmentRandom_3),
    ];

    /// <summary>The name key of investment fund <paramref name="fund"/>.</summary>
    public static string InvestmentName(int fund) => fund switch
    {
        1 => "investment_knowledge",
        2 => "business_talent",
        3 => "master_of_securities",
        4 => "billion_characteristics",
        5 => "world's_richest",
        _ => "intelligent_computing",
    };

    /// <summary>
    /// Adds cells without removing those already on the grid, so a caller that previews a second
    /// gift has to clear the first one's cells. The returned list holds just the cells made by this
    /// call, in display order.
    /// </summary>
    public static List<ItemGiftCode> Fill(UiNode grid, Transform owner, Gift gift)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(gift);
        var cells = new List<ItemGiftCode>();
        ItemGiftCode Cell()
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, twoLineName: true);
            cells.Add(cell);
            return cell;
        }
        void Info(string sprite, string key, long value) => Cell().SetInfo(sprite, key, value);
        if (gift.event_coin > 0) Info("pumpkin-icon", "pumpkin", gift.event_coin);
        if (gift.gold > 0) Info("small_gold", "gold", gift.gold);
        if (gift.soul > 0) Info("gem_1", "soul", gift.soul);
        if (gift.skip > 0) Info("normal_skip", "skip", gift.skip);
        if (gift.stamina > 0) Info("nomal_stamina", "stamina", gift.stamina);
        if (gift.coin_normal > 0) Info("coin_normal", "Lucky Coin", gift.coin_normal);
        if (gift.coin_vip > 0) Info("coin_vip", "Coin of Fate", gift.coin_vip);
        if (gift.pu_full > 0)
        {
            foreach (var powerUp in GiftCodeCheck.PowerUpItems(gift.pu_full))
            {
                Cell().SetItem(powerUp);
            }
        }
        var design = ObjectDataManager.Instance;
        // pk counts from 1 and the package list from 0: pk 1 reads entry 0, and with 5 packages pk
        // 5 is the last that gives cells. A larger number, or no design data, adds nothing.
        if (gift.pk > 0 && design is not null && gift.pk - 1 < design.listPackageData.Count)
        {
            foreach (var item in design.listPackageData[gift.pk - 1].allItem)
            {
                Cell().SetItem(item);
            }
        }
        // Unlike pk, the hero number is compared with the list length unshifted: with a length of
        // 10, heroes 1 to 9 get a cell and 10 gets none.
        if (gift.hero > 0 && design?.heroCollection is { } heroes && gift.hero < heroes.ListHero.Length)
        {
            Cell().SetInfo(gift.hero, design.GetHero(gift.hero).Name);
        }
        if (gift.level > 0) Info("bonusexp", "Exp", gift.level);
        // The text has to split into exactly two whole numbers, hero id first and skin id second;
        // with any other shape the skin is left out and the rest of the gift still shows.
        if (gift.skin.Split(GiftCodeCheck.SkinSeparator) is [var hero, var skin] && int.TryParse(hero, out var heroId) && int.TryParse(skin, out var skinId))
        {
            Cell().SetInfo(heroId, skinId, 1);
        }
        // Two neighbouring entries belong to one fund, so the fund number is the index halved.
        // Index 7 is investment_3_30, and 7 / 2 gives fund 3, hence icon 3 and the name
        // billion_characteristics. Adding or moving a single entry would shift the icons and names
        // of those after it.
        int[] funds =
        [
            gift.investment_0_7, gift.investment_0_30, gift.investment_1_7, gift.investment_1_30, gift.investment_2_7, gift.investment_2_30,
            gift.investment_3_7, gift.investment_3_30, gift.investment_4_7, gift.investment_4_30, gift.investment_5_7, gift.investment_5_30,
        ];
        for (var i = 0; i < funds.Length; i++)
        {
            if (funds[i] > 0)
            {
                // The cell shows 1 whatever the field holds; the field only decides whether the
                // fund appears.
                Info("invesment_icon_" + (i / 2).ToString(System.Globalization.CultureInfo.InvariantCulture), InvestmentName(i / 2), 1);
            }
        }
        if (gift.starter_package > 0) Info("icon_starter_package", "starter_bundle", gift.starter_package);
        if (gift.grow_up_package > 0) Info("icon_grow_up_package", "grow_up", gift.grow_up_package);
        if (gift.grow_up_package2 > 0) Info("icon_grow_up_package", "grow_up_2", gift.grow_up_package2);
        foreach (var (type, value) in _inventory)
        {
            if (value(gift) > 0)
            {
                Cell().SetItem(GiftCodeCheck.GetItemInventory(type, value(gift)));
            }
        }
        return cells;
    }

    private static ItemGiftCode Cell(UiNode grid, Transform owner) => ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, twoLineName: true);
}
