/*
 * Checks how a slider value becomes a table row, how a picker row grants its item, and how the two
 * random inventory probes behave. The slider theory calls IndexAt alone: with 10 rows the value
 * 0.5 gives 0.5 * 9 = 4.5 and so row 4, while an empty table gives -1. The other tests start a
 * DeveloperGame and compare the current player's wallet or the returned item.
 */
using Engine.Scenes;
using Game.Developer.Accessories;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The item pickers and the two inventory probes, on the current player's records.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatAccessoryTests
{
    // Rows in a table, a slider value, the row it picks.
    [Theory]
    [InlineData(10, 0f, 0)]
    [InlineData(10, 1f, 9)]
    [InlineData(10, 0.5f, 4)]
    [InlineData(1, 0.7f, 0)]
    [InlineData(0, 0.5f, -1)]
    public void ASliderPicksARowOfItsTable(int rows, float value, int row) => Assert.Equal(row, CheatAccessory.IndexAt(rows, value));

    [Fact]
    public void ARowFollowsItsSliderAndGrantsThePickedItem()
    {
        using var game = new DeveloperGame();
        SceneLoader.LoadScene(CheatAccessoryScene.Name);
        game.Game.RunFrames(2);
        var tools = ObjectLifetime.FindObjectOfType<CheatAccessory>()!;
        var rows = Game.Data.ObjectDataManager.Instance!.accessoriesData!.listMaterialsData;
        var row = tools.cheatMaterial;

        // The material row's slider runs from x 230 to 590 at y 208..248 of the design screen: its right end picks the last row.
        game.Game.Tap(new System.Numerics.Vector2(588f, 228f));
        // The row takes over its slider's new value in a frame, so its id and label are read after
        // one has run.
        game.Game.RunFrames(1);
        Assert.Equal(rows[^1].id, row.id);
        Assert.StartsWith(rows[^1].id + "_", row.txt.Text, StringComparison.Ordinal);
        var before = Held(game, rows[^1].id);
        row.btn.Click();

        Assert.Equal(before + row.number, Held(game, rows[^1].id));
    }

    /// <summary>
    /// The granted item varies from call to call, so thirty calls are held to the ranges instead of
    /// to one exact result.
    /// </summary>
    [Fact]
    public void AddTestGrantsOneToFourOfAccessoryZeroOneOrTwo()
    {
        using var game = new DeveloperGame();
        for (var i = 0; i < 30; i++)
        {
            var item = TestResourceAccessories.AddTest();
            Assert.Equal(TypeResources.Accessory, item.type);
            Assert.InRange(item.id, 0, 2);
            Assert.InRange(item.value, 1, 4);
        }
    }

    [Fact]
    public void SubTestOnEmptyListsSpendsNothing()
    {
        using var game = new DeveloperGame();
        var wallet = game.Manager.Wallet;
        Assert.Empty(wallet.GetResourceMaterials());
        Assert.Empty(wallet.GetResourceAccessory());

        for (var i = 0; i < 10; i++)
        {
            // With nothing to spend the probe still reports success, not a shortage.
            Assert.True(TestResourceAccessories.SubTest().Success);
        }
    }

    /// <summary>
    /// Adds up the matching entries, so the total holds however many entries the material is spread
    /// over.
    /// </summary>
    private static long Held(DeveloperGame game, int materialId) =>
        game.Manager.Wallet.GetResourceMaterials().Where(s => s.idItem == materialId).Sum(s => (long)s.count);
}
