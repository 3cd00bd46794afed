/*
 * Fills shipped texts with the counts 1, 2 and 5 and checks that each result holds the wording
 * expected for that number. Each row names a language, a text key and the placeholder that counts.
 * The test starts the game in that language, looks the text up, fills it through Filled and
 * reduces each result through Part, so that one comparison covers all three counts.
 */
using System.Globalization;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// The shipped texts that count something read right at one, at a few and at many, in each language's own forms
/// (Russian's one, few and many; Finnish's nominative after 1 and partitive after more).
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CountedTextsTests
{
    /// <summary>
    /// Differs from the tested 1, 2 and 5, so a text that takes its form or number from the wrong
    /// placeholder does not show the expected count by chance.
    /// </summary>
    private const int Other = 7;

    /// <summary>
    /// The three counts reach all three Russian forms, as in "очко", "очка" and "очков". The
    /// expected parts include neighbouring words where these change too, such as "Falta" and
    /// "Faltam".
    /// </summary>
    public static TheoryData<LanguageType, string, int, string, string, string> Counted => new()
    {
        // language, key, the placeholder that counts (the others get 7), what the text holds at 1, 2 and 5
        { LanguageType.English, "event_amazing_rule_royal", 0, "Spend 1 royal coin:", "Spend 2 royal coins:", "Spend 5 royal coins:" },
        { LanguageType.English, "event_amazing_rule_diamondkey", 0, "1 diamond key:", "2 diamond keys:", "5 diamond keys:" },
        { LanguageType.English, "detail_skip_battle", 0, "Sweep 1 time for", "Sweep 2 times for", "Sweep 5 times for" },
        { LanguageType.English, "spend_continue_to_receive", 0, "on 1 day to", "on 2 different days to", "on 5 different days to" },
        { LanguageType.English, "property_rising_guard_line", 1, "up to 1 hit", "up to 2 hits", "up to 5 hits" },
        { LanguageType.English, "event_newbie_final_reward_note", 0, "Still 1 rookie coin to go", "Still 2 rookie coins", "Still 5 rookie coins" },
        { LanguageType.Finnish, "quest_open_chest", 0, "Avaa 1 arkku", "Avaa 2 arkkua", "Avaa 5 arkkua" },
        { LanguageType.Finnish, "event_amazing_rule_legendkey", 0, "Käytä 1 legenda-avain:", "Käytä 2 legenda-avainta:", "Käytä 5 legenda-avainta:" },
        { LanguageType.Finnish, "event_recharge_week_tip", 0, "antaa 1 kolikon", "antaa 2 kolikkoa", "antaa 5 kolikkoa" },
        { LanguageType.Finnish, "mighty_squad_selected_notice_full", 0, "vain 1 sankarin.", "vain 2 sankaria.", "vain 5 sankaria." },
        { LanguageType.Russian, "ev_dynamic_killcreeps", 0, "Победите 1 врага на", "Победите 2 врагов на", "Победите 5 врагов на" },
        { LanguageType.Russian, "vip_description", 0, "Ещё 1 VIP-очко до", "Ещё 2 VIP-очка до", "Ещё 5 VIP-очков до" },
        { LanguageType.Russian, "halloween_trick_or_treat_text", 0, "Потратьте 1 тыкву на", "Потратьте 2 тыквы на", "Потратьте 5 тыкв на" },
        { LanguageType.Brazil, "event_newbie_final_reward_note", 0, "Falta 1 moeda de", "Faltam 2 moedas de", "Faltam 5 moedas de" },
        { LanguageType.Brazil, "event_amazing_rule_royal", 0, "Gaste 1 moeda real:", "Gaste 2 moedas reais:", "Gaste 5 moedas reais:" },
        { LanguageType.Brazil, "detail_skip_battle", 0, "Varrer 1 vez por", "Varrer 2 vezes por", "Varrer 5 vezes por" },
        { LanguageType.Portuguese, "event7d_iap_des", 0, "Faz 1 compra na loja", "Faz 2 compras na loja", "Faz 5 compras na loja" },
        { LanguageType.Portuguese, "event_amazing_rule_peasant", 0, "Gasta 1 moeda camponesa:", "Gasta 2 moedas camponesas:", "Gasta 5 moedas camponesas:" },
        { LanguageType.Portuguese, "challenge_of_the_day", 0, "(1 restante)", "(2 restantes)", "(5 restantes)" },
    };

    [Theory, MemberData(nameof(Counted))]
    public void ACountedTextTakesTheFormOfItsNumber(LanguageType language, string key, int counting, string one, string two, string five)
    {
        using var game = PvpScreenTextsTests.Start(language);
        // The lookup takes no language, so it must come after the game is started in the row's
        // language.
        var text = Localize.GetLocalizedString(key);

        string[] expected = [one, two, five];
        int[] counts = [1, 2, 5];

        // Comparing the three results as one sequence makes a failure show the position of the
        // wrong count. A correct text yields exactly the expected parts; a wrong one puts its full
        // wording in that place.
        Assert.Equal(expected, counts.Select((n, i) => Part(Filled(text, counting, n), expected[i], n)));
    }

    /// <summary>
    /// Hands Format four arguments whatever the text uses, so a counted text may refer to
    /// placeholders 0 to 3. With counting 1 and n 5 the arguments are 7, 5, 7, 7.
    /// </summary>
    private static string Filled(string text, int counting, int n) =>
        UtilityGame.Format(text, [.. Enumerable.Range(0, 4).Select(i => (object)(i == counting ? n : Other))]);

    // The expected part when the filled text holds it, else the whole text, so a failure shows what was written.
    private static string Part(string filled, string expected, int n) =>
        filled.Contains(expected, StringComparison.Ordinal) ? expected : filled + " (" + n.ToString(CultureInfo.InvariantCulture) + ")";
}
