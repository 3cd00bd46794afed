using Game.Data;
using Game.Economy;

namespace Game.Foundation;

/// <summary>Names of rewards, kinds, currencies, rarities and difficulties in the player's language.</summary>
public static class RewardNames
{
    private static readonly string[] _rarityKeys = ["basic", "common", "elite", "unique_item", "legendary", "relic", "ancient"];

    public static string GetSpriteHeroName(int heroId) => "hero_" + NumberFormats.Invariant(heroId);
    public static string GetSkinName(int heroId, int skinId) => "skin_" + NumberFormats.Invariant(heroId) + "_" + NumberFormats.Invariant(skinId);
    public static string GetPackageName(int heroId, int skinId) => "package_" + NumberFormats.Invariant(heroId) + "_" + NumberFormats.Invariant(skinId);

    /// <summary>
    /// What a text writes after a count of the reward: a currency's icon code (":gold:"), as a currency's name after a
    /// number would need the case each language puts it in ("60K Золото" reads wrong), else the reward's name.
    /// </summary>
    public static string CountedWord(TypeResources type, int id) =>
        type == TypeResources.Resources && Enum.IsDefined((TypeResourcesValue)id) && id >= 0
            ? ":" + ((TypeResourcesValue)id).ToString().ToLowerInvariant() + ":"
            : GetLocalizeFromType(type, id);

    /// <summary>The name of a reward: a currency's, an item's, a support pet's, a hero's or a power-up's; a blank for other kinds.</summary>
    public static string GetLocalizeFromType(TypeResources type, int id) => type switch
    {
        TypeResources.Resources => CurrencyFacts.Of(id)?.NameKey is { Length: > 0 } key ? DesignTexts.Get(key) : "",
        TypeResources.Accessory => AccessoriesHelper.GetAccessoryData(id).NameLocalize,
        TypeResources.Materials => AccessoriesHelper.GetMaterialsData(id).NameLocalize,
        TypeResources.Recipes => AccessoriesHelper.GetRecipesData(id).NameLocalize,
        TypeResources.Cards => AccessoriesHelper.GetCardData(id).NameLocalize,
        TypeResources.Crystals => AccessoriesHelper.GetCrystalData(id).NameLocalize,
        TypeResources.KeyItem => AccessoriesHelper.GetKeyItemData(id).NameLocalize,
        // Fragment records name only what they make: a fragment of an accessory, of any accessory of a rarity.
        TypeResources.FragmentAccessory => AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetFragmentAccessoryData(id).idAccessory).NameLocalize,
        TypeResources.FragmentRarityAccessory => GetLocalizeRarity(AccessoriesHelper.GetFragmentRarityData(id).id),
        TypeResources.PetSupport => PetName(id),
        TypeResources.Hero => HeroName(id),
        TypeResources.PowerUp => DesignTexts.Get("power_up"),
        _ => " ",
    };

    /// <summary>The name of a reward kind; a blank for kinds without one.</summary>
    public static string GetLocalizeType(TypeResources type, int id) => type switch
    {
        TypeResources.Skin => DesignTexts.Get("skin"),
        TypeResources.Accessory => DesignTexts.Get("accessory"),
        TypeResources.Materials => DesignTexts.Get("materials"),
        TypeResources.Recipes => DesignTexts.Get("recipe"),
        TypeResources.Cards => DesignTexts.Get("scroll"),
        TypeResources.Crystals => DesignTexts.Get("crystal"),
        TypeResources.KeyItem => DesignTexts.Get("decode"),
        TypeResources.Hero => DesignTexts.Get("character"),
        TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory => DesignTexts.Get("fragment_word"),
        TypeResources.PetSupport => DesignTexts.Get("pet_support"),
        _ => " ",
    };

    public static string GetDesLocalizeResources(TypeResourcesValue type) =>
        DesignTexts.Get(CurrencyFacts.Of(type)?.DescriptionKey ?? CurrencyFact.EventCurrencyDescriptionKey);

    /// <summary>The rarity's name; -1 is "any"; other values give the empty text.</summary>
    public static string GetLocalizeRarity(int rarity) => rarity switch
    {
        -1 => DesignTexts.Get("any"),
        >= 0 and <= 6 => DesignTexts.Get(_rarityKeys[rarity]),
        _ => "",
    };

    public static string GetLocalizeRarity(RarityAccessoryType rarity) => GetLocalizeRarity((int)rarity);

    /// <summary>
    /// A rarity and a reward's kind ("Ancient Accessory") in the order the language puts an adjective and its noun
    /// ("Phụ kiện Cổ đại"); the one word alone when the other has no name.
    /// </summary>
    public static string RarityAndKind(int rarity, TypeResources type, int id)
    {
        var word = GetLocalizeRarity(rarity).Trim();
        var kind = GetLocalizeType(type, id).Trim();
        return word.Length == 0 || kind.Length == 0 ? word + kind : UtilityGame.Format(DesignTexts.Get("item_rarity_type"), word, kind);
    }

    public static string GetLocalizeTypeLevelMap(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Normal => DesignTexts.Get("stage_level_normal"),
        TypeLevelMap.Hard => DesignTexts.Get("stage_level_hard"),
        TypeLevelMap.Extreme => DesignTexts.Get("stage_level_extreme"),
        TypeLevelMap.Nightmare => DesignTexts.Get("stage_level_nightmare"),
        TypeLevelMap.Hell => DesignTexts.Get("stage_level_hell"),
        _ => "",
    };

    /// <summary>The inline icon code of a currency in texts; souls and unknown ids use the soul symbol.</summary>
    public static string GetSymbolItem(int id) => id switch
    {
        0 => DesignTexts.Get("gold_symbol"),
        2 => DesignTexts.Get("skip_symbol"),
        3 => DesignTexts.Get("stamina_symbol"),
        4 => ":ladderpoint:",
        7 => DesignTexts.Get("pumpkin_symbol"),
        _ => DesignTexts.Get("soul_symbol"),
    };

    public static string GetSymbolItem(string typeItem) => DesignTexts.Get(typeItem switch
    {
        "gold" => "gold_symbol",
        "skip" => "skip_symbol",
        "stamina" => "stamina_symbol",
        "event_coin" => "pumpkin_symbol",
        _ => "soul_symbol",
    });

    // A hero id past the built heroes has no name to show; the blank keeps the cell's layout.
    private static string HeroName(int id) =>
        ObjectDataManager.Instance is { heroCollection: not null } design && id >= 0 && id < UtilityGame.MAX_HERO ? design.GetHero(id).Name : " ";

    // A pet id without a row has no name to show; the blank keeps the cell's layout.
    private static string PetName(int id) => ObjectDataManager.Instance?.GetPetSuportData(id)?.ShownName ?? " ";
}
