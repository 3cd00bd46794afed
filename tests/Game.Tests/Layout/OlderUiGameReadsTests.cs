/*
 * Holds down the number of source lines in the older menu that read the static game, by searching
 * the source text itself. Reads gathers the matching lines, Allows sets them against the list of
 * excused ones, and the rest may not exceed MostReads. A second test keeps that list honest, and a
 * third pins down what the search counts. The sources are read from the repository at run time, so
 * the tests need a checkout and not just the built assemblies.
 */
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// The older menu's screens are handed the game where they are made and bound; they do not reach for the
/// running one. Lines under src/Game/ui/older that read the static game are counted against a figure that only
/// falls; the lines that must keep a static read are listed apart, each with its reason.
/// </summary>
public sealed class OlderUiGameReadsTests
{
    // Lower it as screens are handed their game; never raise it.
    private const int MostReads = 14;

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above the path
    /// built from it.
    /// </summary>
    private static readonly string _root = Repository.Root();
    private static readonly string _older = Path.Combine(_root, "src", "Game", "ui", "older");

    /// <summary>File below src/Game/ui/older and a piece of the line; each must name exactly one reading line.</summary>
    private static readonly (string File, string Line, string Reason)[] _allowed =
    [
        ("showcase/OlderWindowsScene.cs", "var game = App.GameManager.Current;",
            "the windows' showcase scene is made from the scene alone: its builder hands the game to its registry and popups"),
        ("shop/carousel/PackageCarouselScene.cs", "var manager = GameManager.Current;",
            "the package carousel's showcase is made from the scene alone: its builder takes the game once to seed the hero it shows"),
        ("showcase/OlderWidgetsScene.cs", "var manager = GameManager.Current;",
            "the widgets' showcase is made from the scene alone: its builder takes the game once and hands it to the showcase"),
        ("luckywheel/LuckyWheelScenes.cs", "var wallet = GameManager.Current.Wallet;",
            "the lucky wheel's showcase is made from the scene alone: its builder takes the game once to seed the coins it spins with"),
        ("popups/BasePopup.cs", "public GameManager game => _game ?? GameManager.Current;",
            "the shared popups outlive scenes and are made on demand by scenes of both menus; a scene that hands its popups no game still gets popups on the running game, every older scene hands its own"),
        ("mainmenu/SceneMainMenu.Clock.cs", "EnableEventStage => EventStageRuns(GameManager.Current)",
            "asked as a static by the limited events' window and the clock tests, outside any menu"),
        ("mainmenu/SceneMainMenu.cs", "RepairPumpkins() => RepairPumpkins(GameManager.Current)",
            "the repair is asked as a static by the wallet tests; the menu itself hands its own game"),
        ("registry/MainMenuBasePanel.cs", "public GameManager game => _game ?? GameManager.Current;",
            "windows built on their own, outside a registry, still stand on the running game; every registry of the game hands its own"),
        ("mainmenu/ControlUIPanelTop.cs", "if (GameManager.Current.HeroLv is not { } level)",
            "the level-up test tool is a static the wallet tests press without a bar"),
    ];

    [Fact]
    public void TheStaticReadsOfTheGameOnlyFall()
    {
        // Excused lines are taken out before counting, so adding an entry to the list lowers the
        // count just as removing a read does.
        var reads = Reads().Where(read => !_allowed.Any(entry => Allows(entry, read))).ToList();

        // The message names up to ten of the remaining lines, not the new one in particular,
        // because the scan cannot tell which was added last.
        Assert.True(reads.Count <= MostReads,
            $"{reads.Count} lines under src/Game/ui/older read the running game, more than {MostReads}; hand the game down in Bind instead. The first: "
            + string.Join("; ", reads.Take(10).Select(read => read.File + ": " + read.Line.Trim())));
    }

    [Fact]
    public void EveryAllowedLineStillReadsTheGameOnceAndHasAReason()
    {
        var reads = Reads();

        Assert.All(_allowed, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Reason), entry.File + " is allowed without a reason");
            // No match means the line was changed or removed and the entry is stale. Two or more
            // mean that one entry excuses reads its reason was not written for.
            Assert.True(reads.Count(read => Allows(entry, read)) == 1, $"{entry.File}: \"{entry.Line}\" should name one reading line; take it off the list or make it exact");
        });
    }

    /// <summary>
    /// The rows cover both static names, a qualified name and a comment.
    /// GameManagerRoutines.Current is not counted, because the search needs the dot straight after
    /// GameManager.
    /// </summary>
    [Theory]
    [InlineData("        var game = GameManager.Current;", true)]
    [InlineData("        if (GameManager.Instance is { } game)", true)]
    [InlineData("            && !App.GameManager.Current.questManager.IsCanRewardDailyQuest(type);", true)]
    [InlineData("    // reads GameManager.Current once, in the builder", true)]
    [InlineData("        var game = controllerPanel.Game;", false)]
    [InlineData("        Game.Wallet.AddResource(item, source, id);", false)]
    [InlineData("        var manager = GameManagerRoutines.Current;", false)]
    public void TheScanCountsEveryLineThatNamesTheStaticGame(string line, bool reads) => Assert.Equal(reads, ReadsGame(line));

    // As a plain text search counts them: comments too, so a read cannot hide behind one.
    private static bool ReadsGame(string line) =>
        line.Contains("GameManager.Current", StringComparison.Ordinal) || line.Contains("GameManager.Instance", StringComparison.Ordinal);

    /// <summary>
    /// The file must match exactly but the line only has to contain the entry's text, so
    /// indentation and code around it may change without breaking the entry. Case counts in both.
    /// </summary>
    private static bool Allows((string File, string Line, string Reason) entry, (string File, string Line) read) =>
        entry.File == read.File && read.Line.Contains(entry.Line, StringComparison.Ordinal);

    /// <summary>
    /// Gives one entry for each matching line, so a line that names the game twice counts once. If
    /// the folder is moved, the listing throws, and the tests fail instead of passing with a count
    /// of zero.
    /// </summary>
    private static List<(string File, string Line)> Reads()
    {
        var found = new List<(string, string)>();
        foreach (var path in Directory.EnumerateFiles(_older, "*.cs", SearchOption.AllDirectories))
        {
            // The paths in the list use forward slashes, so those of Windows are turned round
            // before they are compared.
            var file = Path.GetRelativePath(_older, path).Replace('\\', '/');
            // AddRange walks the lazy query at once, so each file is read to its end before the
            // next is opened.
            found.AddRange(File.ReadLines(path).Where(ReadsGame).Select(line => (file, line)));
        }
        return found;
    }
}
