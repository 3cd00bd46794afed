/*
 * Builds single shop tabs on a canvas of their own and checks which of their images show, with and
 * without a first purchase offer. Each test needs the panel stack game running and a fresh account
 * in place before Init, since the offer depends on the account. Init also takes the shop's current
 * tab, SetOn switches the look afterwards, and OnSelect carries a click out to the shop.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Save;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class TabButtonTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    private static QKTabButton NewTab(TabShop tab)
    {
        var owner = new GameObject("Tabs");
        return QKTabButtonBuilder.Create(owner.AddComponent<UiCanvas>().Root, owner.Transform, tab, tab.ToString());
    }

    /// <summary>
    /// Joins the names of the visible images in the order of the table, not of the node tree, so an
    /// offer tab that is off reads "deselectEvent mask ribbon".
    /// </summary>
    private static string Looks(QKTabButton tab)
    {
        var v = tab.View;
        (string Name, UiNode Node)[] looks =
        [
            ("selected", v.ImageSelected), ("deselect", v.ImageDeselect), ("selectEvent", v.ImageSelectEvent),
            ("deselectEvent", v.ImageDeSelectEvent), ("mask", v.ImageMaskDeSelectEvent), ("ribbon", v.GoEvent),
        ];
        return string.Join(" ", looks.Where(l => l.Node.Visible).Select(l => l.Name));
    }

    [Theory]
    [InlineData(TabShop.Skip, true, false, "selected")]
    [InlineData(TabShop.Skip, false, false, "deselect")]
    [InlineData(TabShop.Platium, true, true, "selectEvent ribbon")]
    [InlineData(TabShop.Platium, false, true, "deselectEvent mask ribbon")]
    public void ATabShowsItsPlainOrOfferLooksOnAndOff(TabShop type, bool on, bool offer, string shown)
    {
        using var stack = new PanelStackGame(_userData);
        GameManager.Current.dataAccount = new DataAccount();
        var tab = NewTab(type);

        // Package is none of the tabs under test, so Init does not start the tab as the current
        // one and SetOn alone decides its state.
        tab.Init(TabShop.Package, Game.App.GameManager.Current);
        tab.SetOn(on);

        Assert.Equal(offer, tab.isHaveEvent);
        Assert.Equal(shown, Looks(tab));
        if (offer)
        {
            Assert.Equal("First purchase + 100%", tab.View.LabelEvent.Text);
        }
    }

    [Fact]
    public void TheShopsCurrentTabStartsSelectedAndAClickHandsTheTabToTheShop()
    {
        using var stack = new PanelStackGame(_userData);
        // With isFirstBuyGem false the Platium tab has no offer, where the default account in the
        // theory above gives it one.
        GameManager.Current.dataAccount = new DataAccount { boughtData = { isFirstBuyGem = false } };
        var tab = NewTab(TabShop.Platium);
        var chosen = new List<TabShop>();
        tab.OnSelect = chosen.Add;

        tab.Init(TabShop.Platium, Game.App.GameManager.Current);
        tab.SetLabelEvent("");
        stack.Game.RunFrames(1);
        // The name clicked is the enum name that NewTab handed to the builder.
        stack.Game.Click("Platium");

        Assert.False(tab.isHaveEvent);
        Assert.Equal("selected", Looks(tab));
        Assert.Equal("", tab.View.LabelEvent.Text);
        Assert.Equal([TabShop.Platium], chosen);
    }
}
