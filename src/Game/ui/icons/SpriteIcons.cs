using Game.Data;
using Game.Economy;

namespace Game.Ui.Icons;

/// <summary>
/// The icon drawn for a sprite the game has no art for, found from the sprite's name: a currency by its name,
/// a material, accessory or other item by the prefix its table gives its sprites, a hero by its avatar.
/// </summary>
public static class SpriteIcons
{
    // Prefix of the tables' sprite names, the icon kind, and the item type when the kind is the shared item kind.
    private static readonly (string Prefix, string Kind, TypeResources Type)[] _prefixes =
    [
        ("material_", IconKinds.Material, TypeResources.Materials),
        ("accessory_", IconKinds.Accessory, TypeResources.Accessory),
        ("hero_avatar_", IconKinds.Hero, TypeResources.Hero),
        ("key_", IconKinds.Item, TypeResources.KeyItem),
        ("crystal_", IconKinds.Item, TypeResources.Crystals),
        ("card_", IconKinds.Item, TypeResources.Cards),
        ("chest_", IconKinds.Item, TypeResources.ChestItem),
        ("recipe_", IconKinds.Item, TypeResources.Recipes),
        ("rarityAccessory", IconKinds.Item, TypeResources.RarityItem),
        ("fragment_", IconKinds.Item, TypeResources.FragmentRarityAccessory),
        ("eventcoin_", IconKinds.Item, TypeResources.EventCoin),
        ("power_up_", IconKinds.Item, TypeResources.PowerUp),
        ("Skin_Pet", IconKinds.Item, TypeResources.PetSupport),
        ("VIP_", IconKinds.Vip, TypeResources.None),
        ("invesment_icon_", IconKinds.Item, TypeResources.ChestItem),
    ];

    // The shop's pack sprites: the currency, and the row id whose last digit is the pack's size step.
    private static readonly (string Prefix, TypeResourcesValue Currency)[] _shopPacks =
    [
        ("platium_", TypeResourcesValue.Soul),
        ("skip_", TypeResourcesValue.Skip),
        ("stamina_", TypeResourcesValue.Stamina),
    ];

    // The equipment table's icons: "weapon{hero}_{look}", "armor{hero}_{look}", "ring_{look}", "amulet_{look}".
    private static readonly (string Prefix, EquipmentType Type)[] _equipment =
    [
        ("weapon", EquipmentType.Weapon), ("armor", EquipmentType.Armor), ("ring_", EquipmentType.Ring), ("amulet_", EquipmentType.Amulet),
    ];

    // Sprites named by what they show: the random box of the login and event rewards, the fragment mark over a
    // fragment's accessory, and the bundles a gift code grants, drawn as a chest of their own colour.
    private static readonly Dictionary<string, (string Kind, int Id)> _named = new(StringComparer.Ordinal)
    {
        ["randomlogin"] = (IconKinds.Item, GameIcons.ItemId(TypeResources.Random, 0)),
        ["fragment_piece"] = (IconKinds.Item, GameIcons.ItemId(TypeResources.FragmentAccessory, 0)),
        ["icon_starter_package"] = (IconKinds.Item, GameIcons.ItemId(TypeResources.ChestItem, 1)),
        ["icon_grow_up_package"] = (IconKinds.Item, GameIcons.ItemId(TypeResources.ChestItem, 3)),
    };

    private const string HeroAvatar = "Skin_Character";
    private const string HeroAvatarEnd = "Skin9999";
    private const string SkinMark = "Skin";

    /// <summary>False for a name no table gives (the sprite keeps its stand-in's glyph).</summary>
    public static bool TryOf(string spriteName, out string kind, out int id)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        if (Enum.TryParse<TypeResourcesValue>(spriteName, out var currency) && currency != TypeResourcesValue.None && Enum.IsDefined(currency)
            && !char.IsAsciiDigit(spriteName[0]))
        {
            (kind, id) = (IconKinds.Currency, (int)currency);
            return true;
        }
        if (_named.TryGetValue(spriteName, out var named))
        {
            (kind, id) = named;
            return true;
        }
        // A currency's pile art ("small_gold", "gem_3") draws the currency.
        if (CurrencyFacts.OfPile(spriteName) is { } pile)
        {
            (kind, id) = (IconKinds.Currency, (int)pile.Currency);
            return true;
        }
        if (spriteName.StartsWith(HeroAvatar, StringComparison.Ordinal) && LeadingNumber(spriteName.AsSpan(HeroAvatar.Length), out var hero))
        {
            if (spriteName.EndsWith(HeroAvatarEnd, StringComparison.Ordinal))
            {
                (kind, id) = (IconKinds.Hero, hero);
                return true;
            }
            // "Skin_Character{hero}Skin{skin}": the costume itself, not only its hero.
            var rest = spriteName.AsSpan(HeroAvatar.Length + NumberFormats.Invariant(hero).Length);
            if (rest.StartsWith(SkinMark, StringComparison.Ordinal) && LeadingNumber(rest[SkinMark.Length..], out var skin))
            {
                (kind, id) = (IconKinds.Costume, GameIcons.CostumeId(hero, skin));
                return true;
            }
            (kind, id) = (IconKinds.Item, GameIcons.ItemId(TypeResources.Skin, hero));
            return true;
        }
        foreach (var (prefix, packCurrency) in _shopPacks)
        {
            if (spriteName.StartsWith(prefix, StringComparison.Ordinal) && LeadingNumber(spriteName.AsSpan(prefix.Length), out var row))
            {
                (kind, id) = (IconKinds.ShopPack, ((int)packCurrency * 100) + (row % 10));
                return true;
            }
        }
        foreach (var (prefix, type) in _equipment)
        {
            if (spriteName.StartsWith(prefix, StringComparison.Ordinal) && EquipmentLook(spriteName.AsSpan(prefix.Length), type, out var piece))
            {
                (kind, id) = (IconKinds.Equipment, piece);
                return true;
            }
        }
        foreach (var (prefix, prefixKind, type) in _prefixes)
        {
            if (spriteName.StartsWith(prefix, StringComparison.Ordinal) && LeadingNumber(spriteName.AsSpan(prefix.Length), out var number))
            {
                kind = prefixKind;
                id = prefixKind == IconKinds.Item ? GameIcons.ItemId(type, number) : number;
                return true;
            }
        }
        (kind, id) = ("", 0);
        return false;
    }

    // A hero's piece names its hero before the look ("0_3"); a shared piece names the look alone ("3").
    private static bool EquipmentLook(ReadOnlySpan<char> text, EquipmentType type, out int id)
    {
        id = 0;
        var hero = 0;
        if (type is EquipmentType.Weapon or EquipmentType.Armor)
        {
            var cut = text.IndexOf('_');
            if (cut <= 0 || !int.TryParse(text[..cut], NumberStyles.None, CultureInfo.InvariantCulture, out hero))
            {
                return false;
            }
            text = text[(cut + 1)..];
        }
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var look))
        {
            return false;
        }
        id = GameIcons.EquipmentId(type, hero, look);
        return true;
    }

    private static bool LeadingNumber(ReadOnlySpan<char> text, out int number)
    {
        var digits = 0;
        while (digits < text.Length && char.IsAsciiDigit(text[digits]))
        {
            digits++;
        }
        return int.TryParse(text[..digits], NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }
}
