/*
 * Runs the real desktop program headless in a child process and judges it by its exit code, its
 * output and the preferences file it leaves. Home turns a case name into a path that either cannot
 * be created or merely does not exist yet, and Count tallies each expected warning. xUnit makes a
 * new instance per case, so each case has its own temporary folder, removed by Dispose.
 */
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The program started as a player starts it, on a home folder it cannot write or that is not there yet.</summary>
public sealed class HomeFolderProgramTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The /proc case is offered on Linux alone, as other systems have no such file system to
    /// refuse the new folder.
    /// </summary>
    public static TheoryData<string, bool> Homes => OperatingSystem.IsLinux()
        ? new() { { "under a file", false }, { "under /proc", false }, { "missing", true } }
        : new() { { "under a file", false }, { "missing", true } };

    // Root writes through any permission, so an unwritable home is one that cannot be made at all.
    private string Home(string where)
    {
        switch (where)
        {
            case "under a file":
                File.WriteAllText(_folder.File("a-file"), "");
                // A regular file cannot have children, so creating this path fails whatever the
                // user's rights.
                return Path.Combine(_folder.File("a-file"), "home");
            case "under /proc":
                return "/proc/actionrpg-home-" + Guid.NewGuid().ToString("N");
            default:
                // Neither gone nor home exists, so the program has to create the whole chain.
                return Path.Combine(_folder.Path, "gone", "home");
        }
    }

    [Theory, MemberData(nameof(Homes))]
    public void TheStartReachesThePromptAndEveryWriterThatCannotWriteWarnsOnce(string where, bool writable)
    {
        var home = Home(where);
        using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", "90"],
            new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["LANG"] = "en_US.UTF-8" });
        var (code, output, errors) = program.WaitForExit();

        Assert.True(code == 0, $"exit code {code}; error output:{Environment.NewLine}{errors}");
        Assert.Matches(@"\[Info\] loading: ready in [0-9]+ ms", output);
        Assert.DoesNotContain("[Error]", errors, StringComparison.Ordinal);
        string[] warnings = ["[Warning] analytics:", "[Warning] save: Preferences not saved", "[Warning] save: Progress could not be saved"];
        foreach (var warning in warnings)
        {
            // A home that can be made gives no warning; otherwise each writer warns exactly once,
            // even over 90 frames.
            Assert.Equal(writable ? 0 : 1, Count(errors, warning));
        }
        Assert.Equal(writable, File.Exists(Path.Combine(home, ".local", "share", "ActionRpg", Engine.Storage.Prefs.FileName)));
    }

    private static int Count(string text, string part)
    {
        var count = 0;
        // The search resumes behind the whole match, so overlaps are not counted: "aaaa" holds
        // "aa" twice.
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }
}
