/*
 * Reads each supported language's JSON file from the repository and checks its credits text for
 * the same library and licence names.
 */
using Engine.Serialization;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>The credits in every language name the makers and each library the game ships with, beside its licence.</summary>
public sealed class CreditsTextTests
{
    /// <summary>
    /// Matched by exact, case-sensitive text, so these names must stay untranslated in the language
    /// files.
    /// </summary>
    private static readonly string[] _libraries =
    [
        "Raylib-cs", "Aether.Physics2D", "System.Reactive", "ASP.NET Core", "Npgsql", "SQLite", "xunit", "BenchmarkDotNet",
        "zlib License", "MIT License", "PostgreSQL License", "Apache License 2.0", "ActionRpg",
    ];

    /// <summary>
    /// A language added to LanguagesSupported gets its own case, which fails until its file has
    /// complete credits.
    /// </summary>
    public static TheoryData<LanguageType> Languages => new(LanguageManager.LanguagesSupported);

    [Theory, MemberData(nameof(Languages))]
    public void TheCreditsNameTheTeamAndEveryLibraryWithItsLicence(LanguageType language)
    {
        var path = Path.Combine(Repository.Root(), "content", LanguageManager.LanguageDataFolder, language + ".json");
        var table = Json.Deserialize<LanguageData>(File.ReadAllText(path))!;

        var credits = table.GetData()["credits_text"];

        Assert.All(_libraries, name => Assert.Contains(name, credits, StringComparison.Ordinal));
        Assert.DoesNotContain("the design team", credits, StringComparison.Ordinal);
    }
}
