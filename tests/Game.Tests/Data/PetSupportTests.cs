/*
 * Covers pet data on its two routes: design rows read by DataPetSupport, and JSON assets served by
 * the registry. The table tests pass one CSV text to the loader and look at order, empty cells and
 * the reported error position. The description test joins a pet with the property table and the
 * text look-up, because its text is put together from all three.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class PetSupportTests
{
    /// <summary>
    /// Rows below must fill these 14 columns in this order, with empty cells kept, or the values
    /// shift to the wrong column.
    /// </summary>
    private const string Header = "id,name,localizeName,price,cost,describe,bonusGoldEndGame,bonusSoulEndGame,listIdsProperty,androidIdStore,iosIdStore,rarity,vipPoint,priority";

    [Fact]
    public void PetsComeInPriorityOrderWithEmptyNumbersAsZero()
    {
        var pets = new DataPetSupport();
        pets.LoadPetSupportData(TableText.Of("PetSupport", Header,
            "7,Third,pet_name_7,4.99,,key~More,0.1,0,3:4~~7,a,i,1,50,3",
            "8,First,pet_name_8,,Resources:Soul:300,key,0.1,0,,a,i,1,,1",
            "9,Second,pet_name_9,1.99,,key,0.1,0,,a,i,1,10,2"));

        // Sorting goes by the last column, not by id or row: the priorities 3, 1, 2 turn the file
        // order Third, First, Second around.
        Assert.Equal(["First", "Second", "Third"], pets.listPetSupportData.Select(p => p.petSupportName));
        var first = pets.listPetSupportData[0];
        // The resource name Soul in the cost cell is resolved on load, so the key comes back with
        // the number 1.
        Assert.Equal((0f, "Resources:1:300", 0L), (first.price, first.cost?.ToKey(), first.vipPoint.value));
        var third = pets.listPetSupportData[2];
        Assert.Null(third.cost);
        Assert.Equal(("key", "More", 50L), (third.Describe, third.MoreInfo, third.vipPoint.value));
        // In 3:4~~7 the tilde parts groups and the colon parts ids. The empty group between the
        // two tildes is dropped instead of giving an empty list.
        Assert.Equal([[3, 4], [7]], third.ListIdsPropertype);
        Assert.Equal(("key", ""), (first.Describe, first.MoreInfo));
    }

    /// <summary>
    /// The message must quote the part that failed, not the whole cell: for 3:x that is 'x'. Rarity
    /// tiers 0 and 4 are numbers but still refused.
    /// </summary>
    [Theory]
    [InlineData("7,Third,pet_name_7,4.99,,key,0.1,0,3:x,a,i,1,50,3", "listIdsProperty", "'x'")]
    [InlineData("7,Third,pet_name_7,4.99,,key,0.1,0,,a,i,1,x,3", "vipPoint", "'x'")]
    [InlineData("7,Third,pet_name_7,4.9.9,,key,0.1,0,,a,i,1,50,3", "price", "'4.9.9'")]
    [InlineData("7,Third,pet_name_7,4.99,,key,0.1,0,,a,i,4,50,3", "rarity", "tier 4")]
    [InlineData("7,Third,pet_name_7,4.99,,key,0.1,0,,a,i,0,50,3", "rarity", "tier 0")]
    public void ACellThatDoesNotReadIsRefusedWithItsLineAndColumn(string row, string column, string words)
    {
        var table = TableText.Of("PetSupport", Header, row);

        var error = Assert.Throws<DesignTableException>(() => new DataPetSupport().LoadPetSupportData(table));

        Assert.Equal((2, column), (error.Line, error.Column));
        Assert.Contains(words, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void FullDescriptionRoundsHalvesToEvenAndListsEachStatGroup()
    {
        using var scene = new DataScene();
        // With this in place a key comes back as its own text, so the JSON below can hold the
        // wording directly.
        using var texts = new KeyTexts();
        scene.Write("Data/PetSupportData.json", """
            {"listPetSupportData":[{"id":2,"petSupportName":"Mossy","describe":"souls {0}% gold {1}%","bonusGoldEndGame":0.125,"bonusSoulEndGame":0.05,"listIdsPropertype":["0:1","5"]}]}
            """);
        scene.Write("Accessories/AccessoriesData.json", """
            {"listPropertiesData":[
              {"id":0,"localize":"attack +{0}%","isNormal":false,"value":0.05,"valuePerLevel":[0.08]},
              {"id":1,"localize":"health +{0}","isNormal":true,"value":150,"valuePerLevel":[]}]}
            """);
        var registry = scene.Registry();
        var pet = registry.GetPetSuportData(2)!;

        // Gold is 0.125 x 100 = 12.5, rounded to the even 12. Attack shows the first
        // valuePerLevel, 0.08 as 8%, over its base value; health has no such entries and falls
        // back to 150. The second group keeps its dash although nothing is left in it.
        Assert.Equal("souls 5% gold 12%\n- Attack +8% health +150\n- \n", pet.GetFullDescrition());
        // Property 5 has no row: it is reported and left out of its line.
        Assert.Contains("property id 5 null", Assert.Single(scene.Game.Errors).Message, StringComparison.Ordinal);
        scene.Game.Errors.Clear();
        Assert.Null(registry.GetPetSuportData(3));
    }
}
