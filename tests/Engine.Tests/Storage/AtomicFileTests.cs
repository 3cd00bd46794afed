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

    [Fact]
    public void AWriteReplacesTheWholeFileAndCreatesMissingFolders()
    {
        var path = Path.Combine(_folder.Path, "deeper", "prefs.json");
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes("a much longer first content"));
        AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes("short"));

        Assert.Equal("short", File.ReadAllText(path));
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }
}
