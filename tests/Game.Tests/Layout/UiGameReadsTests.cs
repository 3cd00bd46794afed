using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// A screen is handed the game where it is made; it does not reach for the running one. The lines of the newer
/// screens (src/Game/ui outside the older menu) that read the running game are counted against a figure that can
/// only fall, the files on the allow-list aside, each with the reason it keeps its read.
/// </summary>
public sealed class UiGameReadsTests
{
    // Lower it as screens are handed the game; a new screen takes the game in its Bind instead.
    private const int MostReads = 74;

    private static readonly string _root = Repository.Root();
    private static readonly string _ui = Path.Combine(_root, "src", "Game", "ui");

    // Files (below src/Game/ui, '/' separated) that must find the running game themselves.
    private static readonly Dictionary<string, string> _allowed = new(StringComparer.Ordinal)
    {
        ["framework/panels/QKPanel.cs"] = "the panel stack is made by scenes without the game and is reached through statics by every screen; it finds the game once and hands it to each panel it makes",
        ["framework/GameWindows.cs"] = "the older registry makes its windows from a layer and a parent alone; this is where a window is made, so the game is found here and handed to it",
    };

    [Fact]
    public void TheNewerScreensReadTheRunningGameNoMoreThanTheFigure()
    {
        var reads = Reads();
        var counted = reads.Where(entry => !_allowed.ContainsKey(entry.Key)).OrderByDescending(entry => entry.Value).ToList();
        var total = counted.Sum(entry => entry.Value);

        Assert.True(total <= MostReads,
            $"{total} lines read the running game, more than {MostReads}; hand the game to the screen in its Bind instead. Most: "
            + string.Join(", ", counted.Take(10).Select(entry => entry.Key + " " + entry.Value)));
    }

    [Fact]
    public void TheAllowListNamesOnlyFilesThatStillReadTheGameEachWithItsReason()
    {
        var reads = Reads();
        var stale = _allowed.Keys.Where(file => !reads.ContainsKey(file)).Order(StringComparer.Ordinal).ToList();

        Assert.True(stale.Count == 0, "These files no longer read the running game; take them off the allow-list: " + string.Join(", ", stale));
        Assert.All(_allowed, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), entry.Key + " is allowed without a reason"));
    }

    [Theory]
    [InlineData("        var game = GameManager.Current;", true)]
    [InlineData("        if (GameManager.Instance?.currentDataPlayer is not { } hero)", true)]
    [InlineData("    private static ResourcesUtil Wallet => GameManager.Current.Wallet;", true)]
    [InlineData("        var game = _game;", false)]
    [InlineData("        window.Bind(view, game);", false)]
    [InlineData("        GameManager.Start(host, prefs);", false)]
    public void TheScanFindsReadsOfTheRunningGameAndNothingElse(string line, bool reads) => Assert.Equal(reads, ReadsGame(line));

    [Theory]
    [InlineData("older/registry/PanelController.cs", false)]
    [InlineData("older/MainMenu.cs", false)]
    [InlineData("ladder/ControlUILadder.cs", true)]
    [InlineData("framework/panels/QKPanel.cs", true)]
    [InlineData("events/older/Tab.cs", true)]
    public void OnlyTheOlderMenuIsLeftOut(string file, bool counted) => Assert.Equal(counted, IsCounted(file));

    // As `git grep -c`: a line counts once however many reads it holds.
    private static bool ReadsGame(string line) =>
        line.Contains("GameManager.Current", StringComparison.Ordinal) || line.Contains("GameManager.Instance", StringComparison.Ordinal);

    private static bool IsCounted(string file) => !file.StartsWith("older/", StringComparison.Ordinal);

    /// <summary>Counted files (paths below src/Game/ui, '/' separated) with their lines that read the running game.</summary>
    private static Dictionary<string, int> Reads()
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(_ui, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(_ui, path).Replace('\\', '/');
            if (!IsCounted(file))
            {
                continue;
            }
            var count = File.ReadLines(path).Count(ReadsGame);
            if (count > 0)
            {
                found[file] = count;
            }
        }
        return found;
    }
}
