/*
 * Checks the text that GetStat builds for accessories and recipes, using a three-property table
 * written by Write. KeyTexts makes each text key its own text, so the localize patterns in the
 * table appear directly in the expected lines.
 */
using Xunit;

namespace Game.Tests.Data;

/// <summary>The stat lines item information shows: an accessory's properties at its level, a recipe's accessory as made.</summary>
[Collection(SceneCollection.Name)]
public sealed class ItemStatTextTests
{
    /// <summary>
    /// Property 0 takes its value from valuePerLevel: level 0 gives 0.05, shown as 5%, and level 2
    /// gives 0.07. Level 3 is past the end and gives 0%. Property 1 has no per-level values and
    /// stays at 150.
    /// </summary>
    [Theory]
    [InlineData(0, "attack +5%\nhealth +150")]
    [InlineData(2, "attack +7%\nhealth +150")]
    [InlineData(3, "attack +0%\nhealth +150")]
    public void AnAccessoryListsEachKnownPropertyAtItsLevelAsABattleCountsIt(int level, string stat)
    {
        using var scene = new DataScene();
        using var texts = new KeyTexts();
        Write(scene);
        var registry = scene.Registry();

        Assert.Equal(stat, registry.accessoriesData!.listAccessoriesData[0].GetStat(level));
        scene.Game.Errors.Clear();
    }

    [Fact]
    public void ARecipeShowsItsAccessoryAsMadeAndARandomOneNothing()
    {
        using var scene = new DataScene();
        using var texts = new KeyTexts();
        Write(scene);
        var recipes = scene.Registry().accessoriesData!.listRecipesData;

        // Level 4 is past the end of the list, yet the line says 5%, so a recipe ignores the level
        // it is given.
        Assert.Equal("attack +5%\nhealth +150", recipes.Single(r => r.id == 3).GetStat(4));
        // This recipe also points at accessory 0, so the empty text comes from its id and not from
        // a missing accessory.
        Assert.Equal("", recipes.Single(r => r.id == -2).GetStat(0));
        scene.Game.Errors.Clear();
    }

    // Property 9 has no row: it is left out of the lines.
    private static void Write(DataScene scene) => scene.Write("Accessories/AccessoriesData.json", """
        {"listAccessoriesData":[{"id":0,"listIdsPropertype":[0,9,1]}],
         "listRecipesData":[{"id":3,"idAccessory":0},{"id":-2,"idAccessory":0}],
         "listPropertiesData":[
           {"id":0,"localize":"attack +{0}%","isNormal":false,"value":0.05,"valuePerLevel":[0.05,0.06,0.07]},
           {"id":1,"localize":"health +{0}","isNormal":true,"value":150,"valuePerLevel":[]}]}
        """);
}
