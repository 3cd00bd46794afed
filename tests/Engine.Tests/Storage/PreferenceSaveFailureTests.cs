/*
 * Makes saves fail and follows the store from the failure to the save that finally works. Block
 * sets up one kind of obstacle and returns the path together with an action that lifts it, so one
 * theory runs the same steps for each kind. SavedWith and ReadName write and read the file through
 * stores of their own, which keeps what is on disk apart from what the tested store holds in
 * memory.
 */
using System.Runtime.Versioning;
using Engine.Diagnostics;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>Saves that cannot be written, in ways that stop root too: each answers false, keeps the values and the old file.</summary>
[Collection(SceneCollection.Name)]
public sealed class PreferenceSaveFailureTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Blocks => ["folder through a file", "target is a folder", "read-only file"];

    [Theory, MemberData(nameof(Blocks))]
    public void AFailedSaveIsReportedOnceKeepsTheValuesAndTheOldFileAndTheNextSaveWritesThem(string block)
    {
        var (path, unblock) = Block(block);
        using var game = HeadlessGame.Start();
        var store = new PreferenceStore(path);
        store.SetString("name", "new");

        Assert.False(store.Save());
        Assert.False(store.Save());

        var error = Assert.Single(game.Errors); // the second failure adds no second message
        Assert.Equal((LogLevel.Error, "save"), (error.Level, error.Channel));
        Assert.NotNull(store.SaveProblem);
        game.Errors.Clear();
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("new", store.GetString("name"));
        // Only the read-only case had a file before. In the other two no file exists at the path,
        // so ReadName answers the empty string.
        Assert.Equal(block == "read-only file" ? "old" : "", ReadName(path));
        store.SetString("name", "new"); // the value it already holds: the failed write still waits
        Assert.True(store.HasUnsavedChanges);

        // The same store carries on without being reopened: its next save writes the value it kept
        // and clears SaveProblem.
        unblock();
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
        Assert.Equal("new", ReadName(path));
    }

    [UnixFact(AsNonRoot = true), UnsupportedOSPlatform("windows")]
    public void ASaveIntoAReadOnlyFolderFailsAndKeepsTheOldFile()
    {
        var path = SavedWith("old");
        // Without the write bit the old file can still be read, but no new file can be made beside
        // it.
        File.SetUnixFileMode(_folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            using var game = HeadlessGame.Start();
            var store = new PreferenceStore(path);
            store.SetString("name", "new");
            Assert.False(store.Save());
            Assert.Single(game.Errors);
            game.Errors.Clear();
            Assert.Equal("old", ReadName(path));
        }
        finally
        {
            // Write permission returns even after a failed assertion, since the folder's files
            // cannot be deleted without it.
            File.SetUnixFileMode(_folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private (string Path, Action Unblock) Block(string block)
    {
        switch (block)
        {
            case "folder through a file":
                var file = _folder.File("blocked");
                File.WriteAllText(file, "");
                return (Path.Combine(file, Prefs.FileName), () => File.Delete(file));
            case "target is a folder":
                var folder = _folder.File(Prefs.FileName);
                Directory.CreateDirectory(folder);
                // Deletes without recursion, so this throws if a failed save left anything inside
                // the folder.
                return (folder, () => Directory.Delete(folder));
            default:
                var path = SavedWith("old");
                // On Unix this clears the write bits, which by themselves stop neither root nor a
                // rename over the file; the save is expected to fail all the same.
                File.SetAttributes(path, FileAttributes.ReadOnly);
                return (path, () => File.SetAttributes(path, FileAttributes.Normal));
        }
    }

    private string SavedWith(string name)
    {
        var path = _folder.File(Prefs.FileName);
        var store = new PreferenceStore(path);
        store.SetString("name", name);
        Assert.True(store.Save());
        return path;
    }

    private static string ReadName(string path) => File.Exists(path) ? new PreferenceStore(path).GetString("name") : "";
}
