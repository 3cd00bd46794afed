using Engine.Ui;
using Game.Battle.Heroes.Skins;
using Game.Data;
using Game.Economy;
using static Game.Ui.Icons.IconPalette;
using P = Engine.Ui.IconPart;

namespace Game.Ui.Icons;

/// <summary>
/// Every icon the game draws from shapes, by kind and id: heroes by their weapon, skills by their element or
/// action, currencies, materials, accessories and the other item types. Told to the UI system's painter once.
/// </summary>
public static class GameIcons
{
    /// <summary>The lock drawn over what is not open yet (kind <see cref="IconKinds.Mark"/>).</summary>
    public const int LockId = 0;

    /// <summary>The pet button's paw (kind <see cref="IconKinds.Home"/>).</summary>
    public const int PetPictureId = 0;

    /// <summary>The rookie week's calendar (kind <see cref="IconKinds.Home"/>).</summary>
    public const int RookiePictureId = 1;

    // In the light ink of the home's other button signs, so a drawn picture sits among them as one of the set.
    private static readonly Dictionary<int, IconLook> _homePictures = new()
    {
        [PetPictureId] = new(Motif.Paw, Paper, Wood),
        [RookiePictureId] = new(Motif.Calendar, Blood, Paper),
    };

    private static readonly Color _plate = new(0.16f, 0.13f, 0.2f);

    private static readonly Dictionary<int, (IconLook Look, Color Plate)> _heroes = new()
    {
        [0] = (new(Motif.Sword, Steel, Gold), new(0.28f, 0.45f, 0.78f)),
        [1] = (new(Motif.Bow, Wood, Steel), new(0.3f, 0.62f, 0.36f)),
        [2] = (new(Motif.Gun, Steel, Wood), new(0.72f, 0.42f, 0.18f)),
        [3] = (new(Motif.Hammer, Steel, Wood), new(0.66f, 0.56f, 0.2f)),
        [4] = (new(Motif.Axe, Steel, Wood), new(0.72f, 0.22f, 0.22f)),
        [5] = (new(Motif.Staff, Abyss, Wood), new(0.42f, 0.26f, 0.66f)),
    };

