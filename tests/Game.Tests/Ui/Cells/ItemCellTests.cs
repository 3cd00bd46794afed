/*
 * Checks how the QKItemView cell draws an item: its amount or level, its frame by rarity or tier,
 * its border light and its answer to a tap. Each test starts a PanelStackGame, builds a cell under
 * a fresh canvas, calls SetItem and reads the sprites and the visibility of the cell's parts. Most
 * items are written as reward strings of kind, id and number, and the kind decides whether that
 * number is an amount or a level. Several tests call SetItem twice on one cell, because a new item
 * must also undo what the last one showed.
 */
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Cells;

[Collection(SceneCollection.Name)]
public sealed class ItemCellTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// Needs a running game, so each test creates its PanelStackGame before calling this.
    /// </summary>
    private static QKItemView NewCell()
    {
        var owner = new GameObject("Cells");
        var canvas = owner.AddComponent<UiCanvas>();
        return QKItemViewBuilder.Create(canvas.Root, owner.Transform);
    }

    /// <summary>
    /// The short form cuts after one decimal, so 1,250,000 reads 1.2M. A negative amount shows as 0
    /// and the number stays visible. An empty third column means that the plus text is hidden.
    /// </summary>
    public static TheoryData<string, string, string> Amounts => new()
    {
        { "Resources:Gold:9999", "9999", "" },
        { "Resources:Gold:10000", "10K", "" },
        { "Resources:Gold:12345", "12.3K", "" },
        { "Resources:Gold:1250000", "1.2M", "" },
        { "Resources:Gold:-5", "0", "" },
        { "Materials:2:3", "3", "" },
    };

    [Theory, MemberData(nameof(Amounts))]
    public void AmountsShowInTheirShortFormCutDownNeverRoundedUp(string reward, string number, string plus)
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        cell.SetItem(new Item(reward));

        Assert.True(cell.View.TextNumber.Visible);
        Assert.Equal(number, cell.View.TextNumber.Text);
        Assert.Equal(plus.Length > 0, cell.View.TextPlus.Visible);
    }

    /// <summary>
    /// Tier names in the sprites count from one and the index from zero, so Soul has index 2 and
    /// the tier3 sprites. For currencies the border stays normal up to index 1 and changes at 2. A
    /// null tag means a hidden tag. The id does not always set the tier: EventCoin 3 still has
    /// index 0.
    /// </summary>
    public static TheoryData<string, string, string, string?, int> Frames => new()
    {
        // reward, border, background, tag, rarity index
        { "Accessory:0:5", "icon_accessory_border_punk", "icon_accessory_background_punk", "icon_tag_punk", 0 },
        { "FragmentRarityAccessory:3:10", "icon_accessory_border_rare", "icon_accessory_background_rare", "icon_tag_rare", 3 },
        { "Resources:Gold:10", "icon_border_normal", "icon_currency_background_tier1", null, 0 },
        { "Resources:Stamina:10", "icon_border_normal", "icon_currency_background_tier2", null, 1 },
        { "Resources:Soul:10", "icon_currency_border_tier3", "icon_currency_background_tier3", null, 2 },
        { "KeyItem:2:1", "icon_currency_border_tier3", "icon_currency_background_tier3", null, 2 },
        { "Materials:2:1", "icon_border_normal", "icon_material_background_advance", null, 1 },
        { "Crystals:0:1", "icon_border_normal", "icon_crystal_background_basic", null, 0 },
        { "Cards:1:1", "icon_border_normal", "icon_card_background_advance", null, 1 },
        { "EventCoin:3:7", "icon_border_normal", "icon_currency_background_tier1", null, 0 },
    };

    [Theory, MemberData(nameof(Frames))]
    public void EachKindTakesTheFrameOfItsRarityOrTier(string reward, string border, string background, string? tag, int tier)
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        cell.SetItem(new Item(reward));

        Assert.Equal(border, cell.BorderSprite);
        Assert.Equal(background, cell.CoverSprite);
        Assert.Equal(tag is not null, cell.View.Tier.Visible);
        // Without a tag the tier picture is only required to be hidden; its sprite name is not
        // compared.
        if (tag is not null)
        {
            Assert.Equal(tag, cell.TierSprite);
        }
        Assert.Equal(tier, cell.tierId);
        // Every frame the cells name is drawn from shapes.
        Assert.NotNull(ItemFrameLooks.Of(border));
        Assert.NotNull(ItemFrameLooks.Of(background));
        stack.Game.AssertNoErrors();
    }

    /// <summary>
    /// For an accessory the last number is its level, so 5 appears as "+5" in the plus text and the
    /// amount text stays hidden.
    /// </summary>
    [Fact]
    public void AnAccessoryShowsItsLevelAndTagButNoAmountAndLevelZeroShowsNoPlus()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        cell.SetItem(new Item("Accessory:9:5"));
        Assert.Equal(("+5", true, false, true), (cell.View.TextPlus.Text, cell.View.TextPlus.Visible, cell.View.TextNumber.Visible, cell.View.Tier.Visible));

        // The same cell is used again, so the "+5" of the item before has to be hidden, not just
        // left unset.
        cell.SetItem(new Item("Accessory:9:0"));
        Assert.False(cell.View.TextPlus.Visible);
    }

    [Fact]
    public void NoItemShowsThePlainFrameAndATapDoesNothing()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();
        var taps = 0;
        // The cell first gets an item with an action, so that SetItem(null) has something to
        // clear. An old action left in place would raise the count on the tap.
        cell.SetItem(new Item("Recipes:0:1"), _ => taps++);

        cell.SetItem(null);
        cell.OnClickItem();

        Assert.Equal("icon_border_normal", cell.BorderSprite);
        Assert.Equal(0, taps);
        Assert.All(new Engine.Ui.UiNode[] { cell.View.Icon, cell.View.TextNumber, cell.View.TextPlus, cell.View.Tier, cell.View.BluePrint }, part => Assert.False(part.Visible));
    }

    [Fact]
    public void ARecipeShowsItsBlueprintInsteadOfTheIcon()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        cell.SetItem(new Item("Recipes:0:1"));

        Assert.True(cell.View.BluePrint.Visible);
        Assert.False(cell.View.Icon.Visible);
        Assert.False(cell.View.TextNumber.Visible);
    }

    [Fact]
    public void AKindWithoutADesignRecordKeepsThePlainFrameWithOneErrorLine()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        // No design record has the id 9999. The cell then keeps the plain frame and logs a single
        // error that names the kind and id.
        cell.SetItem(new Item(TypeResources.Materials, 9999, 2));

        Assert.Equal("icon_border_normal", cell.BorderSprite);
        Assert.Single(stack.Game.Errors, e => e.Message.Contains("Materials:9999", StringComparison.Ordinal));
        // The expected error is removed once checked, so the list is empty when the game is
        // disposed.
        stack.Game.Errors.Clear();
    }

    [Fact]
    public void ATapWithoutAnActionOpensTheItemsInformation()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();
        cell.SetItem(new Item("Resources:Gold:100"));

        // With an item but no action, a tap opens the information panel. That differs from an
        // empty cell, where a tap does nothing.
        cell.OnClickItem();

        // The panel must really be open as the only one on the stack, and must not be among the
        // names recorded in ComingSoon.AskedFor.
        Assert.DoesNotContain(QKItemView.ItemInfoPanel, ComingSoon.AskedFor);
        Assert.Equal(QKItemView.ItemInfoPanel, Assert.Single(PanelStackGame.Stack).Name);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void TheBorderLightTakesItsRarityColourOrTheFirstOne(int rarity, int colorIndex)
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();
        // Seven colours give the valid indexes 0 to 6. Rarity 3 takes green, while 99 and -1 fall
        // outside and take index 0, red.
        Color[] colors = [Color.Red, new(0.1f, 0.2f, 0.3f), Color.Blue, Color.Green, Color.White, Color.Black, new(0.5f, 0.5f, 0.5f)];
        cell.rarityColors = colors;

        cell.SetBorderLightPatrol(true, rarity, 0.5f);
        stack.Game.RunFrames(1);

        Assert.True(cell.View.BorderLight.Visible);
        Assert.Equal(colors[colorIndex], cell.View.BorderLight.Color);
        Assert.Equal(0.5f, cell.borderLightPatrol.AdditionalRatio);
    }

    [Fact]
    public void ASkinRanksAboveTheItemRaritiesAndShowsNoBackground()
    {
        using var stack = new PanelStackGame(_userData);
        var cell = NewCell();

        cell.SetItem(new Item(TypeResources.Skin, 0, 1));

        // The sum is 5, above the indexes 0 to 3 that the item kinds in Frames reach.
        Assert.Equal(2 + 3, cell.tierId);
        Assert.Equal("Crimson", cell.nameItem);
        Assert.False(cell.View.Cover.Visible);
        // The item carries an amount of 1, but a skin shows no number.
        Assert.False(cell.View.TextNumber.Visible);
        stack.Game.AssertNoErrors();
    }
}
