/*
 * Checks that the game's icons are drawn from shape recipes, that they can be told apart, and that
 * sprite names lead to the right icon. Painter fills the UI system's IconPainter with the game's
 * recipes, and the tests walk the shipped design data and ask it for each picture. Names travel
 * from a sprite path through SpriteIcons.TryOf to a kind and an id, which then select the recipe.
 * Two measures of likeness are used: AssertDistinct compares shapes without colour, while the
 * costume test compares whole recipes.
 */
using Engine.Ui;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Data;
using Game.Ui.Icons;
using Xunit;

namespace Game.Tests.Ui.Icons;

[Collection(SceneCollection.Name)]
public sealed class GameIconsTests
{
    /// <summary>
    /// The item types whose ids are read from the accessory tables. A type added here also needs a
    /// case in Ids, which throws for one it does not know.
    /// </summary>
    private static readonly TypeResources[] _tableItems =
    [
        TypeResources.Materials, TypeResources.Accessory, TypeResources.Cards, TypeResources.Crystals, TypeResources.KeyItem,
        TypeResources.ChestItem, TypeResources.RarityItem, TypeResources.Recipes, TypeResources.FragmentAccessory, TypeResources.FragmentRarityAccessory,
    ];

    [Fact]
    public void EveryHeroSkillItemAndCurrencyOfTheDesignDataIsDrawnFromShapesNotLetters()
    {
        using var data = new ShippedData();
        var icons = Painter();
        // Misses are collected and asserted once at the end, so a single run names all the
        // pictures that are lacking instead of stopping at the first.
        var notDrawn = new List<string>();
        // A picture passes only with a recipe and an empty glyph; a recipe that comes with a glyph
        // still counts as letters.
        void Check(string what, string kind, int id)
        {
            if (!icons.HasRecipe(kind, id) || icons.GlyphOf(kind, id).Length > 0)
            {
                notDrawn.Add(what);
            }
        }

        var heroes = data.Registry.heroCollection!.ListHero;
        for (var id = 0; id < heroes.Length; id++)
        {
            Check("hero " + id, IconKinds.Hero, id);
            // A hero is reached in three ways, by id, by avatar sprite and by reward sprite, and
            // each way has to end at a recipe.
            CheckSprite(icons, notDrawn, "avatar of hero " + id, SpriteCache.GetItemSprite(heroes[id].SpriteName));
            CheckSprite(icons, notDrawn, "hero reward " + id, RewardIcons.GetIconFromType(new Item(TypeResources.Hero, id, 1)));
        }
        foreach (var skill in data.Registry.skillCollection!.ListSkill)
        {
            Check("skill " + skill.Id + " " + skill.Name, IconKinds.Skill, skill.Id);
        }
        foreach (var currency in Enum.GetValues<TypeResourcesValue>().Where(c => c != TypeResourcesValue.None))
        {
            Check("currency " + currency, IconKinds.Currency, (int)currency);
            CheckSprite(icons, notDrawn, "reward " + currency, RewardIcons.GetIconFromType(new Item(TypeResources.Resources, (int)currency, 1)));
        }
        foreach (var type in _tableItems)
        {
            var ids = Ids(data.Registry.accessoriesData!, type);
            // An empty table would let the loop below pass without checking a single id.
            Assert.NotEmpty(ids);
            foreach (var id in ids)
            {
                CheckSprite(icons, notDrawn, type + " " + id, RewardIcons.GetIconFromType(new Item(type, id, 1)));
            }
        }
        var equipment = data.Registry.equipmentCollection!;
        // Weapons and armours come as lists, the ring and the amulet as single pieces. They are
        // joined into one sequence so that all four types go through the same checks.
        foreach (var (type, piece) in equipment.listWeapon.Select(w => (EquipmentType.Weapon, w)).Concat(equipment.listArmor.Select(a => (EquipmentType.Armor, a)))
            .Append((EquipmentType.Ring, equipment.ring)).Append((EquipmentType.Amulet, equipment.armulet)))
        {
            Assert.NotEmpty(piece.listEquipmentLink);
            foreach (var link in piece.listEquipmentLink)
            {
                // A name that gives no equipment icon is recorded and skipped, because its kind
                // and id would not be fit to pass to Check.
                if (!SpriteIcons.TryOf(link.icon, out var kind, out var id) || kind != IconKinds.Equipment)
                {
                    notDrawn.Add(type + " icon " + link.icon);
                    continue;
                }
                Check(type + " icon " + link.icon, kind, id);
            }
        }
        foreach (var type in GameIcons.ItemTypes)
        {
            Check("item type " + type, IconKinds.Item, GameIcons.ItemId(type, 0));
        }
        Check("lock", IconKinds.Mark, GameIcons.LockId);
        Assert.Empty(notDrawn);
    }

