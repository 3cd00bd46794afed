/*
 * Checks the lookup and conversion helpers in UtilityGame: stage ids and their inverse, difficulty
 * numbers and names, resource kinds, hero slots, angles and version numbers. Most are plain
 * functions of their arguments and are tested without a running game. The hero slot test starts
 * one, because the slot order is part of its state.
 */
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)] // the slot order belongs to the running game
public sealed class StageIdTests
{
    /// <summary>
    /// The id is the difficulty number * 10000 + (map + 1) * 100 + (stage + 1), with map and stage
    /// counted from 0. Hard, map 2, stage 14 gives 20000 + 300 + 15 = 20315.
    /// </summary>
    [Theory]
    [InlineData(TypeLevelMap.Normal, 0, 0, 10101)]
    [InlineData(TypeLevelMap.Normal, 0, 4, 10105)]
    [InlineData(TypeLevelMap.Hard, 2, 14, 20315)]
    [InlineData(TypeLevelMap.Hell, 9, 14, 51015)]
    public void StageIdPacksDifficultyMapAndStage(TypeLevelMap difficulty, int map, int stage, int id) =>
        Assert.Equal(id, UtilityGame.GetStageId(difficulty, map, stage));

    [Fact]
    public void ParseIsTheExactInverseForEveryDifficultyMapAndStage()
    {
        foreach (var difficulty in UtilityGame.listTypeMap)
        {
            // Map and stage each have two digits in the id, so the twenty maps tried here stay
            // well below the point where map + 1 would spill into the difficulty.
            for (var map = 0; map < 20; map++)
            {
                for (var stage = 0; stage < UtilityGame.MAX_STAGE_IN_MAP; stage++)
                {
                    UtilityGame.ParseStageId(UtilityGame.GetStageId(difficulty, map, stage), out var d, out var m, out var s);
                    Assert.Equal((difficulty, map, stage), (d, m, s));
                }
            }
        }
    }

    /// <summary>
    /// None and values outside the enum count as Normal, number 1.
    /// </summary>
    [Theory]
    [InlineData(TypeLevelMap.Normal, 1)]
    [InlineData(TypeLevelMap.None, 1)]
    [InlineData(TypeLevelMap.Hard, 2)]
    [InlineData(TypeLevelMap.Hell, 5)]
    [InlineData((TypeLevelMap)42, 1)]
    public void TypeMapIdIsTheDifficultyNumber(TypeLevelMap difficulty, int expected) =>
        Assert.Equal(expected, UtilityGame.GetTypeMapId(difficulty));

    /// <summary>
    /// These numbers are the enum's own values, one higher than those of GetTypeMapId: 2 means
    /// Normal here but Hard there. A number with no difficulty, such as 7, gives Normal.
    /// </summary>
    [Theory]
    [InlineData(7, TypeLevelMap.Normal)]
    [InlineData(2, TypeLevelMap.Normal)]
    [InlineData(3, TypeLevelMap.Hard)]
    [InlineData(6, TypeLevelMap.Hell)]
    public void TypeLevelMapOfANumber(int number, TypeLevelMap expected) =>
        Assert.Equal(expected, UtilityGame.GetTypeLevelMap(number));

    /// <summary>
    /// Names match in lower case only, and an unknown text gives None, unlike an unknown number,
    /// which gives Normal.
    /// </summary>
    [Theory]
    [InlineData("hard", TypeLevelMap.Hard)]
    [InlineData("Hard", TypeLevelMap.None)]
    [InlineData("nightmare", TypeLevelMap.Nightmare)]
    [InlineData("", TypeLevelMap.None)]
    public void TypeLevelMapOfATextIsCaseSensitive(string text, TypeLevelMap expected) =>
        Assert.Equal(expected, UtilityGame.GetTypeLevelMap(text));

    /// <summary>
    /// The two answers are independent: RarityItem is unique but not in the inventory, while
    /// Materials are the reverse.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.RarityItem, false, true)]
    [InlineData(TypeResources.Accessory, true, true)]
    [InlineData(TypeResources.Recipes, true, true)]
    [InlineData(TypeResources.Materials, true, false)]
    [InlineData(TypeResources.FragmentRarityAccessory, true, false)]
    [InlineData(TypeResources.Resources, false, false)]
    [InlineData(TypeResources.ChestItem, false, false)]
    public void ResourceKindPredicates(TypeResources type, bool inInventory, bool unique)
    {
        Assert.Equal(inInventory, UtilityGame.IsItemInventory(type));
        Assert.Equal(unique, UtilityGame.IsUnixWithSameId(type));
    }

    [Fact]
    public void HeroSlotsAndVectors()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(4, UtilityGame.GetHeroId(4));
        Assert.Equal(3, UtilityGame.GetIndexHero(3));
        // Hero 9 has no slot and falls back to index 0, the same answer as for the hero in the
        // first slot.
        Assert.Equal(0, UtilityGame.GetIndexHero(9));
        var inverse = UtilityGame.DegreeToVector2Inverse(90f);
        // Compared to five decimals, since sine and cosine of 90 degrees in floating point don't
        // come out exactly 1 and 0.
        Assert.Equal(1f, inverse.X, 5);
        Assert.Equal(0f, inverse.Y, 5);
        var forward = UtilityGame.DegreeToVector2(90f);
        Assert.Equal(0f, forward.X, 5);
        Assert.Equal(1f, forward.Y, 5);
        Assert.Equal(TypeResources.PetSupport, UtilityGame.GetTypeResource("petsupport"));
    }

    /// <summary>
    /// The first three parts make major * 10000 + minor * 100 + patch, so 1.12.3 is 10000 + 1200 +
    /// 3. A fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.12.3", 11203)]
    [InlineData("2.0.0.7", 20000)]
    public void VersionTextBecomesANumber(string version, int expected) =>
        Assert.Equal(expected, UtilityGame.ConvertVersionToNumber(version));

    /// <summary>
    /// Fewer than three parts, or a part that is no number, is refused with an exception instead of
    /// giving a partial result.
    /// </summary>
    [Theory]
    [InlineData("1.2")]
    [InlineData("1.x.3")]
    public void MalformedVersionThrows(string version) =>
        Assert.Throws<FormatException>(() => UtilityGame.ConvertVersionToNumber(version));

    [Fact]
    public void TheLimitedOfferReminderHasAKeyOfItsOwn() =>
        Assert.NotEqual(UtilityGame.IsEnableAutoButton, UtilityGame.IsEnableNotiBeforeEndLimitedOffer);
}
