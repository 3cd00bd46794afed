using System.Text.RegularExpressions;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// Rule classes are handed the game by their callers: a line in a rule folder that reaches for the running game
/// (<c>GameManager.Current</c>) or a singleton (<c>X.Instance</c>) counts against a figure that can only fall. The
/// singletons the design documents name stay as views over the game, each on the allow-list with its reason.
/// </summary>
public sealed partial class RuleFolderGameReadsTests
{
    // Lower it as reads go; a new rule class takes the game as a parameter instead.
    private const int MostReads = 5;

    private static readonly string _root = Repository.Root();
    private static readonly string[] _folders = ["economy", "events", "quests", "pvp"];

    [GeneratedRegex(@"\bGameManager\.Current\b|\b[A-Z]\w*\.Instance\b")]
    private static partial Regex Read();

    [Fact]
    public void TheRuleFoldersReachForTheGameNoMoreThanTheFigure()
    {
        var reads = Reads().Where(read => !Allowed(read)).ToList();

        Assert.True(reads.Count <= MostReads, $"{reads.Count} reads of the running game in the rule folders, {MostReads} at most; hand the game in instead:"
            + Environment.NewLine + string.Join(Environment.NewLine, reads));
        Assert.True(reads.Count == MostReads, $"Only {reads.Count} reads are left: lower {nameof(MostReads)} to {reads.Count} so the figure keeps falling.");
    }

    [Fact]
    public void EveryAllowedReadIsStillThereAndSaysWhy()
    {
        var reads = Reads();
        foreach (var entry in AllowList())
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Reason), $"{entry.File} {entry.Static} is allowed without a reason");
            Assert.True(reads.Any(read => read.StartsWith(entry.File + ":", StringComparison.Ordinal) && read.Contains(entry.Static, StringComparison.Ordinal)),
                $"{entry.File} no longer reads {entry.Static}; take it off the allow-list");
        }
    }

    [Theory]
    [InlineData("        var game = GameManager.Current;", true)]
    [InlineData("        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);", true)]
    [InlineData("    public static AchievementManager Instance => GameManager.Current.Achievements;", true)]
    [InlineData("        if (GameManager.Instance is { } game)", true)]
    [InlineData("        game.Bus.PostEvent(EventID.UpdateNotiEvent);", false)]
    [InlineData("        var running = game.Part<RunState>().Instances;", false)]
    [InlineData("    // the claim once read GameManager.Current itself", false)]
    public void TheScanFindsReadsOfTheRunningGameButNotCommentsOrTheHandedGame(string line, bool reads) => Assert.Equal(reads, Reads(line));

    private static bool Reads(string line) => !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && Read().IsMatch(line);

    /// <summary>Each read as "folder/path.cs:line: text", '/' separated below src/Game.</summary>
    private static List<string> Reads()
    {
        var found = new List<string>();
        var game = Path.Combine(_root, "src", "Game");
        foreach (var folder in _folders)
        {
            foreach (var path in Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var file = Path.GetRelativePath(game, path).Replace('\\', '/');
                var number = 0;
                foreach (var line in File.ReadLines(path))
                {
                    number++;
                    if (Reads(line))
                    {
                        found.Add($"{file}:{number}: {line.Trim()}");
                    }
                }
            }
        }
        return found;
    }

    private static bool Allowed(string read) =>
        AllowList().Any(entry => read.StartsWith(entry.File + ":", StringComparison.Ordinal) && read.Contains(entry.Static, StringComparison.Ordinal));

    /// <summary>The allow-list: "path  static  reason" a line, two spaces apart; '#' starts a comment line.</summary>
    private static List<(string File, string Static, string Reason)> AllowList()
    {
        var entries = new List<(string, string, string)>();
        foreach (var raw in File.ReadLines(Path.Combine(_root, "tests", "Game.Tests", "Layout", "RuleFolderGameReads.allow.txt")))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var parts = line.Split("  ", 3, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            Assert.True(parts.Length >= 2, $"'{line}' names no static");
            entries.Add((parts[0], parts[1], parts.Length > 2 ? parts[2] : ""));
        }
        return entries;
    }
}
