/*
 * Checks how a reward, given as kind, id and value, is turned into a name, a sprite, an icon, a
 * skeleton or a currency tier. Tests that need game data open ShippedData first, and those that
 * pin exact texts add KeyTexts, which supplies the strings. Unknown ids mostly give blank text,
 * while some unsupported kinds are reported in the game's error list and still get a usable
 * result. Tests that provoke such an error assert it and then clear the list.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class RewardLookupTests
{
    /// <summary>
    /// Each limit belongs to the smaller pile: 10,000 gold is still "small_gold" and 10,001 moves
    /// up. Gems have limits of their own, and id 12 has no sprite, which gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, "small_gold")]
    [InlineData(0, 10_001, "huge_gold")]
    [InlineData(0, 1_000_000, "nightmare_gold")]
    [InlineData(0, 1_000_001, "bigchest_gold")]
    [InlineData(1, 1_000, "gem_2")]
    [InlineData(1, 1_001, "gem_3")]
    [InlineData(1, 10_000, "gem_4")]
    [InlineData(1, 10_001, "gem_5")]
    [InlineData(3, 1, "nomal_stamina")]
    [InlineData(12, 1, "")]
    public void CurrencyPileSpriteGrowsWithTheAmount(int id, int value, string sprite)
    {
        Assert.Equal(sprite, UtilityGame.GetSpriteNameResources(id, value));
    }

    [Fact]
    public void NamesOfCurrenciesKindsAndSymbolsFollowTheirKeys()
    {
        using var shipped = new ShippedData();
        using var texts = new KeyTexts();

        Assert.Equal("", UtilityGame.GetLocalizeFromType(TypeResources.Resources, 7));
        Assert.Equal("", UtilityGame.GetLocalizeFromType(TypeResources.Resources, 26));
        Assert.Equal("gold", UtilityGame.GetLocalizeFromType(TypeResources.Resources, 0));
        Assert.Equal(ObjectDataManager.Instance!.GetHero(0).Name, UtilityGame.GetLocalizeFromType(TypeResources.Hero, 0));
        // MAX_HERO is the first id past the heroes. The result is a single space, not the empty
        // string that currencies 7 and 26 give, so a check for empty text would miss it.
        Assert.Equal(" ", UtilityGame.GetLocalizeFromType(TypeResources.Hero, UtilityGame.MAX_HERO));
        Assert.Equal("soul_symbol", UtilityGame.GetSymbolItem(1));
        // The text "ruby" and the id 1 must lead to the same symbol.
        Assert.Equal("soul_symbol", UtilityGame.GetSymbolItem("ruby"));
        Assert.Equal(":ladderpoint:", UtilityGame.GetSymbolItem(4));
        Assert.Equal("event_currency_describe", UtilityGame.GetDesLocalizeResources(TypeResourcesValue.EventCoin));
        Assert.Equal("event_currency_describe", UtilityGame.GetDesLocalizeResources(TypeResourcesValue.TokenZ));
        // -1 stands for any rarity, and a number outside the known ones gives an empty name.
        Assert.Equal(("any", "ancient", ""), (UtilityGame.GetLocalizeRarity(-1), UtilityGame.GetLocalizeRarity(RarityAccessoryType.ULTIMATE), UtilityGame.GetLocalizeRarity(7)));
        // The skin comes first and the character second, the reverse of their order in the
        // resulting path.
        Assert.Equal("full_set/Skin_Character2Skin3", UtilityGame.GetFullAnimationName(3, 2));
    }

    [Fact]
    public void ItemNamesComeInThePlayersLanguageOrFallBackToThePlainName()
    {
        using var shipped = new ShippedData();
        using var texts = new KeyTexts();
        // Only one key has a translation. An empty answer counts as missing, so material 0 and pet
        // 2 fall back to the plain names in the data.
        DesignTexts.Source = key => key == "material_name_3" ? "Frostsplitter" : "";

        Assert.Equal("Frostsplitter", UtilityGame.GetLocalizeFromType(TypeResources.Materials, 3));
        Assert.Equal("Iron Scrap", UtilityGame.GetLocalizeFromType(TypeResources.Materials, 0));
        Assert.Equal("Mossy", UtilityGame.GetLocalizeFromType(TypeResources.PetSupport, 2));
        Assert.Equal(" ", UtilityGame.GetLocalizeFromType(TypeResources.PetSupport, 42));
    }

    /// <summary>
    /// One valid id for each listed kind. For Skin the id is the character and the value is the
    /// skin number, not an amount.
    /// </summary>
    public static TheoryData<TypeResources, int, long> RewardKinds => new()
    {
        { TypeResources.Resources, 0, 500 },
        { TypeResources.Skin, 2, 3 },
        { TypeResources.Accessory, 20, 1 },
        { TypeResources.EventCoin, 1, 10 },
        { TypeResources.Materials, 9, 2 },
        { TypeResources.Recipes, 4, 1 },
        { TypeResources.Cards, 0, 1 },
        { TypeResources.Crystals, 0, 1 },
        { TypeResources.KeyItem, 0, 1 },
        { TypeResources.Hero, 3, 1 },
        { TypeResources.FragmentAccessory, 0, 1 },
        { TypeResources.FragmentRarityAccessory, 2, 1 },
        { TypeResources.ChestItem, 1, 1 },
        { TypeResources.RarityItem, 0, 1 },
        { TypeResources.PetSupport, 2, 1 },
    };

    [Theory, MemberData(nameof(RewardKinds))]
    public void EveryRewardKindHasANameAndAnIcon(TypeResources type, int id, long value)
    {
        using var shipped = new ShippedData();

        var icon = UtilityGame.GetIconFromType(new Item(type, id, value));

        Assert.NotNull(UtilityGame.GetLocalizeFromType(type, id));
        Assert.NotNull(UtilityGame.GetLocalizeType(type, id));
        Assert.StartsWith("QKSprites/", icon.Path, StringComparison.Ordinal);
        Assert.True(icon.IsStandIn);
        Assert.NotEmpty(icon.Glyph);
        // A second Item with equal contents returns the same icon object, so icons are cached by
        // what they show and not by Item instance.
        Assert.Same(icon, UtilityGame.GetIconFromType(new Item(type, id, value)));
    }

    [Fact]
    public void IconsAreFoundUnderTheirOwnPaths()
    {
        using var shipped = new ShippedData();

        Assert.Equal("QKSprites/PVP/Avatar/Skin_Character2Skin3", UtilityGame.GetIconFromType(new Item(TypeResources.Skin, 2, 3)).Path);
        // A hero reward has no skin number of its own and uses 9999 in the avatar path.
        Assert.Equal("QKSprites/PVP/Avatar/Skin_Character3Skin9999", UtilityGame.GetIconFromType(new Item(TypeResources.Hero, 3, 1)).Path);
        Assert.Equal("QKSprites/Item/Gold", UtilityGame.GetIconFromType(new Item(TypeResources.Resources, 0, 5)).Path);
        // A recipe borrows the icon of the accessory with the same id.
        Assert.Equal("QKSprites/Item/accessory_4", UtilityGame.GetIconFromType(new Item(TypeResources.Recipes, 4, 1)).Path);
        Assert.Equal("QKSprites/Item/Skin_Pet2Skin0", UtilityGame.GetIconFromType(new Item(TypeResources.PetSupport, 2, 1)).Path);
        Assert.Equal("QKSprites/Item/power_up_3", UtilityGame.GetIconFromType(new Item(TypeResources.PowerUp, 3, 1)).Path);
        Assert.Equal("avatar", UtilityGame.GetItemAvatarSprite("x").Kind);
    }

    [Fact]
    public void KindThatIsNoRewardItemIsReportedYetStillDrawn()
    {
        using var shipped = new ShippedData();

        // Level is not a reward kind. The lookup records one error and builds the path from the
        // kind's name, so the caller still gets an icon.
        var icon = UtilityGame.GetIconFromType(new Item(TypeResources.Level, 0, 1));

        Assert.Equal("QKSprites/Item/type_Level", icon.Path);
        Assert.Contains("Level", Assert.Single(shipped.Game.Errors).Message, StringComparison.Ordinal);
        // The expected error is removed so that it is not left over when the scene is disposed.
        shipped.Game.Errors.Clear();
    }

    [Fact]
    public void HeroSkeletonIsSharedByEverySkinAndStandsInWithTheHumanoid()
    {
        using var shipped = new ShippedData();

        var first = UtilityGame.GetSkeletonDataAssetHero(2, 0);

        // The skin number does not affect which skeleton is loaded; skins 0 and 5 share one
        // object.
        Assert.Same(first, UtilityGame.GetSkeletonDataAssetHero(2, 5));
        // Hero ids count from zero but the folders count from one, so hero 2 is in Player3. Pet
        // ids match their folder number without a shift.
        Assert.Equal("Spine/Player/Player3/C3_Czerno_21_SkeletonData", first.Path);
        Assert.Equal(SkeletonDataRef.StandInSource, first.Source);
        Assert.Equal("Spine/Pet/03/pet3_SkeletonData", UtilityGame.GetSkeletonDataAssetPet(3).Path);
        Assert.Same(UtilityGame.GetSkeletonDataAssetPet(3), UtilityGame.GetSkeletonDataAssetPet(3));
    }

    [Fact]
    public void CurrencyWithoutATierIsReportedAndFramedLikeGold()
    {
        using var shipped = new ShippedData();

        Assert.Equal(RarityCurrencyType.TIER2, UtilityGame.GetRarityCurrency(TypeResourcesValue.Stamina));
        Assert.Equal(RarityCurrencyType.TIER3, UtilityGame.GetRarityCurrency(TypeResourcesValue.RookieProcessCoin));
        // LadderPoint has no tier of its own: the lookup returns TIER1 and records one error. The
        // two currencies before it must add none, or Assert.Single would fail.
        Assert.Equal(RarityCurrencyType.TIER1, UtilityGame.GetRarityCurrency(TypeResourcesValue.LadderPoint));
        Assert.Contains("LadderPoint", Assert.Single(shipped.Game.Errors).Message, StringComparison.Ordinal);
        shipped.Game.Errors.Clear();
    }
}
