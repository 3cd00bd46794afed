using Game.Data;
using Game.Economy;

namespace Game.Foundation;

// Names of rewards, kinds, currencies, rarities and difficulties in the player's language.
public static partial class UtilityGame
{
    private static readonly string[] _currencyKeys =
    [
        "gold", "soul", "skip", "stamina", "ladder_point", "lucky_coin", "fortune_coin", "", "exp", "amazing_event_coin",
        "latern_name", "pumpkin_name", "ticket_survival", "", "ticket_arena", "gold_z_coin", "purple_z_coin", "token_name",
        "pumpkin", "star", "fire_cracker", "angel_heart", "egg", "ice_cream", "z_coin", "7d_point_name",
    ];

    private static readonly string[] _rarityKeys = ["basic", "common", "elite", "unique_item", "legendary", "relic", "ancient"];

    public static string GetSpriteHeroName(int heroId) => "hero_" + Id(heroId);

    public static string GetSkinName(int heroId, int skinId) => "skin_" + Id(heroId) + "_" + Id(skinId);

    public static string GetPackageName(int heroId, int skinId) => "package_" + Id(heroId) + "_" + Id(skinId);

    /// <summary>The name of a reward: a currency's, an item's or a support pet's; a blank for other kinds.</summary>
    public static string GetLocalizeFromType(TypeResources type, int id) => type switch
    {
        // Currencies 7 and 13 have no name of their own.
        TypeResources.Resources => id >= 0 && id < _currencyKeys.Length && _currencyKeys[id].Length > 0 ? LocalizedText.Get(_currencyKeys[id]) : "",
        TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(id).NameLocalize,
        TypeResources.Materials => AccessoriesHelper.GetMaterialsData(id).NameLocalize,
        TypeResources.Recipes => AccessoriesHelper.GetRecipesData(id).NameLocalize,
        TypeResources.Cards => AccessoriesHelper.GetCardData(id).NameLocalize,
        TypeResources.Crystals => AccessoriesHelper.GetCrystalData(id).NameLocalize,
        TypeResources.KeyItem => AccessoriesHelper.GetKeyItemData(id).NameLocalize,
        TypeResources.FragmentAccessory => AccessoriesHelper.GetFragmentAccessoryData(id).NameLocalize,
        TypeResources.FragmentRarityAccessory => AccessoriesHelper.GetFragmentRarityData(id).NameLocalize,
        TypeResources.PetSupport => PetName(id),
        _ => " ",
    };

    /// <summary>The name of a reward kind; a blank for kinds without one.</summary>
    public static string GetLocalizeType(TypeResources type, int id) => type switch
    {
        TypeResources.Skin => LocalizedText.Get("skin"),
        TypeResources.Accessory => LocalizedText.Get("accessory"),
        TypeResources.Materials => LocalizedText.Get("materials"),
        TypeResources.Recipes => LocalizedText.Get("recipe"),
        TypeResources.Cards => LocalizedText.Get("scroll"),
        TypeResources.Crystals => LocalizedText.Get("crystal"),
        TypeResources.KeyItem => LocalizedText.Get("decode"),
        TypeResources.Hero => LocalizedText.Get("character"),
        TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory => LocalizedText.Get("fragment_word"),
        TypeResources.PetSupport => LocalizedText.Get("pet_support"),
        _ => " ",
    };

    public static string GetDesLocalizeResources(TypeResourcesValue type) => LocalizedText.Get(type switch
    {
        TypeResourcesValue.Gold => "normal_curency",
        TypeResourcesValue.Soul => "platinum_description",
        TypeResourcesValue.Skip => "skip_description",
        TypeResourcesValue.Stamina => "energy_description",
        TypeResourcesValue.EXP => "xp_describe",
        TypeResourcesValue.SurvivalTicket => "survival_ticket_describe",
        TypeResourcesValue.VipPoint => "vip_point_description",
        TypeResourcesValue.ArenaTicket => "arena_ticket_describe",
        _ => "event_currency_describe",
    });

    /// <summary>The rarity's name; -1 is "any"; other values give the empty text.</summary>
    public static string GetLocalizeRarity(int rarity) => rarity switch
    {
        -1 => LocalizedText.Get("any"),
        >= 0 and <= 6 => LocalizedText.Get(_rarityKeys[rarity]),
        _ => "",
    };

    public static string GetLocalizeRarity(RarityAccessoryType rarity) => GetLocalizeRarity((int)rarity);

    public static string GetLocalizeTypeLevelMap(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Normal => LocalizedText.Get("stage_level_normal"),
        TypeLevelMap.Hard => LocalizedText.Get("stage_level_hard"),
        TypeLevelMap.Extreme => LocalizedText.Get("stage_level_extreme"),
        TypeLevelMap.Nightmare => LocalizedText.Get("stage_level_nightmare"),
        TypeLevelMap.Hell => LocalizedText.Get("stage_level_hell"),
        _ => "",
    };

    /// <summary>The inline icon code of a currency in texts; souls and unknown ids use the soul symbol.</summary>
    public static string GetSymbolItem(int id) => id switch
    {
        0 => LocalizedText.Get("gold_symbol"),
        2 => LocalizedText.Get("skip_symbol"),
        3 => LocalizedText.Get("stamina_symbol"),
        4 => ":ladderpoint:",
        7 => LocalizedText.Get("pumpkin_symbol"),
        _ => LocalizedText.Get("soul_symbol"),
    };

    public static string GetSymbolItem(string typeItem) => LocalizedText.Get(typeItem switch
    {
        "gold" => "gold_symbol",
        "skip" => "skip_symbol",
        "stamina" => "stamina_symbol",
        "event_coin" => "pumpkin_symbol",
        _ => "soul_symbol",
    });

    // A pet id without a row has no name to show; the blank keeps the cell's layout.
    private static string PetName(int id)
    {
        var pet = ObjectDataManager.Instance?.GetPetSuportData(id);
        return pet is null ? " " : LocalizedText.Get(pet.petSupportName);
    }

    private static string Id(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
