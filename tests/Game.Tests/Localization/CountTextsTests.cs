/*
 * Checks how numbers, currencies, power-ups and VIP levels are written in each language, both as
 * returned strings and as text drawn on loaded scenes. Each test starts a headless game in one
 * language and disposes it at the end. The string tests then call the formatter or text method
 * directly. The scene tests go through Open, which loads a scene and runs frames, and then Texts,
 * which walks the canvases for what visible labels draw. The language and the scene objects are
 * reached through statics, so the game must be started before anything is read, and the collection
 * keeps its tests from running side by side.
 */
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Tests.Ui.Older;
using Game.Tests.Ui.Walk;
using Game.Ui.Lobby.Survival;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// Numbers and counted things as each language writes them: large numbers grouped by the language's rule, a currency
/// counted by its icon rather than a name the language would decline, the power-ups and VIP levels named one way.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CountTextsTests
{
    /// <summary>
    /// The comparisons are exact, so an ordinary space between the groups would fail the Russian
    /// and Finnish rows.
    /// </summary>
    private const string NoBreak = "\u00A0";

    /// <summary>
    /// The rows include the edges of grouping: 0 and 999 take no separator, 1,000 is the smallest
    /// number that does, and a minus sign stays in front of the first group.
    /// </summary>
    public static TheoryData<LanguageType, long, string> Grouped => new()
    {
        { LanguageType.English, 2_000_000, "2,000,000" },
        { LanguageType.Russian, 2_000_000, "2" + NoBreak + "000" + NoBreak + "000" },
        { LanguageType.Vietnamese, 2_000_000, "2.000.000" },
        { LanguageType.Finnish, 1_234_567, "1" + NoBreak + "234" + NoBreak + "567" },
        { LanguageType.Brazil, 1_234_567, "1.234.567" },
        { LanguageType.Indonesian, 45_600, "45.600" },
        { LanguageType.Japanese, 1_234_567, "1,234,567" },
        { LanguageType.Thai, 10_000, "10,000" },
        { LanguageType.Russian, 999, "999" },
        { LanguageType.Vietnamese, 1_000, "1.000" },
        { LanguageType.English, -45_600, "-45,600" },
        { LanguageType.Russian, 0, "0" },
    };

    [Theory, MemberData(nameof(Grouped))]
    public void ALargeNumberIsGroupedAsTheLanguageGroupsIt(LanguageType language, long number, string shown)
    {
        // FormatNumber is given no language and follows the one started here, while
        // NumberFormats.Grouped is told its language; both must give the same string.
        using var game = PvpScreenTextsTests.Start(language);

        Assert.Equal(shown, UtilityGame.FormatNumber(number));
        Assert.Equal(shown, NumberFormats.Grouped(number, language));
    }

    /// <summary>
    /// Russian picks its form by the last digits, not by size: 1 and 21 share one form, 2 takes the
    /// second and 5 the third. English uses the plural for 0 as well.
    /// </summary>
    public static TheoryData<LanguageType, int, string> EnemiesOnTheField => new()
    {
        { LanguageType.English, 0, "0 monsters" },
        { LanguageType.English, 1, "1 monster" },
        { LanguageType.English, 2, "2 monsters" },
        { LanguageType.Russian, 1, "1 монстр" },
        { LanguageType.Russian, 2, "2 монстра" },
        { LanguageType.Russian, 5, "5 монстров" },
        { LanguageType.Russian, 21, "21 монстр" },
        { LanguageType.Vietnamese, 3, "3 quái vật" },
    };

    // The survival HUD's count of the enemies on the field, in the form each language gives the number.
    [Theory, MemberData(nameof(EnemiesOnTheField))]
    public void TheSurvivalEnemyCountTakesTheLanguagesFormOfTheNumber(LanguageType language, int count, string shown)
    {
        using var game = PvpScreenTextsTests.Start(language);

        Assert.Equal(shown, Game.Ui.Hud.Survival.ControlUISurvival.CountText(count));
    }

    /// <summary>
    /// These three cover the three separators in the Grouped rows: comma, no-break space and dot.
    /// </summary>
    public static TheoryData<LanguageType> Shown => [LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese];

    [Theory, MemberData(nameof(Shown))]
    public void TheRebirthCostIsGrouped(LanguageType language)
    {
        using var game = Open(language, "Rebirth");

        // Exactly one visible label may hold "000", whatever separator stands before it. A second
        // label with such a number in this scene would fail here, before the grouping is compared.
        var cost = Assert.Single(Texts(), static t => t.Contains("000", StringComparison.Ordinal));
        Assert.Contains(NumberFormats.Grouped(2_000_000, language), cost, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every supported language gets one spending and one earning mission. The extra Russian rows
    /// use 1 and 21, the counts where a noun would take its singular form.
    /// </summary>
    public static TheoryData<LanguageType, EventMissionType, TypeResourcesValue, int> Missions()
    {
        var cases = new TheoryData<LanguageType, EventMissionType, TypeResourcesValue, int>();
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            cases.Add(language, EventMissionType.SpendResources, TypeResourcesValue.Soul, 50);
            cases.Add(language, EventMissionType.EarnResources, TypeResourcesValue.Gold, 60_000);
        }
        cases.Add(LanguageType.Russian, EventMissionType.EarnResources, TypeResourcesValue.Soul, 1);
        cases.Add(LanguageType.Russian, EventMissionType.SpendResources, TypeResourcesValue.Gold, 21);
        return cases;
    }

    // "Потратьте 50 Душа": the name after the count is in the wrong case; the icon reads in every language.
    [Theory, MemberData(nameof(Missions))]
    public void AnEventMissionCountsItsCurrencyByTheIcon(LanguageType language, EventMissionType type, TypeResourcesValue currency, int amount)
    {
        using var game = PvpScreenTextsTests.Start(language);
        // The parameters are read by position: the currency's number first, then the amount.
        var mission = new EventMission { missionType = type, missionParams = [(int)currency, amount] };

        var text = mission.MissionDescription(-1, wrap: false, includeProgress: false);
        // The label splits the rich text into runs, which separates the icon from the words around
        // it so that each can be checked alone.
        var label = new Label { RichText = true, Text = Game.Ui.Heroes.ShownText.Of(text) };

        var drawn = string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text));

        // The amount is expected in the form ConvertKMT gives, so 60,000 need not appear with all
        // its digits.
        Assert.Contains(UtilityGame.ConvertKMT(amount), drawn, StringComparison.Ordinal);
        // Case is ignored so that a name written with a small letter inside the sentence is caught
        // too.
        Assert.DoesNotContain(RewardNames.GetLocalizeFromType(TypeResources.Resources, (int)currency), drawn, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(label.Runs, static r => r.IsIcon);
    }

    /// <summary>
    /// CountedWord gives an icon tag for Soul, but falls back to the localized name for a resource
    /// number such as 999 and for a reward type other than Resources.
    /// </summary>
    [Fact]
    public void ACountedRewardThatIsNoCurrencyKeepsItsName()
    {
        using var game = PvpScreenTextsTests.Start(LanguageType.Russian);

        Assert.Equal(":soul:", RewardNames.CountedWord(TypeResources.Resources, (int)TypeResourcesValue.Soul));
        Assert.Equal(RewardNames.GetLocalizeFromType(TypeResources.Resources, 999), RewardNames.CountedWord(TypeResources.Resources, 999));
        Assert.Equal(RewardNames.GetLocalizeFromType(TypeResources.PetSupport, 1), RewardNames.CountedWord(TypeResources.PetSupport, 1));
    }

    /// <summary>
    /// In Russian, 1 and 21 share a form, 3 takes the few form and 5 the many form; Finnish changes
    /// its noun after 1.
    /// </summary>
    public static TheoryData<LanguageType, int, string> SlotCounts => new()
    {
        { LanguageType.English, 1, "You added 1 slot to" },
        { LanguageType.English, 5, "You added 5 slots to" },
        { LanguageType.Russian, 1, "Вы добавили 1 место" },
        { LanguageType.Russian, 3, "Вы добавили 3 места" },
        { LanguageType.Russian, 5, "Вы добавили 5 мест" },
        { LanguageType.Russian, 21, "Вы добавили 21 место" },
        { LanguageType.Finnish, 1, "Lisäsit 1 paikan" },
        { LanguageType.Finnish, 10, "Lisäsit 10 paikkaa" },
        { LanguageType.Brazil, 1, "Você adicionou 1 espaço" },
        { LanguageType.Vietnamese, 1, "" },
    };

    // "1 slots": a count of bag slots takes the language's form of its noun.
    [Theory, MemberData(nameof(SlotCounts))]
    public void AddedBagSlotsAreCountedInTheLanguagesForm(LanguageType language, int slots, string start)
    {
        using var game = PvpScreenTextsTests.Start(language);

        // The slot count fills the first placeholder and chooses the noun's form; "X" only fills
        // the second.
        var text = UtilityGame.Format(Localize.GetLocalizedString("you_expand_invent"), slots, "X");

        Assert.StartsWith(start, text, StringComparison.Ordinal);
        // A leftover "plural:" would mean the form marker reached the player instead of being
        // resolved by Format.
        Assert.DoesNotContain("plural:", text, StringComparison.Ordinal);
        Assert.Contains(slots.ToString(System.Globalization.CultureInfo.InvariantCulture), text, StringComparison.Ordinal);
    }

    public static TheoryData<LanguageType> AllLanguages => [.. LanguageManager.LanguagesSupported];

    [Theory, MemberData(nameof(AllLanguages))]
    public void ThePowerUpsAreNamedInEveryLanguage(LanguageType language)
    {
        using var game = PvpScreenTextsTests.Start(language);

        for (var i = 0; i < ItemPowerUpSurvival.listNamePowerUp.Length; i++)
        {
            var name = ItemPowerUpSurvival.Name(i);
            Assert.False(string.IsNullOrWhiteSpace(name));
            Assert.DoesNotContain("power_up", name, StringComparison.Ordinal);
            // English is left out because its names may equal the entries of listNamePowerUp; in
            // any other language an equal name counts as untranslated.
            if (language != LanguageType.English)
            {
                Assert.NotEqual(ItemPowerUpSurvival.listNamePowerUp[i], name);
            }
        }
    }

    public static TheoryData<string, LanguageType> RequestWindows() =>
        WalkLanguages.Cross((string[])["SurvivalWindows", "TrickWindows"]);

    [Theory, MemberData(nameof(RequestWindows))]
    public void TheRequestWindowsNameThePowerUpsInThePlayersLanguage(string scene, LanguageType language)
    {
        using var game = Open(language, scene);
        var texts = Texts();

        for (var i = 0; i < ItemPowerUpSurvival.listNamePowerUp.Length; i++)
        {
            // This looks for a label whose whole trimmed text is the name; a name inside a longer
            // sentence does not satisfy it.
            Assert.Contains(ItemPowerUpSurvival.Name(i), texts);
        }
        if (language != LanguageType.English)
        {
            // Here a part of a label is enough and case is ignored, so an English name buried in a
            // sentence still fails.
            Assert.DoesNotContain(texts, static t => ItemPowerUpSurvival.listNamePowerUp.Any(n => t.Contains(n, StringComparison.OrdinalIgnoreCase)));
        }
    }

    public static TheoryData<string, LanguageType> VipScreens() =>
        WalkLanguages.Cross((string[])["Vip", "VipLevel3"]);

    // "Vip 0" beside "VIP 1": one spelling of a level wherever it shows.
    [Theory, MemberData(nameof(VipScreens))]
    public void AVipLevelIsSpelledOneWay(string scene, LanguageType language)
    {
        using var game = Open(language, scene);
        var texts = Texts();

        Assert.Contains(texts, static t => t.StartsWith("VIP ", StringComparison.Ordinal));
        // Fails on "Vip 0", "vip3" and "VIP1" but passes "VIP 1": capitals and a space before the
        // digit are both required.
        Assert.DoesNotContain(texts, static t => System.Text.RegularExpressions.Regex.IsMatch(t, "\\b(Vip|vip) ?\\d|\\bVIP\\d"));
    }

    /// <summary>
    /// The language is set before the scene loads, so labels filled during loading already use it.
    /// The scenes must be registered and the profile in place before LoadScene, and the frames let
    /// the screen settle before its texts are read. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    private static TestSupport.HeadlessGame Open(LanguageType language, string scene)
    {
        var game = PvpScreenTextsTests.Start(language);
        GameScenes.RegisterAll();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        SceneLoader.LoadScene(scene);
        game.RunFrames(OlderMainMenuGame.SettleFrames);
        return game;
    }

    // The drawn text of every visible label, icons left out.
    private static List<string> Texts()
    {
        var texts = new List<string>();
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Collect(canvas.Root, texts);
        }
        return texts;
    }

    /// <summary>
    /// Adds label texts depth first, a parent before its children. A hidden, disabled or fully
    /// transparent node ends the walk for its whole branch, so a visible child below it is not
    /// collected.
    /// </summary>
    private static void Collect(UiNode node, List<string> texts)
    {
        if (!node.Visible || !node.Enabled || node.Alpha <= 0f)
        {
            return;
        }
        if (node is Label label)
        {
            // Trimming drops the space left beside a removed icon, which whole-text matches rely
            // on. A label with only an icon adds an empty string.
            texts.Add(string.Concat(label.Runs.Where(static r => !r.IsIcon).Select(static r => r.Text)).Trim());
        }
        foreach (var child in node.Children)
        {
            Collect(child, texts);
        }
    }
}