    // By skill id: the passives 1 to 13, then each hero's seven actives from its basic attack on.
    private static readonly Dictionary<int, IconLook> _skills = new()
    {
        [1] = new(Motif.Book, Life, Earth),
        [2] = new(Motif.Coin, Gold, Ember),
        [3] = new(Motif.Shield, Ice, Abyss),
        [4] = new(Motif.Drop, Blood, Rose),
        [5] = new(Motif.Shield, Stone, Steel),
        [6] = new(Motif.Heart, Blood, Rose),
        [7] = new(Motif.Sparkle, Abyss, Rose),
        [8] = new(Motif.Chevrons, Wind, Ice),
        [9] = new(Motif.Claws, Fire, Ember),
        [10] = new(Motif.Eye, Lightning, Blood),
        [11] = new(Motif.ShieldBroken, Earth, Stone),
        [12] = new(Motif.UpArrow, Fire, Ember),
        [13] = new(Motif.ShieldSpiked, Life, Earth),
        [14] = new(Motif.Sword, Steel, Gold),
        [15] = new(Motif.Quake, Earth, Stone),
        [16] = new(Motif.Slash, Ice, Steel),
        [17] = new(Motif.Spin, Steel, Ice),
        [18] = new(Motif.Flame, Fire, Ember),
        [19] = new(Motif.Comet, Fire, Ember),
        [20] = new(Motif.Burst, Blood, Ember),
        [21] = new(Motif.Hammer, Steel, Wood),
        [22] = new(Motif.Tornado, Stone, Steel),
        [23] = new(Motif.ShieldBolt, Ice, Lightning),
        [24] = new(Motif.Bolt, Lightning, Steel),
        [25] = new(Motif.Rings, Ice, Lightning),
        [26] = new(Motif.Storm, Lightning, Stone),
        [27] = new(Motif.Burst, Lightning, Ice),
        [28] = new(Motif.Gun, Steel, Wood),
        [29] = new(Motif.Burst, Fire, Lightning),
        [30] = new(Motif.Bullets, Gold, Steel),
        [31] = new(Motif.Gear, Ice, Steel),
        [32] = new(Motif.Bomb, Steel, Fire),
        [33] = new(Motif.Flame, Fire, Ember),
        [34] = new(Motif.Rocket, Steel, Blood),
        [35] = new(Motif.Bow, Wood, Steel),
        [36] = new(Motif.ArrowRain, Wind, Life),
        [37] = new(Motif.Arrow, Lightning, Ember),
        [38] = new(Motif.ArrowFan, Life, Wind),
        [39] = new(Motif.Slash, Life, Wind),
        [40] = new(Motif.Tornado, Wind, Life),
        [41] = new(Motif.Burst, Wind, Life),
        [42] = new(Motif.Staff, Abyss, Wood),
        [43] = new(Motif.Flame, Fire, Ember),
        [44] = new(Motif.Rock, Earth, Stone),
        [45] = new(Motif.Tornado, Wind, Ice),
        [46] = new(Motif.Vortex, Abyss, Rose),
        [47] = new(Motif.Burst, Rose, Abyss),
        [48] = new(Motif.Skull, Abyss, Life),
        [49] = new(Motif.Axe, Steel, Wood),
        [50] = new(Motif.Wave, Ice, Steel),
        [51] = new(Motif.Spear, Blood, Wood),
        [52] = new(Motif.Cross, Life, Gold),
        [53] = new(Motif.Quake, Earth, Fire),
        [54] = new(Motif.Fist, Blood, Rose),
        [55] = new(Motif.Burst, Life, Earth),
    };

    private static readonly Dictionary<TypeResourcesValue, IconLook> _currencies = new()
    {
        [TypeResourcesValue.Gold] = new(Motif.Coin, Gold, new(0.8f, 0.55f, 0.1f)),
        [TypeResourcesValue.Soul] = new(Motif.Gem, Abyss, Rose),
        [TypeResourcesValue.Skip] = new(Motif.Ticket, Ice, IconParts.White),
        [TypeResourcesValue.Stamina] = new(Motif.Bolt, Fire, Blood),
        [TypeResourcesValue.LadderPoint] = new(Motif.Medallion, Steel, Ice),
        [TypeResourcesValue.CoinNormal] = new(Motif.Star, Steel, Stone),
        [TypeResourcesValue.CoinVip] = new(Motif.Crown, Rose, IconParts.White),
        [TypeResourcesValue.EventCoin] = new(Motif.Sparkle, Life, Gold),
        [TypeResourcesValue.EXP] = new(Motif.Star, Life, IconParts.White),
        [TypeResourcesValue.CoinRed] = new(Motif.Heart, Blood, IconParts.White),
        [TypeResourcesValue.Lantern] = new(Motif.Lantern, Blood, Gold),
        [TypeResourcesValue.Pumpkin] = new(Motif.Pumpkin, Fire, Life),
        [TypeResourcesValue.SurvivalTicket] = new(Motif.Shield, Life, Earth),
        [TypeResourcesValue.VipPoint] = new(Motif.Crown, Gold, Blood),
        [TypeResourcesValue.ArenaTicket] = new(Motif.CrossedSwords, Steel, Blood),
        [TypeResourcesValue.GoldenWeekCoin] = new(Motif.Burst, Gold, Ember),
        [TypeResourcesValue.RookieProcessCoin] = new(Motif.UpArrow, Ice, Steel),
        [TypeResourcesValue.TokenGachaNew] = new(Motif.Mystery, Ice, IconParts.White),
        [TypeResourcesValue.TokenPumpkin] = new(Motif.Pumpkin, Ember, Life),
        [TypeResourcesValue.TokenStar] = new(Motif.Sparkle, Lightning, Ice),
        [TypeResourcesValue.TokenFireCracker] = new(Motif.Rocket, Blood, Gold),
        [TypeResourcesValue.TokenHeart] = new(Motif.Heart, Rose, IconParts.White),
        [TypeResourcesValue.TokenEgg] = new(Motif.Egg, Paper, Life),
        [TypeResourcesValue.TokenIceSceam] = new(Motif.IceCream, Rose, Wood),
        [TypeResourcesValue.TokenZ] = new(Motif.Zigzag, IconParts.White, Abyss),
        [TypeResourcesValue.SevenDaysTokenChallenge] = new(Motif.Calendar, Blood, Stone),
    };