    [Fact]
    public void HeroesCurrenciesMaterialsAndEachHerosSkillsHaveSilhouettesOfTheirOwn()
    {
        using var data = new ShippedData();
        var icons = Painter();
        AssertDistinct(icons, IconKinds.Hero, Enumerable.Range(0, data.Registry.heroCollection!.ListHero.Length));
        AssertDistinct(icons, IconKinds.Currency, Enum.GetValues<TypeResourcesValue>().Where(c => c != TypeResourcesValue.None).Select(c => (int)c));
        AssertDistinct(icons, IconKinds.Material, data.Registry.accessoriesData!.MaterialsDataDict.Keys);
        // The two types filtered out here may share a silhouette with another type without failing
        // the test.
        AssertDistinct(icons, IconKinds.Item, GameIcons.ItemTypes.Where(t => t != TypeResources.FragmentRarityAccessory && t != TypeResources.Random)
            .Select(t => GameIcons.ItemId(t, 0)));
        // Skills are compared within one hero's tree only, so two heroes may have skills that look
        // alike. The position in the tree is turned into the skill's id, which is what the recipes
        // are kept under.
        for (var hero = 0; hero < data.Registry.heroCollection.ListHero.Length; hero++)
        {
            var tree = data.Registry.GetSkillsConnection(hero).listSkills!;
            AssertDistinct(icons, IconKinds.Skill, Enumerable.Range(0, tree.Count).Select(i => data.Registry.GetSkill<Skill>(hero, i)!.Id));
        }
    }

    // Every skin row's picture is drawn, and no two costumes of one hero share one (colours count here).
    [Fact]
    public void EachHerosCostumesAreDrawnUnlikeEachOther()
    {
        using var data = new ShippedData();
        var icons = Painter();
        foreach (var hero in data.Registry.listSkinsData)
        {
            var drawn = hero.listSkinsData.Select(skin =>
            {
                // For a skin the item carries the hero's id in the second place and the skin's id
                // in the third, where the other items in these tests pass a count of 1.
                var sprite = UtilityGame.GetIconFromType(new Item(TypeResources.Skin, skin.playerId, skin.id));
                // Takes what follows the last slash. A path without a slash gives -1 + 1 = 0, so
                // the whole path is the name.
                var name = sprite.Path[(sprite.Path.LastIndexOf('/') + 1)..];
                Assert.True(SpriteIcons.TryOf(name, out var kind, out var id), name);
                var recipe = icons.RecipeOf(kind, id);
                Assert.True(recipe is not null, name + " has no picture");
                // The whole recipe becomes the key, so a change of colour alone is enough to tell
                // two costumes apart.
                return (skin.skinName, Recipe: string.Join(";", recipe!));
            }).ToList();
            Assert.All(drawn.GroupBy(static d => d.Recipe), group => Assert.True(group.Count() == 1, "one picture for " + string.Join(", ", group.Select(static d => d.skinName))));
        }
    }

