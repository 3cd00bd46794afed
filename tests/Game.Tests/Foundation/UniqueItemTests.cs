/*
 * Tests which rewards count as one of a kind and already owned. One theory asks OwnedUniqueItems
 * about the profile built by Owner; another test goes through UtilityGame.CheckOverrideUniqueItem,
 * which finds the profile through the running game. A last test looks at the store ids.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class UniqueItemTests
{
    public static TheoryData<string, bool> Rewards => new()
    {
        { "PetSupport:2:1", true },
        { "PetSupport:3:1", false },
        { "Hero:4:1", true },
        { "Hero:1:1", false },
        { "Skin:1:7", true },       // hero 1 owns skin 7
        { "Skin:1:8", false },
        { "Skin:2:7", false },      // skin ids belong to their hero
        { "Accessory:2:1", false }, // only pets, heroes and skins are one of a kind
        { "Resources:Gold:2", false },
    };

    /// <summary>
    /// Hero 1 owns a skin without being in characterUnlocks, so "Hero:1:1" and "Skin:1:7" show that
    /// the two are looked up separately.
    /// </summary>
    private static DataCreatePlayer Owner()
    {
        var profile = new DataCreatePlayer { ownedPetSupport = [2], characterUnlocks = [0, 4] };
        profile.dataSkinHeroes.GetDataSkinHero(1).ownedSkinsId.Add(7);
        return profile;
    }

    [Theory, MemberData(nameof(Rewards))]
    public void OwnedPetsHeroesAndSkinsAreReplaced(string reward, bool owned)
    {
        var profile = Owner();
        var heroRecords = profile.dataSkinHeroes.dataSkinHero!.Count;

        Assert.Equal(owned, OwnedUniqueItems.IsOwned(profile, new Item(reward)));
        Assert.Equal(heroRecords, profile.dataSkinHeroes.dataSkinHero.Count); // asking adds no skin record
    }

    [Fact]
    public void TheCheckReadsTheLoadedProfileAndSaysNoBeforeOneLoads()
    {
        var pet = new Item(TypeResources.PetSupport, 2, 1);
        // This must come before EmptyScenes.Start, while there is no game. The next check has a
        // game but no profile assigned, and the last has both.
        Assert.False(UtilityGame.CheckOverrideUniqueItem(pet)); // no game at all

        using var game = EmptyScenes.Start();
        Assert.False(UtilityGame.CheckOverrideUniqueItem(pet));
        GameManager.Instance!.dataPlayerCreated = Owner();
        Assert.True(UtilityGame.CheckOverrideUniqueItem(pet));
    }

    [Fact]
    public void StoreIdsComeFromTheDeploymentSettings()
    {
        Assert.NotEmpty(UtilityGame.FreeBundleId);
        Assert.NotEmpty(UtilityGame.IosFreeBundleId);
        Assert.NotEqual(UtilityGame.FreeBundleId, UtilityGame.IosFreeBundleId);
    }
}
