/*
 * Starts the loading scene on storage that is damaged or cannot be written, and checks what the
 * player sees and what is logged. For a damaged file, the test writes the bytes first, starts the
 * game on that folder and looks for the notice, the untouched copy set aside and a store that
 * saves again. For an unwritable folder, it goes on from the prompt through a whole battle, so
 * that the writers along the way meet the failure, and counts their warnings.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>Starts on a preference file that does not read and on a data folder that cannot be written: the player is told, and plays.</summary>
[Collection(SceneCollection.Name)]
public sealed class StartOnDamagedStoreTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Puts the piece unescaped into an otherwise well-formed preference file, so the piece alone
    /// decides whether the file reads.
    /// </summary>
    private static byte[] WithProfile(string piece) =>
        Encoding.UTF8.GetBytes("{\"ints\":{\"KeyFirstOpen\":1},\"floats\":{},\"strings\":{\"note\":\"" + piece + "\"}}");

    /// <summary>
    /// In the second row "é" is the bytes C3 A9 in UTF-8, and changing A9 to FF breaks the
    /// character inside the string. In the third the text is valid JSON syntax, but the escape
    /// names only the first half of a surrogate pair.
    /// </summary>
    public static TheoryData<string, byte[]?> DamagedFiles => new()
    {
        // what is wrong, the file (null: one byte over the size the store reads)
        { "a byte that is not UTF-8", [.. WithProfile("x"), 0xFF] },
        { "a byte that is not UTF-8 inside a string", WithProfile("x\u00e9y").Select(b => b == 0xA9 ? (byte)0xFF : b).ToArray() },
        { "half a character escaped", WithProfile("\\uD83D") },
        { "not JSON", "{ \"ints\": "u8.ToArray() },
        { "over the size the store reads", null },
    };

    [Theory, MemberData(nameof(DamagedFiles))]
    public void ADamagedPreferenceFileIsKeptAsideThePlayerToldAndTheStartReachesThePrompt(string damage, byte[]? content)
    {
        var path = _folder.File(Prefs.FileName);
        if (content is null)
        {
            using var big = File.Create(path);
            // Setting the length gives the file its size without writing the content. The stream
            // closes at the end of this block, before the game opens the file.
            big.SetLength(PreferenceStore.MaxFileBytes + 1);
        }
        else
        {
            File.WriteAllBytes(path, content);
        }

        using var start = new LoadingMenuGame(userData: _folder);
        // The error is there before RunToPrompt, since the preference file is read while the game
        // is being set up.
        var error = Assert.Single(start.Game.Errors);
        start.Game.Errors.Clear();
        Assert.Equal("save", error.Channel);
        start.RunToPrompt();

        Assert.True(start.Game.IsShown("LoadingMenu/SaveFileNotice"), damage);
        Assert.False(start.Game.IsShown("LoadingMenu/UnsavedNotice"));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, Prefs.FileName + ".corrupt-*"));
        if (content is null)
        {
            Assert.Equal(PreferenceStore.MaxFileBytes + 1, new FileInfo(aside).Length);
        }
        else
        {
            Assert.Equal(content, File.ReadAllBytes(aside));
        }
        // The damaged file has been moved away, so a save can write a new one at the same path,
        // and a fresh store reads that without a problem.
        Assert.True(Prefs.Save());
        Assert.Null(new PreferenceStore(path).LoadProblem);
    }

    public static TheoryData<string> UnwritableFolders => OperatingSystem.IsLinux() ? ["under a file", "under /proc"] : ["under a file"];

    // Root writes through any permission, so the folder cannot be made at all: its parent is a file, or in /proc.
    private string Unwritable(string where)
    {
        // No folder can be created below a regular file, whatever rights the process has.
        if (where == "under a file")
        {
            File.WriteAllText(_folder.File("blocked"), "");
            return Path.Combine(_folder.File("blocked"), "data");
        }
        return "/proc/actionrpg-" + Guid.NewGuid().ToString("N");
    }

    [Theory, MemberData(nameof(UnwritableFolders))]
    public void AFolderThatCannotBeWrittenIsToldOnceEveryWriterWarnsOnceAndStageOneOneIsWon(string where)
    {
        var data = Unwritable(where);
        // Log.Written is static and also carries entries from other threads. Keeping only this
        // thread's warnings stops work elsewhere from upsetting the counts below.
        var thread = Environment.CurrentManagedThreadId;
        var warnings = new List<LogEntry>();
        void Collect(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && Environment.CurrentManagedThreadId == thread)
            {
                warnings.Add(entry);
            }
        }
        Log.Written += Collect;
        try
        {
            using var start = new LoadingMenuGame(userData: data);
            start.RunToPrompt();
            Assert.True(start.Game.IsShown("LoadingMenu/UnsavedNotice"));
            Assert.False(start.Game.IsShown("LoadingMenu/SaveFileNotice"));
            Assert.NotNull(Prefs.Store.FolderProblem);

            SceneLoader.LoadScene(nameof(NameScene.gameplayPVEMode));
            start.Game.RunUntil(() => ManagerModeBase.Instance is ManagerPVEMode { mController.isControl: true }, 600, "the hero's entrance");
            var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
            // The autoplay bot fights the stage, so the battle can reach its end without input.
            AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
            start.Game.RunUntil(() => battle.isFinishGame, 60 * 300, "stage 1-1 to end");
            Assert.True(battle.isWinGame);
            // These extra frames let the saves and messages that follow the win happen before the
            // warnings are counted.
            start.Game.RunFrames(120);

            Assert.Single(warnings, w => w.Channel == "analytics");
            Assert.Single(warnings, w => w.Message.StartsWith("Preferences not saved", StringComparison.Ordinal));
            Assert.Single(warnings, w => w.Message.StartsWith("Progress could not be saved", StringComparison.Ordinal));
            // Told once on the title: no failed-save toast on top of it.
            Assert.NotEqual(Localize.GetLocalizedString(SaveFailureToast.TextKey), QKToast.instance?.txtMessage.Text);
            Assert.False(Directory.Exists(data));
        }
        finally
        {
            // The event outlives the test, so the handler is removed even when an assertion fails;
            // otherwise it would go on collecting from later tests.
            Log.Written -= Collect;
        }
    }
}
