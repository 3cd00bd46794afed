/*
 * Loads settings through ServerSettings.Load, once from the shipped default path and otherwise
 * from a fresh temporary folder removed after the test. Good settings are checked value by value.
 * A broken or missing file must end in an InvalidOperationException whose message holds the name
 * an operator needs to find the mistake: the misspelt key, the field of the wrong type, or the
 * file itself.
 */
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The settings an operator edits: the shipped ones read, secrets empty; a typo is refused with the file's name, not ignored.</summary>
public sealed class ServerSettingsTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheShippedSettingsReadWithNoSecretSet()
    {
        var settings = ServerSettings.Load(ServerSettings.DefaultPath);
        Assert.Equal("", settings.operatorCredential);
        Assert.Equal("", settings.postgres);
        Assert.Equal("US", settings.country);
        Assert.True(Rules.WireTime.TryRead(settings.arenaEpoch, out _), $"arenaEpoch '{settings.arenaEpoch}' is not a wire time");
        Assert.Equal((4L * 1024 * 1024, 64L * 1024, 256L * 1024), (settings.caps.backupBytes, settings.caps.logBytes, settings.caps.otherBytes));
    }

    public static TheoryData<string, string> Broken => new()
    {
        { "{\"country\": \"US\", \"operatorCredentail\": \"x\"}", "operatorCredentail" }, // a misspelt key would silently leave the credential unset
        { "{\"caps\": {\"backupBytes\": \"big\"}}", "backupBytes" },
        { "not json", "GameServer.json" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void ASettingsFileThatDoesNotReadStopsTheStart(string text, string named)
    {
        // Takes the name GameServer.json because the "not json" case looks for it in the message,
        // and the text written there holds no such name.
        var path = _folder.File("GameServer.json");
        File.WriteAllText(path, text);
        var refused = Assert.Throws<InvalidOperationException>(() => ServerSettings.Load(path));
        Assert.Contains(named, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingSettingsFileStopsTheStart() =>
        Assert.Contains("missing.json", Assert.Throws<InvalidOperationException>(() => ServerSettings.Load(_folder.File("missing.json"))).Message, StringComparison.Ordinal);
}