    // Coins of a kind: the motif is struck on a coin, which tells them from the loose motif of another currency.
    private static readonly HashSet<TypeResourcesValue> _struck =
    [
        TypeResourcesValue.CoinNormal, TypeResourcesValue.CoinVip, TypeResourcesValue.CoinRed, TypeResourcesValue.TokenPumpkin, TypeResourcesValue.TokenStar,
    ];

    private static readonly Motif[] _materials =
    [
        Motif.Nugget, Motif.Drop, Motif.Pearl, Motif.Shard, Motif.Rune, Motif.Core, Motif.Plate, Motif.Dust, Motif.Gem, Motif.Feather,
    ];

    private static readonly Color[] _materialColors = [Stone, Ember, Paper, Ice, Earth, Fire, Life, Abyss, new(0.36f, 0.2f, 0.56f), Paper];

    // The three plain accessories repeat by tier; the named ones after them are relics.
    private static readonly Motif[] _plainAccessories = [Motif.Ring, Motif.Charm, Motif.Amulet];
    private const int PlainAccessories = 21;

    private static readonly Dictionary<TypeResources, Motif> _itemTypes = new()
    {
        [TypeResources.PowerUp] = Motif.Potion,
        [TypeResources.Skin] = Motif.Shirt,
        [TypeResources.Level] = Motif.Star,
        [TypeResources.EventCoin] = Motif.Coin,
        [TypeResources.Recipes] = Motif.Recipe,
        [TypeResources.Cards] = Motif.Scroll,
        [TypeResources.Crystals] = Motif.Gem,
        [TypeResources.KeyItem] = Motif.Key,
        [TypeResources.FragmentAccessory] = Motif.Fragment,
        [TypeResources.FragmentRarityAccessory] = Motif.Fragment,
        [TypeResources.ChestItem] = Motif.Chest,
        [TypeResources.RarityItem] = Motif.Mystery,
        [TypeResources.PetSupport] = Motif.Paw,
        [TypeResources.Random] = Motif.Mystery,
    };

    /// <summary>The item types drawn by <see cref="IconKinds.Item"/>; materials, accessories, heroes and currencies have kinds of their own.</summary>
    public static IEnumerable<TypeResources> ItemTypes => _itemTypes.Keys;

    /// <summary>Tells the painter every kind; an id without a row keeps the painter's shape and glyph.</summary>
    public static void DefineAll(IconPainter icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        icons.Define(IconKinds.Hero, Hero);
        icons.Define(IconKinds.Skill, Skill);
        icons.Define(IconKinds.Currency, Currency);
        icons.Define(IconKinds.Material, Material);
        icons.Define(IconKinds.Accessory, Accessory);
        icons.Define(IconKinds.Item, Item);
        icons.Define(IconKinds.Costume, Costume);
        icons.Define(IconKinds.Mark, id => id == LockId ? Lock() : null);
        icons.Define(IconKinds.Home, id => _homePictures.TryGetValue(id, out var look) ? Loose(look) : null);
        icons.Define(IconKinds.ShopPack, ShopPack);
        icons.Define(IconKinds.Vip, Vip.VipIcons.Draw);
        icons.Define(IconKinds.Equipment, Equipment);
    }

