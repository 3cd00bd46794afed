/*
 * Pins down the skin rows, the owned-skin records in the save and the purchase with soul. The row
 * tests check derived names, store ids and priority order, and the record test sends a profile
 * through JSON and back. The purchase tests set the wallet first, listen for events, then call
 * `SkinPurchase.BuyWithSoul` and compare ownership, balance and posts. A last test walks the
 * loaded skin table and checks its rules for each hero.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Skins;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Shop;
using Game.Ui.Skins;
using Xunit;

namespace Game.Tests.Ui.Skins;

/// <summary>The skin row's derived names and order, the owned records, and the soul purchase's grant and news.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkinDataTests
{
    [Theory]
    [InlineData("Classic", "skin_name_classic")]
    [InlineData("Night Rider", "skin_name_night_rider")]
    [InlineData("", "skin_name_")]
    public void TheNameKeyIsTheLowerCaseNameWithBlanksAsUnderscores(string name, string key) => Assert.Equal(key, SkinData.NameKey(name));

    [Fact]
    public void NamesOrderAndStoreIdsComeFromTheRow()
    {
        using var game = new ShopGame();
        var row = new SkinData { skinName = "Crimson", animationSkinName = "crimson", id = 1, priority = 4, price = 2.5f, soul = 400, androidIdStore = "a", iosIdStore = "i" };
        Assert.Equal("Crimson", row.SkinName);
        // The animation name is looked up as a text key: "crimson" gives "Crimson", while a key
        // without a text gives an empty string, not the key itself.
        Assert.Equal("Crimson", row.AnimationSkinName);
        Assert.Equal("", new SkinData { animationSkinName = "no_such_key" }.AnimationSkinName);
        // The text form lists id, name, priority, price and soul, separated by blanks.
        Assert.Equal("1 Crimson 4 2.5 400", row.ToString());
        // True picks the iOS id and false the Android one.
        Assert.Equal(("i", "a"), (row.IdStoreOn(true), row.IdStoreOn(false)));
        Assert.True(row.CompareTo(new SkinData { priority = 5 }) < 0);
        // Lower priority comes first, so 4, 1, 2 is sorted to 1, 2, 4.
        Assert.Equal([1, 2, 4], new[] { new SkinData { priority = 4 }, new SkinData { priority = 1 }, new SkinData { priority = 2 } }
            .Order(SkinPriorityComparer.Instance).Select(static r => r.priority));
    }

    [Fact]
    public void TheOwnedRecordsRoundTripAndALookUpAddsOneRecordOnce()
    {
        var text = """{"dataSkinHeroes":{"dataSkinHero":[{"heroId":2,"ownedSkinsId":[1,3]}]}}""";
        Assert.True(RecordJson.TryDeserialize<DataCreatePlayer>(text, out var profile, out var error), error);
        var manager = profile.dataSkinHeroes;
        Assert.Equal([1, 3], manager.GetDataSkinHero(2).ownedSkinsId);
        // Hero 4 has no record in the text, so the first look-up appends one and the second must
        // find it again. Looking up a hero therefore changes the profile that gets saved.
        manager.GetDataSkinHero(4);
        manager.GetDataSkinHero(4);
        Assert.Equal([2, 4], manager.dataSkinHero.Select(static h => h.heroId));
        // The expected fragment stops after hero 2's record because the record added for hero 4
        // follows it in the same array.
        Assert.Contains("\"dataSkinHeroes\":{\"dataSkinHero\":[{\"heroId\":2,\"ownedSkinsId\":[1,3]}", RecordJson.Serialize(profile), StringComparison.Ordinal);
    }

    [Fact]
    public void ASoulPurchaseOwnsTheSkinAnnouncesItThenTheBuyAndSpendsThePrice()
    {
        using var game = new ShopGame();
        ShopGame.SetResource(TypeResourcesValue.Soul, 1000);
        var skin = ObjectDataManager.Instance!.GetSkinData(3, 1)!;
        var heard = new List<string>();
        // Both listeners write to one list, so the order of the events is tested as well as their
        // arrival: ownership is announced before the purchase. They are registered before buying
        // and disposed with the test.
        using var own = EventDispatcher.Instance.RegisterListener(EventID.OwnSkin, (_, _) => heard.Add("own"));
        using var bought = EventDispatcher.Instance.RegisterListener(EventID.BuySkinSuccess, (_, p) => heard.Add("buy " + ((SkinData)p!).id));

        Assert.True(SkinPurchase.BuyWithSoul(GameManager.Current, skin));

        Assert.Equal(["own", "buy 1"], heard);
        Assert.True(GameManager.Current.Ownership.CheckOwnedSkins(3, 1));
        Assert.Equal(1000 - (long)skin.soul, ShopGame.Wallet.GetResourceSoul());
    }

    [Fact]
    public void ShortOfSoulNothingIsOwnedSpentOrPosted()
    {
        using var game = new ShopGame();
        // 10 soul is below the skin's price. The refusal must leave the balance at exactly 10,
        // with no ownership and no success event.
        ShopGame.SetResource(TypeResourcesValue.Soul, 10);
        var posts = 0;
        using var bought = EventDispatcher.Instance.RegisterListener(EventID.BuySkinSuccess, (_, _) => posts++);

        Assert.False(SkinPurchase.BuyWithSoul(GameManager.Current, ObjectDataManager.Instance!.GetSkinData(3, 1)!));

        Assert.Equal(0, posts);
        Assert.False(GameManager.Current.Ownership.IsOwnedSkin(3, 1));
        Assert.Equal(10, ShopGame.Wallet.GetResourceSoul());
    }

    [Fact]
    public void EveryHeroHasEveryRarityAndAnEventSkinSoldNeitherWay()
    {
        using var game = new ShopGame();
        foreach (var hero in ObjectDataManager.Instance!.listSkinsData)
        {
            // Comparing the sorted rarities with 0 to 3 also fixes the count: a fifth skin or a
            // repeated rarity would fail.
            Assert.Equal([0, 1, 2, 3], hero.listSkinsData.Select(static r => r.rarity).Order());
            // A value of -1 in both price and soul marks a skin that can be bought neither with
            // money nor with soul.
            Assert.Contains(hero.listSkinsData, static r => r is { isEvent: true, price: -1f, soul: -1f });
        }
    }
}
