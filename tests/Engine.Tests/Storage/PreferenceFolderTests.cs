/*
 * Opens stores on folders that do not exist yet and compares what they report at open with what
 * their saves do later. PathIn builds a path whose folder cannot be created, and the theory
 * follows it through two failed saves while it collects warnings from the static log event. The
 * other test takes a folder that can be created and expects no problem.
 */
using Engine.Diagnostics;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>The store tries its folder when it opens: one that cannot be made is known before the first save.</summary>
[Collection(SceneCollection.Name)]
public sealed class PreferenceFolderTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Unwritable => OperatingSystem.IsLinux() ? ["under a file", "under /proc"] : ["under a file"];

    // Root writes through any permission bit, so these folders cannot be made at all.
    private string PathIn(string where)
    {
        if (where == "under a file")
        {
            // A plain file stands where the path needs a folder, so nothing can be created below
            // it.
            File.WriteAllText(_folder.File("blocked"), "");
            return Path.Combine(_folder.File("blocked"), "data", Prefs.FileName);
        }
        return Path.Combine("/proc", "actionrpg-" + Guid.NewGuid().ToString("N"), Prefs.FileName);
    }

    [Theory, MemberData(nameof(Unwritable))]
    public void AFolderThatCannotBeMadeIsKnownAtOpenAndOnceShownItsFailedSaveIsAWarning(string where)
    {
        var path = PathIn(where);
        var warnings = new List<LogEntry>();
        void Collect(LogEntry entry)
        {
            // Log.Written is static and may carry entries from other code, so only warnings that
            // name this test's path count.
            if (entry.Level == LogLevel.Warning && entry.Message.Contains(path, StringComparison.Ordinal))
            {
                warnings.Add(entry);
            }
        }
        using var game = HeadlessGame.Start();
        Log.Written += Collect;
        try
        {
            var store = new PreferenceStore(path);
            Assert.NotNull(store.FolderProblem);
            Assert.Null(store.LoadProblem);
            Assert.False(store.FolderProblemShown);

            // Must come before the saves: once the problem counts as shown, their failures give
            // one warning between them and no error.
            store.ShowedFolderProblem();
            store.SetInt("a", 1);
            Assert.False(store.Save());
            Assert.False(store.Save());

            Assert.Empty(game.Errors);
            Assert.Equal("save", Assert.Single(warnings).Channel);
            Assert.Equal(1, store.GetInt("a"));
            Assert.False(Directory.Exists(Path.GetDirectoryName(path)));
        }
        finally
        {
            Log.Written -= Collect;
        }
    }

    [Fact]
    public void AMissingFolderThatCanBeMadeIsMadeAndNothingIsLeftInIt()
    {
        var path = Path.Combine(_folder.File("new"), "deeper", Prefs.FileName);

        var store = new PreferenceStore(path);
        // With no folder problem to show, this call must leave FolderProblemShown false.
        store.ShowedFolderProblem();

        Assert.Null(store.FolderProblem);
        Assert.False(store.FolderProblemShown);
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!));
    }
}