    /// <summary>An item type's icon id under <see cref="IconKinds.Item"/>: the type, and the piece's rarity for its colour.</summary>
    public static int ItemId(TypeResources type, int rarity) => (int)type * 100 + Math.Clamp(rarity, 0, 99);

    /// <summary>A costume's icon id under <see cref="IconKinds.Costume"/>: the hero and the skin id.</summary>
    public static int CostumeId(int heroId, int skinId) => (Math.Clamp(heroId, 0, 99) * 100) + Math.Clamp(skinId, 0, 99);

    /// <summary>An equipment piece's icon id under <see cref="IconKinds.Equipment"/>: the piece type, the hero (0 for the shared ring and amulet) and the look.</summary>
    public static int EquipmentId(EquipmentType type, int heroId, int look) =>
        ((int)type * 10000) + (Math.Clamp(heroId, 0, 99) * 100) + Math.Clamp(look, 0, 99);

    private static IconPart[]? Hero(int id)
    {
        if (!_heroes.TryGetValue(id, out var hero))
        {
            return null;
        }
        return [P.Circle(0.5f, 0.5f, 0.5f, IconParts.Dark(hero.Plate)), P.Circle(0.5f, 0.5f, 0.45f, hero.Plate), .. IconParts.Fit(Motifs.Draw(hero.Look.Motif, hero.Look.Main, hero.Look.Accent), 0.5f, 0.5f, 0.74f)];
    }

    private static IconPart[]? Skill(int id) => _skills.TryGetValue(id, out var look)
        ? [P.Circle(0.5f, 0.5f, 0.5f, IconParts.Dark(look.Main, 0.35f)), P.Arc(0.5f, 0.5f, 0.44f, 0.5f, 0f, 360f, IconParts.Dark(look.Main, 0.8f)), .. IconParts.Fit(Motifs.Draw(look.Motif, look.Main, look.Accent), 0.5f, 0.5f, 0.72f)]
        : null;

    private static IconPart[]? Currency(int id)
    {
        var currency = (TypeResourcesValue)id;
        if (!_currencies.TryGetValue(currency, out var look))
        {
            return null;
        }
        if (!_struck.Contains(currency))
        {
            return Loose(look);
        }
        var rim = IconParts.Dark(look.Main, 0.6f);
        return [P.Circle(0.5f, 0.5f, 0.48f, rim), P.Circle(0.5f, 0.5f, 0.41f, IconParts.Dark(look.Main, 0.85f)), .. IconParts.Fit(Loose(look), 0.5f, 0.5f, 0.6f)];
    }

    private static IconPart[]? Material(int id) =>
        id >= 0 && id < _materials.Length ? Loose(new IconLook(_materials[id], _materialColors[id], IconPalette.Rarity(id / 2))) : null;

    private static IconPart[]? Accessory(int id)
    {
        if (id < 0)
        {
            return null;
        }
        var tier = id < PlainAccessories ? id / 3 : 4 + id % 3;
        var motif = id < PlainAccessories ? _plainAccessories[id % 3] : Motif.Medallion;
        return Loose(new IconLook(motif, id < PlainAccessories ? Gold : IconPalette.Rarity(tier), IconPalette.Rarity(tier)));
    }

    // The costume's shirt in the cloth and trim the skeleton wears it in, beside the hero's weapon in its tint;
    // a costume keeping the hero's own colours wears the hero's.
    private static IconPart[]? Costume(int id)
    {
        var costume = Array.Find(HeroCostume.All, c => c.SkinId == id % 100);
        if (costume is null || !_heroes.TryGetValue(id / 100, out var hero))
        {
            return null;
        }
        var cloth = HexOr(costume.Cloth, hero.Plate);
        var trim = HexOr(costume.Metal, hero.Look.Accent);
        var weapon = HexOr(costume.WeaponTint, hero.Look.Main);
        return [.. IconParts.Fit(Loose(new IconLook(Motif.Shirt, cloth, trim)), 0.42f, 0.46f, 0.8f),
            .. IconParts.Fit(Motifs.Draw(hero.Look.Motif, weapon, trim), 0.74f, 0.7f, 0.48f)];
    }

