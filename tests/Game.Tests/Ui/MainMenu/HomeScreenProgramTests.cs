using Game.Server.Hosting;
using Microsoft.Data.Sqlite;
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
        for (var run = 0; run < 2; run++)
        {
            using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", "1500", "--scene", "QKMainMenu"],
                new Dictionary<string, string?> { ["HOME"] = _folder.Path, ["XDG_DATA_HOME"] = _folder.Path });
            var (code, output, errors) = program.WaitForExit();

            Assert.True(code == 0, $"run {run}: exit code {code}; error output:{Environment.NewLine}{errors}");
            Assert.DoesNotContain("[Error]", output + errors, StringComparison.Ordinal);
        }
        // The first run made hero 0's slot and backed it up to the game's own server (1,500 frames leave the
        // server time to start and answer); the second found both.
        var store = Assert.Single(Directory.GetFiles(_folder.Path, LocalGameServer.FileName, SearchOption.AllDirectories));
        using var connection = new SqliteConnection($"Data Source={store};Mode=ReadOnly");
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM backups";
        Assert.Equal(1L, (long)count.ExecuteScalar()!);
    }
}