    /// <summary>
    /// Some ids pack two numbers: Skin_Character2Skin3 gives 2 * 100 + 3 = 203, and weapon3_4 gives
    /// 10000 + 3 * 100 + 4 = 10304. Skin number 9999 is an exception that leads to the hero's own
    /// icon, here 2. For gem_3 the number does not reach the id, which is just the currency's 1.
    /// </summary>
    [Theory]
    [InlineData("material_3", IconKinds.Material, 3)]
    [InlineData("accessory_12", IconKinds.Accessory, 12)]
    [InlineData("Gold", IconKinds.Currency, 0)]
    [InlineData("VipPoint", IconKinds.Currency, 13)]
    [InlineData("hero_avatar_4", IconKinds.Hero, 4)]
    [InlineData("Skin_Character2Skin9999", IconKinds.Hero, 2)]
    [InlineData("Skin_Character2Skin3", IconKinds.Costume, 203)]
    [InlineData("Skin_Character0Skin0", IconKinds.Costume, 0)]
    [InlineData("key_2", IconKinds.Item, 1102)]
    [InlineData("weapon3_4", IconKinds.Equipment, 10304)]
    [InlineData("armor5_9", IconKinds.Equipment, 20509)]
    [InlineData("ring_0", IconKinds.Equipment, 30000)]
    [InlineData("amulet_7", IconKinds.Equipment, 40007)]
    [InlineData("huge_gold", IconKinds.Currency, 0)]
    [InlineData("gem_3", IconKinds.Currency, 1)]
    [InlineData("nomal_stamina", IconKinds.Currency, 3)]
    [InlineData("coin_vip", IconKinds.Currency, 6)]
    [InlineData("power_up_2", IconKinds.Item, 202)]
    public void ASpriteNameFindsItsIcon(string name, string kind, int id)
    {
        Assert.True(SpriteIcons.TryOf(name, out var foundKind, out var foundId));
        Assert.Equal((kind, id), (foundKind, foundId));
    }

    /// <summary>
    /// These are mostly near misses: a known prefix without its number, a longer word that begins
    /// like a known name, or only one of the two numbers that weapons and armours need.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3")]
    [InlineData("None")]
    [InlineData("material_")]
    [InlineData("huge_golden")]
    [InlineData("power_up_")]
    [InlineData("weapon_3")]
    [InlineData("armor2")]
    [InlineData("ring_x")]
    public void ANameNoTableGivesKeepsItsStandIn(string name) => Assert.False(SpriteIcons.TryOf(name, out _, out _));

    /// <summary>
    /// Works on the painter that belongs to the UI system, not on a new one, so a UI system has to
    /// exist when this is called. The tests create ShippedData first.
    /// </summary>
    private static IconPainter Painter()
    {
        var icons = UiSystem.Require().Icons;
        GameIcons.DefineAll(icons);
        return icons;
    }

    /// <summary>
    /// Follows a sprite the way a reward icon is found: the name at the end of its path, then kind
    /// and id, then the recipe. A miss at either step is recorded with the name, to show which
    /// sprite was at fault.
    /// </summary>
    private static void CheckSprite(IconPainter icons, List<string> notDrawn, string what, RewardSprite sprite)
    {
        var name = sprite.Path[(sprite.Path.LastIndexOf('/') + 1)..];
        if (!SpriteIcons.TryOf(name, out var kind, out var id) || !icons.HasRecipe(kind, id))
        {
            notDrawn.Add(what + " (" + name + ")");
        }
    }

    private static IEnumerable<int> Ids(AccessoriesData items, TypeResources type) => type switch
    {
        TypeResources.Materials => items.MaterialsDataDict.Keys,
        TypeResources.Accessory => items.AccessoriesDataDict.Keys,
        TypeResources.Cards => items.CardsDataDict.Keys,
        TypeResources.Crystals => items.CrystalsDataDict.Keys,
        TypeResources.KeyItem => items.DataKeyItemDataDict.Keys,
        TypeResources.ChestItem => items.DataChestItemDict.Keys,
        TypeResources.RarityItem => items.DataRarityItemDict.Keys,
        TypeResources.Recipes => items.RecipesDataDict.Keys,
        TypeResources.FragmentAccessory => items.DataFragmentAccessoryDict.Keys,
        TypeResources.FragmentRarityAccessory => items.DataFragmentRarityDict.Keys,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    // Two icons read alike when their shapes lie in the same places, whatever their colours.
    private static void AssertDistinct(IconPainter icons, string kind, IEnumerable<int> ids)
    {
        // The key joins the shape, measures, value and turn of each part in recipe order and
        // leaves colour out. Each id needs a recipe and may be given only once, since the same id
        // twice would form a group of two and fail.
        var byShape = ids.GroupBy(id => string.Join(";", icons.RecipeOf(kind, id)!.Select(p => $"{p.Shape}{p.A}{p.B}{p.C}{p.Value}{p.Turn}")));
        Assert.All(byShape, group => Assert.True(group.Count() == 1, $"{kind} {string.Join(", ", group)} share one silhouette"));
    }
}
