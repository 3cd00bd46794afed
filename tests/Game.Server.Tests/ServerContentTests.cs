using Game.Server.Content;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The files the server serves and rules by are the operator's design files: one with bytes that are no UTF-8 stops
/// the routes that need it, naming the file and the line, instead of serving replacement marks to every player.
/// </summary>
public sealed class ServerContentTests : IDisposable
{
    private readonly string _relative = "test-" + Guid.NewGuid().ToString("N") + ".json";

    public void Dispose() => File.Delete(ServerContent.PathOf(_relative));

    [Fact]
    public void AFileWithBytesThatAreNoUtf8IsRefusedNamingItsLine()
    {
        // The news as an editor saving Latin-1 writes it: "é" as one byte.
        File.WriteAllBytes(ServerContent.PathOf(_relative), [.. "{\"version\":1,\n\"data\":[\"caf"u8, 0xE9, .. "\"]}"u8]);

        var text = Assert.Throws<InvalidOperationException>(() => ServerContent.ReadText(_relative));
        var json = Assert.Throws<InvalidOperationException>(() => ServerContent.Read(_relative, ServerContentJsonContext.Default.RemoteConfigFile));

        Assert.All(new[] { text.Message, json.Message }, message =>
        {
            Assert.Contains(_relative, message, StringComparison.Ordinal);
            Assert.Contains("not UTF-8: line 2", message, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void AUtf8FileReadsAsWritten()
    {
        File.WriteAllText(ServerContent.PathOf(_relative), "{\"resourceVersions\":\"Đường ✓\"}");

        Assert.Equal("Đường ✓", ServerContent.Read(_relative, ServerContentJsonContext.Default.RemoteConfigFile).resourceVersions);
    }
}
