using Game.Foundation;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>The languages a walk reads its screens in: English, one that declines after a number, one that does not.</summary>
internal static class WalkLanguages
{
    public static readonly LanguageType[] All = [LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese];

    /// <summary>Every scene in every one of <paramref name="languages"/> (all three when none is named).</summary>
    public static TheoryData<string, LanguageType> Cross(IEnumerable<string> scenes, params LanguageType[] languages)
    {
        var cases = new TheoryData<string, LanguageType>();
        foreach (var scene in scenes)
        {
            foreach (var language in languages.Length == 0 ? All : languages)
            {
                cases.Add(scene, language);
            }
        }
        return cases;
    }
}