    private static Color HexOr(string? hex, Color fallback) => hex is not null && Color.TryParseHex(hex, out var color) ? color : fallback;

    private static IconPart[]? Item(int id) => _itemTypes.TryGetValue((TypeResources)(id / 100), out var motif)
        ? Loose(new IconLook(motif, IconPalette.Rarity(id % 100), IconPalette.Rarity(id % 100 + 1)))
        : null;

    // A weapon is its hero's weapon; every look two steps up takes the next rarity's colour.
    private static IconPart[]? Equipment(int id)
    {
        var (type, hero, look) = ((EquipmentType)(id / 10000), id / 100 % 100, id % 100);
        var motif = type switch
        {
            EquipmentType.Weapon => _heroes.TryGetValue(hero, out var row) ? row.Look.Motif : (Motif?)null,
            EquipmentType.Armor => Motif.Shield,
            EquipmentType.Ring => Motif.Ring,
            EquipmentType.Amulet => Motif.Amulet,
            _ => null,
        };
        if (motif is not { } shape)
        {
            return null;
        }
        var tier = IconPalette.Rarity(look / 2);
        return
        [
            P.Box(0.5f, 0.5f, 0.96f, 0.96f, IconParts.Dark(tier, 0.3f), roundness: 0.22f),
            P.Circle(0.5f, 0.5f, 0.4f, tier.WithAlpha(0.22f)),
            .. IconParts.Fit(Motifs.Draw(shape, IconParts.Light(tier, 0.35f), type == EquipmentType.Weapon ? Wood : tier), 0.5f, 0.5f, 0.78f),
        ];
    }

    // Where the coins of a pile sit (x, y, size), back to front, for piles of one to five.
    private static readonly (float X, float Y, float Size)[][] _piles =
    [
        [(0.5f, 0.52f, 0.7f)],
        [(0.38f, 0.45f, 0.56f), (0.62f, 0.6f, 0.56f)],
        [(0.5f, 0.34f, 0.5f), (0.32f, 0.62f, 0.5f), (0.68f, 0.62f, 0.5f)],
        [(0.34f, 0.34f, 0.46f), (0.66f, 0.34f, 0.46f), (0.34f, 0.66f, 0.46f), (0.66f, 0.66f, 0.46f)],
        [(0.3f, 0.3f, 0.42f), (0.7f, 0.3f, 0.42f), (0.3f, 0.7f, 0.42f), (0.7f, 0.7f, 0.42f), (0.5f, 0.5f, 0.5f)],
    ];

    private static IconPart[]? ShopPack(int id)
    {
        if (id < 0 || !_currencies.TryGetValue((TypeResourcesValue)(id / 100), out var look))
        {
            return null;
        }
        var pile = _piles[Math.Min(id % 100, _piles.Length - 1)];
        var coin = Loose(look);
        var parts = new List<IconPart> { P.Box(0.5f, 0.5f, 0.96f, 0.96f, IconParts.Dark(look.Main, 0.3f), roundness: 0.22f) };
        if (id % 100 >= _piles.Length - 1)
        {
            parts.Add(P.Circle(0.5f, 0.5f, 0.46f, look.Main.WithAlpha(0.25f)));
        }
        foreach (var (x, y, size) in pile)
        {
            parts.AddRange(IconParts.Fit(coin, x, y, size));
        }
        return [.. parts];
    }

    private static IconPart[] Loose(IconLook look) => Motifs.Draw(look.Motif, look.Main, look.Accent);

    private static IconPart[] Lock() =>
        [P.Circle(0.5f, 0.5f, 0.5f, _plate.WithAlpha(0.85f)), .. IconParts.Fit(Motifs.Draw(Motif.Lock, Gold, _plate), 0.5f, 0.52f, 0.8f)];
}
