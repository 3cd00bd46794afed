using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The program run as a player or a script runs it, in its own process.</summary>
public sealed class DesktopProgramTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, int, string> Runs => new()
    {
        // what is wrong, the exit code, what the program says
        { "home is not writable", 0, "" },
        { "screenshot asked of a headless run", 2, "--screenshot needs the window" },
        { "screenshot folder cannot be made", 1, "could not be made" },
    };

    [Theory, MemberData(nameof(Runs))]
    public void TheProgramSaysWhatFailedAndExitsWithACodeThatTellsIt(string wrong, int exitCode, string said)
    {
        var blocked = _folder.File("a-file");
        File.WriteAllText(blocked, "");
        var home = wrong == "home is not writable" ? Path.Combine(blocked, "home") : _folder.Path;
        var folderBlocked = wrong == "screenshot folder cannot be made";
        // The folder is checked before a window would open, so that run needs no display.
        List<string> args = folderBlocked ? ["--frames", "3"] : ["--headless", "--frames", "3"];
        if (wrong.StartsWith("screenshot", StringComparison.Ordinal))
        {
            args.AddRange(["--screenshot", folderBlocked ? Path.Combine(blocked, "shots", "s.png") : _folder.File("s.png")]);
        }

        using var program = ChildProcess.Start("Game.Desktop", args, new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null });
        var (code, _, errors) = program.WaitForExit();

        Assert.True(code == exitCode, $"exit code {code}; error output:{Environment.NewLine}{errors}");
        Assert.Contains(said, errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
    }

    // The game's own server starts once the first frame is drawn, and the program ending leaves it at once: one
    // frame never starts it; three end while it starts, and call it off without a warning.
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void TheGamesOwnServerStartsAfterTheFirstFrameAndIsLeftAtTheEnd(int frames, bool startBegins)
    {
        using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            new Dictionary<string, string?> { ["HOME"] = _folder.Path, ["XDG_DATA_HOME"] = null });
        var (code, output, errors) = program.WaitForExit();

        Assert.True(code == 0, $"exit code {code}; error output:{Environment.NewLine}{errors}");
        Assert.DoesNotContain("[Warning] server", output + errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
        var store = Directory.GetFiles(_folder.Path, Game.Server.Hosting.LocalGameServer.FileName + "*", SearchOption.AllDirectories);
        if (!startBegins)
        {
            Assert.Empty(store);
        }
    }

    [Theory]
    [InlineData("qkmainmenu", "There is no scene 'qkmainmenu'.")]
    public void ASceneThatIsNotBuiltIsRefusedWithTheListOfThoseThatAre(string scene, string said)
    {
        using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", "3", "--scene", scene],
            new Dictionary<string, string?> { ["HOME"] = _folder.Path, ["XDG_DATA_HOME"] = null });
        var (code, _, errors) = program.WaitForExit();

        Assert.True(code == 2, $"exit code {code}; error output:{Environment.NewLine}{errors}");
        Assert.Contains(said, errors, StringComparison.Ordinal);
        var built = errors[(errors.IndexOf("Built scenes: ", StringComparison.Ordinal) + "Built scenes: ".Length)..].Split('.')[0].Split(", ");
        Assert.Contains(nameof(Game.Foundation.Scenes.NameScene.QKMainMenu), built);
        Assert.Contains(nameof(Game.Foundation.Scenes.NameScene.gameplayPVEMode), built);
        Assert.DoesNotContain(scene, built);
    }
}
