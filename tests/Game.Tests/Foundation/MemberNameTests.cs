/*
 * Checks the display names of premium levels, plain and wrapped in colour tags. Each test opens a
 * LanguageScene before touching LanguageManager.Instance, then sets a language, because the name
 * lookups follow the manager's current language. The shared collection keeps these tests from
 * running alongside others that use the same global manager.
 */
using Game.Foundation;
using Game.Tests.Localization;
using Xunit;

namespace Game.Tests.Foundation;

[Collection(SceneCollection.Name)]
public sealed class MemberNameTests
{
    /// <summary>
    /// The tag holds eight hex digits and is closed by [-]. None gets no tag. The cast value 7 has
    /// no name, so its number is shown, also without a tag.
    /// </summary>
    public static TheoryData<TypePremiumUser, string, string> English => new()
    {
        // level, name, name in its colour
        { TypePremiumUser.None, "None", "None" },
        { TypePremiumUser.Gold, "Gold Member", "[FCFF27FF]Gold Member[-]" },
        { TypePremiumUser.Platium, "Platinum Member", "[58FF17FF]Platinum Member[-]" },
        { TypePremiumUser.Diamond, "Diamond Member", "[FF06D9FF]Diamond Member[-]" },
        { TypePremiumUser.Luxury, "Luxury Member", "[515EFFFF]Luxury Member[-]" },
        { TypePremiumUser.Supreme, "Supreme Member", "[FF4F00FF]Supreme Member[-]" },
        { TypePremiumUser.BigBoss, "Big Boss", "[FD0F0FFF]Big Boss[-]" },
        { (TypePremiumUser)7, "7", "7" },
    };

    [Theory, MemberData(nameof(English))]
    public void EveryLevelHasItsNameAndColour(TypePremiumUser level, string name, string colored)
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal(name, UtilityGame.GetLocalizeMember(level));
        Assert.Equal(colored, UtilityGame.GetMemberStringAndColor(level));
    }

    /// <summary>
    /// The two lookups differ for None: the plain name is translated, while the coloured form
    /// returns the literal "None" in Vietnamese too. BigBoss shows that other levels are translated
    /// inside their tag.
    /// </summary>
    [Fact]
    public void NoneStaysUntranslatedInColourFormWhileItsNameIsTranslated()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.Vietnamese);

        Assert.Equal("Không", UtilityGame.GetLocalizeMember(TypePremiumUser.None));
        Assert.Equal("None", UtilityGame.GetMemberStringAndColor(TypePremiumUser.None));
        Assert.Equal("[FD0F0FFF]Đại Ca[-]", UtilityGame.GetMemberStringAndColor(TypePremiumUser.BigBoss));
    }

    [Fact]
    public void EveryLanguageNamesEveryLevel()
    {
        using var scene = new LanguageScene();
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            LanguageManager.Instance!.SetLanguage(language);
            foreach (var level in Enum.GetValues<TypePremiumUser>())
            {
                // A level added to the enum is picked up here, and the message tells which
                // language lacks its name.
                Assert.False(string.IsNullOrEmpty(UtilityGame.GetLocalizeMember(level)), $"{language} has no name for {level}");
            }
        }
    }
}
