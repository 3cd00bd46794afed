/*
 * Runs the desktop program headless as a child process under a given locale and reads back the
 * preference file it leaves behind. Home and data home both point into a temporary folder made for
 * the test, so no earlier choice of language is found there.
 */
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The program on a first start takes the device's language from the locale its environment names.</summary>
public sealed class DeviceLanguageProgramTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string?, string, LanguageType?> Locales => new()
    {
        // LC_ALL, LANG, the language stored (null: none, the chooser is asked for)
        { null, "th_TH.UTF-8", LanguageType.Thai },
        { "ja_JP.UTF-8", "th_TH.UTF-8", LanguageType.Japanese },
        { null, "fr_FR.UTF-8", null },
    };

    [Theory, MemberData(nameof(Locales))]
    public void AFirstStartKeepsTheLocalesLanguageWhenTheGameHasIt(string? all, string lang, LanguageType? stored)
    {
        using var program = ChildProcess.Start("Game.Desktop", ["--headless", "--frames", "60", "--scene", "QKMainMenu"],
            new Dictionary<string, string?> { ["HOME"] = _folder.Path, ["XDG_DATA_HOME"] = _folder.Path, ["LC_ALL"] = all, ["LC_MESSAGES"] = null, ["LANG"] = lang });
        var (code, _, errors) = program.WaitForExit();

        Assert.True(code == 0, $"exit code {code}; error output:{Environment.NewLine}{errors}");
        // The search goes through subfolders, and Assert.Single fails when there is no prefs.json
        // or more than one.
        var ints = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "prefs.json", SearchOption.AllDirectories))))
            .RootElement.GetProperty("ints");
        // A missing key becomes null, which is what the French row expects; a stored language is
        // compared by its enum number.
        int? kept = ints.TryGetProperty(LanguageManager.KeySelectedLanguage, out var language) ? language.GetInt32() : null;
        Assert.Equal((int?)stored, kept);
    }
}
