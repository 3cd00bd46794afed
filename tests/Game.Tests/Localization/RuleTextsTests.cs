using System.Globalization;
using System.Text.RegularExpressions;
using Game.Battle.Modes.Raid;
using Game.Events.Bingo;
using Game.Events.Gacha;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Save;
using Game.Tests.Campaign;
using Game.Tests.Data;
using Game.Ui.Older.Pvp;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// Each text that tells the player a rule, read beside the figure the game's own rule keeps: a changed rule or a changed
/// text alone fails here. Figures in digits are read in every language, figures in words in English.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RuleTextsTests
{
    private static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    // The English words around the figures; {0}, {1} stand for them.
    private static readonly Dictionary<string, (string Phrase, bool Spelled, Func<int[]> Figures)> Rules = new()
    {
        ["tip_8"] = ("with {0} stars to unlock it at the next difficulty", true, () => [StarsOpeningTheNextDifficulty()]),
        ["raid_rule"] = ("gives {0} chances a day", false, () => [RaidDay.FreeChances]),
        ["mode_tab_raid_rule"] = ("{0} raids", true, () => [DataCreatePlayer.RaidModes]),
        ["pvp_name_rule"] = ("{0} to {1} letters", false, () => [ControlUINamePVP.MinLetter, ControlUINamePVP.MaxLetter]),
        ["opponent_name_rule"] = ("{0} to {1} letters", false, NameLengths),
        ["bingo_event_rule"] = ("board of {0} missions", true, () => [BingoBoard.Cells]),
        ["event_puzzle_rule"] = ("all {0} pieces", true, () => [UserDataEventPuzzle.Pieces]),
        ["7_challenge_days_rule"] = ("brings {0} challenges", true, () => [UserDataEvent7ChallengeDays.MissionsPerDay]),
        ["rule_event_special"] = ("strike out {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["special_event_des_rule"] = ("strike out {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["event_newbie_rule"] = ("for {0} days", true, () => [Shipped(_ => RookieDesign.Days(global::Game.App.GameManager.Current).Count)]),
    };

    public static TheoryData<string> Keys => [.. Rules.Keys];

    [Theory, MemberData(nameof(Keys))]
    public void TheTextStatesTheFigureTheRuleKeeps(string key)
    {
        var (phrase, spelled, figure) = Rules[key];
        var figures = figure();
        var english = DesignNameTextsTests.Texts(LanguageType.English)[key];

        var said = string.Format(CultureInfo.InvariantCulture, phrase, [.. figures.Select(n => spelled ? Words[n] : n.ToString(CultureInfo.InvariantCulture))]);
        Assert.Contains(said, english, StringComparison.OrdinalIgnoreCase);
        if (!spelled)
        {
            // Every language writes these figures in digits, in the same order.
            var pattern = string.Join(@"\D+", figures.Select(n => $"(?<!\\d){n}(?!\\d)"));
            var wrong = LanguageManager.LanguagesSupported.Where(l => !Regex.IsMatch(DesignNameTextsTests.Texts(l)[key], pattern)).ToList();
            Assert.Empty(wrong);
        }
    }

    /// <summary>The fewest stars on the easiest difficulty that open the same stage one difficulty up.</summary>
    private static int StarsOpeningTheNextDifficulty()
    {
        for (var stars = 1; stars <= 3; stars++)
        {
            using var f = new RegistryFixture();
            f.Win(TypeLevelMap.Normal, 0, stars, 6);
            if (f.Registry.IsUnlocked(TypeLevelMap.Hard, 0, 6))
            {
                return stars;
            }
        }
        return 0;
    }

    /// <summary>The shortest and the longest name the name check takes.</summary>
    private static int[] NameLengths()
    {
        var lengths = Enumerable.Range(1, 40).Where(n => UtilityGame.IsNameValid(new string('a', n))).ToList();
        return [lengths.Min(), lengths.Max()];
    }

    private static int Shipped(Func<ShippedData, int> read)
    {
        using var shipped = new ShippedData();
        return read(shipped);
    }
}
