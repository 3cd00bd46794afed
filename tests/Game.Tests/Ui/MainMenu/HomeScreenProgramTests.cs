using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The program opened straight on the home screen, as a script does, on a fresh profile and then on the saved one.</summary>
public sealed class HomeScreenProgramTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OpensOnAFreshProfileAndAgainOnTheSavedOne()
    {
        var accounts = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", "150", "--scene", "QKMainMenu"],
                new Dictionary<string, string?> { ["HOME"] = _folder.Path, ["XDG_DATA_HOME"] = _folder.Path });
            var (code, output, errors) = program.WaitForExit();

            Assert.True(code == 0, $"run {run}: exit code {code}; error output:{Environment.NewLine}{errors}");
            Assert.DoesNotContain("[Error]", output + errors, StringComparison.Ordinal);
            accounts.Add(Prefs().GetProperty("strings").GetProperty("LocalAccountId").GetString()!);
        }
        // The first run made hero 0's slot and its account; the second found both. (The backup goes to the game
        // server, which a run of a few headless frames does not wait for.)
        Assert.Equal(accounts[0], accounts[1]);
        var strings = Prefs().GetProperty("strings");
        Assert.True(strings.TryGetProperty("dataPlayerObscured0", out _));
        Assert.False(strings.TryGetProperty("dataPlayerObscured1", out _));
    }

    private System.Text.Json.JsonElement Prefs() =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "prefs.json", SearchOption.AllDirectories)))).RootElement;
}
