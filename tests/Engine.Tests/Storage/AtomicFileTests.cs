/*
 * Writes files through AtomicFile in a real temporary folder and checks the target's content, its
 * permissions and the names left beside it. The writer takes either a callback that fills a stream
 * or a finished byte array, with an optional Unix file mode. xUnit builds a new instance for each
 * test, so each starts in an empty folder that Dispose clears up.
 */
using System.Runtime.Versioning;
using System.Text;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AWriteThatFailsHalfwayLeavesTheOldFileWholeAndNoTemporaryFile()
    {
        var path = _folder.File("prefs.json");
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes("old content"));

        // Part of the new content is written and flushed before the throw, so the failure comes
        // with bytes already out.
        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write(Encoding.UTF8.GetBytes("new con"));
            stream.Flush();
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", failure.Message);
        Assert.Equal("old content", File.ReadAllText(path));
        Assert.Equal(["prefs.json"], _folder.FileNames());
    }

    [UnixFact, UnsupportedOSPlatform("windows")]
    public void AnOwnerOnlyWriteIsBornOwnerOnlyAndNarrowsAWiderOldFile()
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var path = _folder.File("token.json");
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes("old"));
        // Starts the old file at 0644, wider than the 0600 asked for below, so a write that kept
        // the old mode would show.
        File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var whileWritten = new List<UnixFileMode>();

        AtomicFile.Write(path, stream =>
        {
            // Reads the mode from inside the callback, while the temporary file exists; a look
            // afterwards would miss one that was narrowed late.
            whileWritten.AddRange(Directory.GetFiles(_folder.Path, "token.json.*.tmp").Select(File.GetUnixFileMode));
            stream.Write(Encoding.UTF8.GetBytes("new"));
        }, OwnerOnly);
        AtomicFile.WriteAllBytes(_folder.File("fresh.json"), [1], OwnerOnly);

        Assert.Equal([OwnerOnly], whileWritten);
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(_folder.File("fresh.json")));
        Assert.Equal(["fresh.json", "token.json"], _folder.FileNames().Order());
    }

    [Fact]
    public void AWriteReplacesTheWholeFileAndCreatesMissingFolders()
    {
        var path = Path.Combine(_folder.Path, "deeper", "prefs.json");
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes("a much longer first content"));
        // The second content is shorter, so writing over the old bytes without truncating would
        // leave a tail.
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes("short"));

        Assert.Equal("short", File.ReadAllText(path));
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }
}
