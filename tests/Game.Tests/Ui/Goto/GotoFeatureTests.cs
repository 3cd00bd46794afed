using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.Goto.FeaturePanelsForTests;

namespace Game.Tests.Ui.Goto;

/// <summary>
/// Classes of one xUnit collection run one after another, which these need because the game and the
/// panel stack are reached through statics.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class GotoFeatureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees what another one saved here.
    /// </summary>
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    private static PanelStackGame Menu(string userData)
    {
        var stack = new PanelStackGame(userData);
        FeaturePanelsForTests.RegisterAll(stack.Game.Host.Resources);
        // The home panel sits at the bottom without being opened, as the main menu puts it there.
        QKPanel.Get<TestPanels.Home>();
        QKPanel.stackPanel.Add(typeof(TestPanels.Home));
        return stack;
    }

    /// <summary>
    /// An empty panel name means Home stays on top. Feature names ignore case and outer spaces. An
    /// unknown or empty shop part falls back to Package, while a path without a tilde asks for no
    /// part at all. The shop ignores the case of its parts, but "highestmap" is refused where
    /// "HighestMap" works. Text that names no feature lands on the Vip panel.
    /// </summary>
    public static TheoryData<string, string, int[]> Paths => new()
    {
        // path, panel on top afterwards, parts it was opened on
        { "shop~skin", nameof(QKPShop), [(int)TabShop.Skin] },
        { "Shop~  Chest ", nameof(QKPShop), [(int)TabShop.Chest] },
        { "Shop~Nowhere", nameof(QKPShop), [(int)TabShop.Package] },
        { "Shop~", nameof(QKPShop), [(int)TabShop.Package] },
        { " SHOP ", nameof(QKPShop), [] },
        { "3", nameof(QKPShop), [] },
        { InventoryFeature.PathCombine, nameof(QKPanelInventory), [(int)InventoryTypeTab.Combine] },
        { "WorldMap~map3", nameof(QKPSelectMap), [3] },
        { "WorldMap~HighestMap", nameof(QKPSelectMap), [1] },
        { "WorldMap~Mapping", "", [] },
        { "WorldMap~highestmap", "", [] },
        { "Quest~Daily", "", [] },
        { "Vip~Gold", "", [] },
        { "no such feature", nameof(QKPVip), [] },
    };

    [Theory, MemberData(nameof(Paths))]
    public void APathOpensItsFeatureOnThePartItNames(string path, string top, int[] tabs)
    {
        using var stack = Menu(_userData);
        // Two maps make HighestMap resolve to index 1, the last one; "map3" still gives 3,
        // whatever the profile holds.
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { listDataMap = [new(), new()] };

        QKGotoFeature.Goto(path);
        stack.Settle();

        var last = QKPanel.GetLast()!;
        // Home records no tabs, so this case has to end before the cast below.
        if (top.Length == 0)
        {
            Assert.IsType<TestPanels.Home>(last);
            return;
        }
        Assert.Equal(top, last.GetType().Name);
        Assert.Equal(tabs, ((TabbedPanel)last).Tabs);
        stack.Game.AssertNoErrors();
    }

    [Fact]
    public void ANumberPastTheListFromDataOpensNothingWhileCodeAskingForItFails()
    {
        using var stack = Menu(_userData);

        // Numbers are taken as positions, so 99 and -1 open nothing instead of falling back to Vip
        // as unknown words do.
        QKGotoFeature.Goto("99");
        QKGotoFeature.Goto("-1~Skin");

        Assert.Equal([typeof(TestPanels.Home)], PanelStackGame.Stack);
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => QKGotoFeature.Goto((MainFeature)99));
        Assert.StartsWith(QKGotoFeature.Unsupported, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFeatureWhosePanelIsNotInTheGameYetSaysSoAndLeavesTheScreensAsTheyWere()
    {
        using var stack = Menu(_userData);
        stack.Open<TestPanels.PanelA>();

        FeaturePanels.Open("QKPNotInTheGame", isKeepParent: true);
        stack.Settle();

        Assert.Equal([typeof(TestPanels.Home), typeof(TestPanels.PanelA)], PanelStackGame.Stack);
        Assert.Equal(Localize.GetLocalizedString(ComingSoon.TextKey), QKToast.instance!.txtMessage.Text);
        Assert.Contains("QKPNotInTheGame", ComingSoon.AskedFor);
    }

    [Fact]
    public void TheQuestOpensOverWhateverIsOpenWhileTheShopFirstGoesBackToTheMenu()
    {
        using var stack = Menu(_userData);
        stack.Open<TestPanels.PanelA>();

        QKGotoFeature.Goto(MainFeature.Quest);
        stack.Settle();
        Assert.Equal([typeof(TestPanels.Home), typeof(TestPanels.PanelA), typeof(QKPQuest)], PanelStackGame.Stack);

        QKGotoFeature.Goto(MainFeature.Shop);
        stack.Settle();
        // Both PanelA and the quest are gone: the shop closes everything above Home before it
        // opens.
        Assert.Equal([typeof(TestPanels.Home), typeof(QKPShop)], PanelStackGame.Stack);
    }

    [Fact]
    public void OnlyTheFirstVipVisitEverIsAnnounced()
    {
        using var stack = Menu(_userData);
        var announced = 0;
        EventDispatcher.Instance.RegisterListener(EventID.ClickVip, (_, _) => announced++);

        QKGotoFeature.Goto(MainFeature.Vip);
        stack.Settle();
        // The panel is closed and settled first, so the second Goto is a real new visit.
        QKPanel.Get<QKPVip>().Close();
        stack.Settle();
        QKGotoFeature.Goto(MainFeature.Vip);

        Assert.Equal(1, announced);
        Assert.True(GamePrefs.Store.HasKey(UtilityGame.FirstClickVip));
    }
}
