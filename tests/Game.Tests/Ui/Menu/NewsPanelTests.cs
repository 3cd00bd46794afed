/*
 * Exercises the news panel inside a MainMenuGame built on a temporary folder, and NewsRules
 * directly where only a window or a level filter matters. Open shows the panel and waits for its
 * version and text requests. Tests then either look at the shipped news or hand OnLoadNews a text
 * of their own, made by Item and Document. Results are read back through Titles, Flags and the
 * cells on screen. The flags, version and text live in the static GamePrefs.Store, so a test sets
 * them after building its menu and before opening the panel.
 */
using System.Globalization;
using System.Text.Json;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.News;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The news panel on the home screen against the real server's news routes: what a first start downloads and
/// raises, what a start with the same version shows, a version request that fails, a text that does not read, the
/// items' windows and filters on the server clock, and the badge that follows the three flags.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class NewsPanelTests
{
    /// <summary>
    /// The order matters: Flags() returns values in it, so [0, 1, 1] means the what's-new flag is
    /// down and both hot-news flags are up.
    /// </summary>
    private static readonly string[] _flags = [QKPWhatsNews.KeyNotifyWhatsNews, QKPWhatsNews.KeyNotifyHotNewsInGame, QKPWhatsNews.KeyNotifyHotNewsOutGame];

    private static QKPWhatsNews Panel => QKPanel.Get<QKPWhatsNews>();

    /// <summary>
    /// Read from the server's own content file, so the expected version follows the news when that
    /// content changes.
    /// </summary>
    private static int ShippedVersion()
    {
        using var shipped = JsonDocument.Parse(File.ReadAllBytes(Game.Server.Content.ServerContent.PathOf(Game.Server.Routes.RemoteConfigRoutes.NewsPath)));
        return shipped.RootElement.GetProperty("version").GetInt32();
    }

    /// <summary>
    /// Requests are settled before the interface, so assertions after this call see the downloaded
    /// text already laid out. The tests expect goto buttons only when atMainMenu is true.
    /// </summary>
    private static void Open(MainMenuGame menu, bool atMainMenu)
    {
        Panel.OpenAtMainMenu(atMainMenu);
        menu.SettleRequests();
        menu.Settle();
    }

    /// <summary>
    /// A missing flag reads as 1, so a 0 in the result proves that the flag was stored as lowered.
    /// </summary>
    private static int[] Flags() => [.. _flags.Select(k => GamePrefs.Store.GetInt(k, 1))];

    [Fact]
    public void AFirstStartDownloadsTheNewsRaisesEveryFlagAndOpensOnWhatsNewWithoutGotoButtons()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        // Lowered first because an absent flag already reads as 1; the ones asserted below must
        // then come from the download.
        foreach (var key in _flags)
        {
            GamePrefs.Store.SetInt(key, 0);
        }

        Open(menu, atMainMenu: false);

        Assert.Equal(ShippedVersion(), GamePrefs.Store.GetInt(QKPWhatsNews.KeyVersion, 0));
        Assert.NotEmpty(GamePrefs.Store.GetString(QKPWhatsNews.KeyData, ""));
        Assert.Equal(NewsType.WhatNews, Panel.CurrentTab);
        // The tab looked at is seen; the other two wait.
        Assert.Equal([0, 1, 1], Flags());
        Assert.NotEmpty(Panel.GetCurrentTabList());
        Assert.True(Panel.View.List.Visible);
        // Assert.All passes on an empty sequence, so the lines above first establish that the tab
        // has items and the list is on screen.
        Assert.All(Panel.View.Cells.Views.Values.Where(c => c.Root.Visible), c => Assert.False(c.Goto.Visible));
    }

    [Fact]
    public void TheSameVersionShowsTheStoredTextOnInGameNewsAndRaisesNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        // This first opening stores the server's version and text, which makes the second opening
        // meet an equal version.
        Open(menu, atMainMenu: true);
        Panel.Close();
        menu.Settle();
        foreach (var key in _flags)
        {
            GamePrefs.Store.SetInt(key, 0);
        }
        var stored = GamePrefs.Store.GetString(QKPWhatsNews.KeyData, "");

        Open(menu, atMainMenu: false);

        Assert.Equal(NewsType.HotNewsInGame, Panel.CurrentTab);
        Assert.Equal([0, 0, 0], Flags());
        Assert.Equal(stored, GamePrefs.Store.GetString(QKPWhatsNews.KeyData, ""));
        // Some items here do carry a path, so the hidden buttons come from opening away from the
        // main menu and not from a lack of targets.
        var withGoto = Panel.GetCurrentTabList().Where(i => i.pathGoto.Length > 0).ToList();
        Assert.NotEmpty(withGoto);
        Assert.All(Panel.View.Cells.Views.Values.Where(c => c.Root.Visible), c => Assert.False(c.Goto.Visible));
    }

    [Fact]
    public void AtTheMainMenuAnItemWithAPathShowsItsGotoButtonAndItLeadsThereAndBack()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Open(menu, atMainMenu: true);
        Panel.SelectTab((int)NewsType.HotNewsInGame);
        menu.Settle();
        var index = Panel.GetCurrentTabList().ToList().FindIndex(i => i.pathGoto == "WorldMap");
        // FindIndex gives -1 when no item leads to the world map; this stops the test before that
        // index reaches CellFor.
        Assert.True(index >= 0);
        var cell = Panel.View.Cells.Views[Panel.View.List.CellFor(index)!];
        Assert.True(cell.Goto.Visible);

        menu.Game.Click(cell.Goto.Path);
        menu.Settle();

        Assert.IsType<Game.Tests.Ui.MainMenu.QKPSelectMap>(MainMenuGame.Top);
        // The return is checked through the home screen's flag, read while the map panel is on
        // top.
        Assert.True(MainMenuGame.Home.isOpenWhatsNew);
    }

    [Fact]
    public void AFailedVersionRequestShowsTheStoredTextUnderItsStoredVersion()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, serverRunning: false);
        // Document writes version 9 inside the text, so finding 5 afterwards shows that the number
        // inside the stored text did not replace the stored version.
        GamePrefs.Store.SetInt(QKPWhatsNews.KeyVersion, 5);
        GamePrefs.Store.SetString(QKPWhatsNews.KeyData, Document(Item(0, title: "Kept")));
        foreach (var key in _flags)
        {
            GamePrefs.Store.SetInt(key, 0);
        }

        Open(menu, atMainMenu: true);

        Assert.Equal(5, GamePrefs.Store.GetInt(QKPWhatsNews.KeyVersion, 0));
        Assert.Equal(["Kept"], Panel.GetCurrentTabList().Select(i => i.title));
        Assert.Equal([0, 0, 0], Flags());
    }

    /// <summary>
    /// Each row gets one stage further than the last before it breaks: Base64 decoding,
    /// decompression, JSON parsing, then the missing list. The first value only labels a failed
    /// assertion.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "not Base64", "%%%" },
        { "Base64 of no gzip", Convert.ToBase64String([1, 2, 3, 4, 5, 6, 7, 8]) },
        { "not JSON", StringCompressor.CompressString("{\"version\":") },
        { "no data list", StringCompressor.CompressString("{\"version\":3}") },
    };

    [Theory, MemberData(nameof(Unreadable))]
    public void ANewsTextThatDoesNotReadHidesTheListAndStoresNothing(string what, string text)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Open(menu, atMainMenu: true);
        var stored = GamePrefs.Store.GetString(QKPWhatsNews.KeyData, "");

        // Handed over with a success code, so the panel has to refuse it because of the text and
        // not because of the request.
        Panel.OnLoadNews(ErrorCode.Success, text);

        Assert.False(Panel.View.List.Visible, what);
        Assert.Equal(stored, GamePrefs.Store.GetString(QKPWhatsNews.KeyData, ""));
        Assert.Empty(menu.Game.Errors);
    }

    [Fact]
    public void AnItemStartingIn90SecondsShowsByItselfThenAnEndedOneLeavesOnce()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Open(menu, atMainMenu: true);
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // The list sorts by ascending priority: Always (1) stands before Ending (2), and Later (0)
        // goes ahead of both once its window opens.
        Panel.OnLoadNews(ErrorCode.Success, Document(
            Item(0, title: "Later", start: Wire(now.AddSeconds(90))),
            Item(0, title: "Ending", end: Wire(now.AddSeconds(120)), priority: 2),
            Item(0, title: "Always", priority: 1)));
        Assert.Equal(["Always", "Ending"], Titles());

        // Goes two seconds past the start at 90. Nothing is loaded in between, so the panel has to
        // bring the item in by itself.
        menu.RunSeconds(92f);
        Assert.Equal(["Later", "Always", "Ending"], Titles());

        var counts = new List<int>();
        // Forty steps lead from second 92 to about 132, across the end at 120, with the count
        // sampled at each step.
        for (var s = 0; s < 40; s++)
        {
            menu.RunSeconds(1f);
            counts.Add(Panel.View.List.ItemCount);
        }
        Assert.Equal(["Later", "Always"], Titles());
        // The count steps from three to two and stays: the ended item is neither repeated nor removed twice.
        Assert.Equal([3, 2], counts.Distinct());
        // Distinct keeps only first appearances and would hide a late return to three, so the last
        // count is checked as well.
        Assert.Equal(2, counts[^1]);
    }

    /// <summary>
    /// An empty bound leaves its side open, while an unreadable one hides the item. The last row
    /// has the full fourteen digits but names month 13, so it has the right length without being a
    /// date.
    /// </summary>
    public static TheoryData<string, string, bool> Windows => new()
    {
        // start, end (relative seconds, "" open, "bad" unreadable), shown now
        { "", "", true },
        { "-60", "60", true },
        { "60", "", false },
        { "-120", "-60", false },
        { "bad", "", false },
        { "", "bad", false },
        { "20261300000000", "", false },
    };

    [Theory, MemberData(nameof(Windows))]
    public void AnItemShowsOnlyInsideItsWindow(string start, string end, bool shown)
    {
        // Remaining takes the time as an argument, so a fixed moment serves and no menu or server
        // clock is needed.
        var now = new DateTime(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
        var item = Item(0, start: Time(start, now), end: Time(end, now));

        Assert.Equal(shown, NewsRules.Remaining(item, now) > TimeSpan.Zero);
    }

    /// <summary>
    /// Both ends are inclusive: "10~" refuses 9 and takes 10, "~20" takes 20 and refuses 21. In
    /// "x~3" the unreadable lower end does not keep level 0 out.
    /// </summary>
    public static TheoryData<string, int, bool> Filters => new()
    {
        { "", 0, true },
        { "10~", 9, false },
        { "10~", 10, true },
        { "10~", 400, true },
        { "~20", 0, true },
        { "~20", 20, true },
        { "~20", 21, false },
        { "5~8", 8, true },
        { "5~8", 9, false },
        { "x~3", 0, true },
        { "4", 4, true },
    };

    [Theory, MemberData(nameof(Filters))]
    public void TheLevelFilterAdmitsItsRange(string filter, int level, bool passes) => Assert.Equal(passes, NewsRules.Passes(filter, level));

    [Fact]
    public void TheFilterReadsTheCurrentHerosStoredLevel()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Open(menu, atMainMenu: true);
        // Level 12 lies exactly between the two filters: "~11" ends just below it and "12~" begins
        // on it, so one title remains.
        GameManager.Current.currentDataPlayer!._lvPlayer = 12;

        Panel.OnLoadNews(ErrorCode.Success, Document(Item(0, title: "Low", filter: "~11"), Item(0, title: "High", filter: "12~")));

        Assert.Equal(["High"], Titles());
    }

    [Theory]
    [InlineData("news_release_title", true)]
    [InlineData("_plain", false)]
    [InlineData("Plain title", false)]
    public void ATitleWithAnUnderscoreAfterItsFirstCharacterIsATextKey(string title, bool localised)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        Open(menu, atMainMenu: true);

        // The C# literal holds a backslash followed by an n, not a line break; the cell has to
        // turn that pair into a real one.
        Panel.OnLoadNews(ErrorCode.Success, Document(Item(0, title: title, content: "one\\ntwo")));
        menu.Settle();

        var cell = Panel.View.Cells.Views[Panel.View.List.CellFor(0)!];
        Assert.Equal(localised ? Localize.GetLocalizedString(title) : title, cell.Title.Text);
        Assert.Equal("one\ntwo", cell.Content.Text);
    }

    [Fact]
    public void TheHomeNewsBadgeFollowsTheFlagsUntilEveryTabIsSeen()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        var badge = MainMenuGame.Home.View.Badges.Single(n => n.GameObject.Name == "OnNewsClickNoti");
        Open(menu, atMainMenu: true);
        Assert.True(badge.IsShown);

        // Opening has already lowered the first tab's flag, so visiting the other two leaves none
        // raised and the badge must go.
        Panel.SelectTab(1);
        Panel.SelectTab(2);

        Assert.Equal([0, 0, 0], Flags());
        Assert.False(badge.IsShown);
    }

    private static string[] Titles() => [.. Panel.GetCurrentTabList().Select(i => i.title)];

    /// <summary>
    /// The length test comes before the parse because fourteen digits overflow an int and int.Parse
    /// would throw.
    /// </summary>
    private static string Time(string relative, DateTime now) => relative switch
    {
        "" => "",
        "bad" => "soon",
        _ when relative.Length == 14 => relative,
        _ => Wire(now.AddSeconds(int.Parse(relative, CultureInfo.InvariantCulture))),
    };

    /// <summary>
    /// Fourteen digits without zone or fraction: noon and one minute on 28 December 2026 gives
    /// 20261228120100. Dropping the fraction can move a time earlier by less than a second.
    /// </summary>
    private static string Wire(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The defaults restrict nothing: empty times leave the window open and an empty filter admits
    /// any level, so a test names only what it examines.
    /// </summary>
    private static QkNewsRaw Item(int type, string title = "T", string start = "", string end = "", int priority = 0, string filter = "",
        string content = "") =>
        new() { type = type, title = title, startTime = start, endTime = end, priority = priority, filter = filter, content = content };

    /// <summary>
    /// Builds what OnLoadNews expects, JSON passed through StringCompressor. The JSON is written
    /// with NewsTestJson, whose options include fields.
    /// </summary>
    private static string Document(params QkNewsRaw[] items) =>
        StringCompressor.CompressString(JsonSerializer.Serialize(new QkDynamicNews { version = 9, data = [.. items] }, NewsTestJson.Default.QkDynamicNews));
}
