/*
 * Compares what the player texts say with what the running rules do. Two tables drive it: Rules
 * for figures and Spans for lengths of time, each pairing an English phrase with a function that
 * fetches the real value. Some of these functions read a constant, others call the helpers at the
 * end of the class, which play a stage, open an event or try a check until the answer shows. Two
 * more tests go through the shipped achievements and the lucky slots of the trick wheel, gathering
 * faults in a list so one run reports them together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes.Raid;
using Game.Campaign;
using Game.Data;
using Game.Economy.Chest;
using Game.Events.Bingo;
using Game.Events.Gacha;
using Game.Events.Sale;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Pvp;
using Game.Save;
using Game.Services.Backup;
using Game.Tests.Campaign;
using Game.Tests.Data;
using Game.Tests.Ui.DayRollover;
using Game.Tests.Ui.Lobby;
using Game.Ui.Arena;
using Game.Ui.Duel;
using Game.Ui.Events.Noel;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud.Trick;
using Game.Ui.Lobby;
using Game.Ui.Older.Chest;
using Game.Ui.Older.LuckyWheel;
using Game.Ui.Older.Pvp;
using Game.Ui.Rankings;
using Game.Ui.Rename;
using TestSupport;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// Each text that tells the player a rule, read beside the figure the game's own rule keeps: a changed rule or a changed
/// text alone fails here. Figures in digits are read in every language, figures in words in English.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RuleTextsTests
{
    /// <summary>
    /// The index is the number, so a spelled figure must lie between 0 and 10; a larger one throws
    /// in the test. Such a row needs digits or a longer array.
    /// </summary>
    private static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    // The English words around the figures; {0}, {1} stand for them. A row is named by its key, with a second word
    // when one text states two rules or two screens keep the same one.
    private static readonly Dictionary<string, (string Phrase, bool Spelled, Func<int[]> Figures)> Rules = new()
    {
        ["tip_8"] = ("with {0} stars to unlock it at the next difficulty", true, () => [StarsOpeningTheNextDifficulty()]),
        ["skip_button_help_you_skip_the_battle"] = ("cleared with {0} stars", false, () => [StarsOpeningTheSweep()]),
        ["feature_tut_skip_battle_1"] = ("with {0} stars: sweep", false, () => [StarsOpeningTheSweep()]),
        ["news_campaign_body"] = ("won with {0} stars can be swept", true, () => [StarsOpeningTheSweep()]),
        ["older_big_info_text sweep"] = ("sweep tickets finish a stage won with {0} stars", true, () => [StarsOpeningTheOlderSweep()]),
        ["raid_rule"] = ("gives {0} chances a day", false, () => [RaidDay.FreeChances]),
        ["mode_tab_raid_rule"] = ("{0} raids", true, () => [DataCreatePlayer.RaidModes]),
        ["pvp_name_rule"] = ("{0} to {1} letters", false, () => [ControlUINamePVP.MinLetter, ControlUINamePVP.MaxLetter]),
        ["pvp_name_short"] = ("at least {0} characters", false, () => [ControlUINamePVP.MinLetter]),
        ["opponent_name_rule"] = ("{0} to {1} letters", false, NameLengths),
        ["arena_sign_name_hint"] = ("{0} to {1} letters", false, () => [QKPPvpSignName.MinLength, QKPPvpSignName.MaxLength]),
        ["pvp_sign_name_warn_long"] = ("{0} to {1} characters", false, () => [QKPPvpSignName.MinLength, QKPPvpSignName.MaxLength]),
        ["pvp_sign_name_warn_long QKPRename"] = ("{0} to {1} characters", false, () => [QKPRename.MinLength, QKPRename.MaxLength]),
        ["arena_board_title"] = ("top {0} this season", false, () => [QKPArenaLobbyBuilder.BoardRows]),
        ["arena_board_loading"] = ("the top {0}", true, () => [QKPArenaLobbyBuilder.BoardRows]),
        ["limit_follower"] = ("up to {0} players", false, () => [DuelFollows.MaxFollowers]),
        ["duel_admin_hint"] = ("up to {0} each", false, () => [ControlUIDuelModeAdmin.TeamSize]),
        ["rebirth_rule"] = ("all {0} pieces of equipment", true, () => [Enum.GetValues<EquipmentType>().Count(t => t != EquipmentType.None)]),
        ["bingo_event_rule"] = ("board of {0} missions", true, () => [BingoBoard.Cells]),
        ["event_puzzle_rule"] = ("all {0} pieces", true, () => [UserDataEventPuzzle.Pieces]),
        ["7_challenge_days_rule"] = ("brings {0} challenges", true, () => [UserDataEvent7ChallengeDays.MissionsPerDay]),
        ["rule_event_special"] = ("strike out {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["rule_event_special draws"] = ("after {0} draws the board starts again", true, () => [DrawsFillingTheSpecialRound()]),
        ["special_event_des_rule"] = ("strike out {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["special_event_max"] = ("only {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["special_event_choose"] = ("tap {0} rewards", true, () => [SpecialRules.BlockCount]),
        ["news_release_body"] = ("{0} heroes", true, () => [Shipped(s => s.Registry.heroCollection!.ListHero.Length)]),
        ["news_release_body lands"] = ("{0} lands", true, () => [Shipped(s => MapLevelManager.ReadData(s.Game.Host.Resources)!.listAllMap.Count)]),
        ["power_up_video_title"] = ("stats +{0}%", false, () => [Percent(StatPlayerController.VideoPowerUpShare)]),
        ["older_big_info_text"] = ("after {0} seconds the screen is yours again", false, () => [(int)PopupManager.WaitingTimeOutSeconds]),
        ["how_to_chest"] = ("one or {0} at a time", true, () => [UIItemChest.Multi]),
        ["chest_open_ten"] = ("open {0}", false, () => [ChestFees.Ten]),
        ["chest_open_ten older"] = ("open {0}", false, () => [UIItemChest.Multi]),
        ["noel_open_10"] = ("open x{0}", false, () => [TabChest.Multi]),
        ["ranking_trick_title"] = ("top {0}", false, () => [RankingTrickOut.Rows]),
        ["lucky_wheel_description"] = ("{0} draws cost the coins shown on their button", true, () => [LuckyPrizeDraw.TenDraws]),
        ["mode_tab_arena_rule"] = ("each fight costs {0} arena ticket", true, () => [Shipped(s => (int)s.Registry.managerPvpData!.resourceRequires[0].value)]),
        ["property_grail_blessing_line"] = ("every {0}s", false, () => [(int)HolyGrail.Period]),
        ["property_griffin_feather_line"] = ("for {0}s", false, () => [(int)AttackSpeedTime.Seconds]),
        ["property_trident_fury_line"] = ("for {0}s", false, () => [(int)AddAllStatsStackCountTime.Seconds]),
        ["property_last_stand_line"] = ("below {0}% health", false, () => [Percent(HealthInvincialTime.Floor)]),
        ["property_lucky_bolt_line"] = ("chance of +{0}% damage", false, () => [Percent(RatePercentPhysicalDamage.StrongGain)]),
        ["property_lucky_bolt_line weaker"] = ("of +{0}% or more", false, () => [Percent(RatePercentPhysicalDamage.WeakGain)]),
        ["event_newbie_rule"] = ("for {0} days", true, () => [Shipped(_ => RookieDesign.Days(global::Game.App.GameManager.Current).Count)]),
    };

    /// <summary>
    /// Hands out only the row names. Each row is looked up again inside its own test, so a function
    /// that starts a game runs there and its failure is reported under that row.
    /// </summary>
    public static TheoryData<string> Keys => [.. Rules.Keys];

    [Theory, MemberData(nameof(Keys))]
    public void TheTextStatesTheFigureTheRuleKeeps(string row)
    {
        var (phrase, spelled, figure) = Rules[row];
        // The row "older_big_info_text sweep" reads the text "older_big_info_text"; the second
        // word only keeps the dictionary keys distinct.
        var key = row.Split(' ')[0];
        // Fetched once and used for both checks below, since some figures cost a whole game start.
        var figures = figure();
        // Indexing fails on a missing key, so a renamed text cannot slip through.
        var english = DesignNameTextsTests.Texts(LanguageType.English)[key];

        // With figures 3 and 12, "{0} to {1} letters" becomes "3 to 12 letters"; in a spelled row
        // 3 becomes "three".
        var said = string.Format(CultureInfo.InvariantCulture, phrase, [.. figures.Select(n => spelled ? Words[n] : n.ToString(CultureInfo.InvariantCulture))]);
        Assert.Contains(said, english, StringComparison.OrdinalIgnoreCase);
        if (!spelled)
        {
            // Every language writes these figures in digits, in the same order.
            var pattern = string.Join(@"\D+", figures.Select(n => $"(?<!\\d){n}(?!\\d)"));
            // For figures 3 and 12 the pattern wants both as whole numbers with no other digit
            // between them: "3-12" matches, "13-12" does not. The words around them are checked in
            // English only.
            var wrong = LanguageManager.LanguagesSupported.Where(l => !Regex.IsMatch(DesignNameTextsTests.Texts(l)[key], pattern)).ToList();
            Assert.Empty(wrong);
        }
    }

    // The spans the texts name in words, beside the span the rule keeps.
    private static readonly Dictionary<string, (string Phrase, TimeSpan Said, Func<TimeSpan> Kept)> Spans = new()
    {
        ["arena_info"] = ("a season lasts a week", TimeSpan.FromDays(7), () => Game.Server.Rules.ArenaSeason.Length),
        ["event_golden_week_rule"] = ("for one week", TimeSpan.FromDays(7), GoldenWeekFromItsFirstDay),
        ["mode_tab_arena_rule"] = ("the best ranks earn rewards every week", TimeSpan.FromDays(7), () => Game.Server.Rules.ArenaSeason.Length),
        ["notification_leaderboard_info"] = ("the leaderboard resets every week", TimeSpan.FromDays(7), () => Game.Server.Rules.ArenaSeason.Length),
        ["feature_ladder_desc"] = ("climb the weekly ladder", TimeSpan.FromDays(7),
            () => Game.Server.Rules.LadderSeason.FromSettings(Game.Server.Hosting.ServerSettings.Load(Game.Server.Hosting.ServerSettings.DefaultPath).ladder).Length),
        ["pvp_old_streak_week_limit"] = ("this week's streak soul", TimeSpan.FromDays(7), () => Game.Server.Rules.ArenaSeason.Length),
        ["you_just_can_backup_one_time_per_day"] = ("only once a day", TimeSpan.FromDays(1), NextBackUpByHandAfterOneAtMidnight),
        ["restore_rule"] = ("you can back up once a day", TimeSpan.FromDays(1), NextBackUpByHandAfterOneAtMidnight),
        ["save_load_hint"] = ("to the game server once a day", TimeSpan.FromDays(1), NextBackUpByHandAfterOneAtMidnight),
        ["event_amazing_rule_online"] = ("every minute online", TimeSpan.FromMinutes(1), () => TimeSpan.FromSeconds(AmazingEarnings.OnlineSeconds)),
        ["older_big_info_text"] = ("for at least a second", TimeSpan.FromSeconds(1), () => TimeSpan.FromSeconds(PopupManager.WaitingMinimumSeconds)),
    };

    /// <summary>
    /// Here the key is the text's own key, without a second word, so a text can have one span only.
    /// </summary>
    public static TheoryData<string> SpanKeys => [.. Spans.Keys];

    [Theory, MemberData(nameof(SpanKeys))]
    public void TheTextNamesTheSpanTheRuleKeeps(string key)
    {
        var (phrase, said, kept) = Spans[key];

        // The phrase and the span beside it in the table are not derived from each other. Whoever
        // changes one has to change the other by hand.
        Assert.Contains(phrase, DesignNameTextsTests.Texts(LanguageType.English)[key], StringComparison.OrdinalIgnoreCase);
        Assert.Equal(said, kept());
    }

    // An achievement counted to a goal names that goal: "Defeat 2000 enemies in all" beside a goal of 2000.
    [Fact]
    public void EveryCountedAchievementNamesItsGoalInEveryLanguage()
    {
        using var shipped = new ShippedData();
        // An achievement done in one step has no count to name, so only goals above 1 are checked.
        var counted = shipped.Registry.listAchievement.Where(r => r.isIncremental && r.totalSteps > 1).ToList();
        Assert.NotEmpty(counted);
        var faults = new List<string>();

        foreach (var row in counted)
        {
            foreach (var language in LanguageManager.LanguagesSupported)
            {
                // A missing text becomes an empty one, which holds no numbers and so is listed as
                // a fault instead of ending the loop.
                var text = DesignNameTextsTests.Texts(language).GetValueOrDefault(row.idString) ?? "";
                // Numbers strips the grouping, so "2,000", "2.000" and "2 000" all count as 2000.
                // The goal may stand anywhere in the text, beside other numbers.
                if (!Numbers(text).Contains(row.totalSteps))
                {
                    faults.Add($"{language} {row.idString}: '{text}' beside a goal of {row.totalSteps}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A lucky slot of the trick wheel is titled by its multiplier, in words, in every language.
    [Fact]
    public void EveryLuckySlotOfTheTrickWheelIsTitledByItsMultiplier()
    {
        using var shipped = new ShippedData();
        // Several slots can share a multiplier, and each value is checked once. The check after it
        // keeps the loop from passing with nothing to look at.
        var bonuses = shipped.Registry.spinTrickModeData!.data.Where(r => r.type == ItemSpinLuckyTrickModeData.KeyBonus).Select(r => r.GetIntBonus()).Distinct().ToList();
        Assert.NotEmpty(bonuses);
        var faults = new List<string>();

        foreach (var bonus in bonuses)
        {
            // The key comes from the controller's own method, so the test follows the title the
            // wheel asks for.
            var key = SpinRewardController.LuckyTitleKey(bonus);
            // A multiplier of 2 is expected as "double", 3 as "triple" and 4 as "four times".
            var said = bonus switch { 2 => "double", 3 => "triple", _ => Words[bonus] + " times" };
            var english = DesignNameTextsTests.Texts(LanguageType.English).GetValueOrDefault(key) ?? "";
            if (!english.Contains(said, StringComparison.OrdinalIgnoreCase))
            {
                faults.Add($"x{bonus}: {key} reads '{english}'");
            }
            // The wording is checked in English only; for the supported languages it is enough
            // that the title is not blank.
            faults.AddRange(LanguageManager.LanguagesSupported.Where(l => string.IsNullOrWhiteSpace(DesignNameTextsTests.Texts(l).GetValueOrDefault(key))).Select(l => $"x{bonus}: {l} has no {key}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The whole numbers of a text, their digits grouped by commas, stops or spaces in any language's way.
    private static HashSet<int> Numbers(string text) =>
        [.. Regex.Matches(text, @"\d(?:[\d,.\u00a0\u202f ]*\d)?").Select(m => int.Parse(Regex.Replace(m.Value, @"\D", ""), CultureInfo.InvariantCulture))];

    /// <summary>The fewest stars at a difficulty that make the stage panel's sweep usable there.</summary>
    private static int StarsOpeningTheSweep()
    {
        // One game serves all three tries. The stage is won again with one star more each time, so
        // the first count that enables the button is the fewest.
        using var game = new LobbyGame();
        for (var stars = 1; stars <= 3; stars++)
        {
            LobbyGame.Win(TypeLevelMap.Normal, 0, 2, stars);
            var panel = QKPanel.Get<QKPStageInfo>();
            // Opened after the win and settled before the button is read, so the panel shows the
            // new result.
            panel.Open(new StageKey(TypeLevelMap.Normal, 0, 2), false);
            game.Settle();
            var usable = panel.View.BtnSkip.Enabled;
            // The state is read before closing and returned after it, so the panel is closed on
            // either path.
            panel.Close();
            if (usable)
            {
                return stars;
            }
        }
        // No count was enough. The 0 ends up in the expected phrase as "zero" or "0", so the text
        // check fails instead of the helper.
        return 0;
    }

    /// <summary>The fewest stars on the easiest difficulty that make the older stage request's sweep usable there.</summary>
    private static int StarsOpeningTheOlderSweep()
    {
        for (var stars = 1; stars <= 3; stars++)
        {
            // Each star count gets a new folder and a new menu, so no earlier win counts. The menu
            // is declared second and therefore disposed first, before the folder it works in.
            using var folder = TempFolder.Create();
            using var menu = new Game.Tests.Ui.Older.OlderMainMenuGame(folder.Path);
            // The win is recorded before any window opens, so the request window is filled from
            // it.
            global::Game.App.GameManager.Current.Maps!.DoneLevelStateGame(TypeLevelMap.Normal, 0, 0, stars, 60, 60, 100, 10);
            // Walks the path a player takes: start, map, stage, request, difficulty. Each step is
            // settled before the next window is fetched from the registry.
            Game.Ui.Older.MainMenu.ControlUIPanelBottom.StartPVEOnClick();
            menu.Settle();
            var registry = Game.Tests.Ui.Older.OlderMainMenuGame.Menu.controlsUI.controllerPanel;
            var map = (Game.Ui.Older.Modes.ControlMapLevel)registry.GetControllerUI(Game.Ui.Older.Registry.TypeWindowInMainMenu.MapSelect)!;
            // Stops here if the stage cannot be clicked; otherwise the sweep button would be read
            // from a request that was never made.
            Assert.True(map.ClickStage(0));
            menu.Settle();
            var request = (Game.Ui.Older.Modes.ControlRequestMap)registry.GetControllerUI(Game.Ui.Older.Registry.TypeWindowInMainMenu.MapRequest)!;
            request.ClickLevelMap(TypeLevelMap.Normal);
            menu.Settle();
            if (request.View.Skip.Enabled)
            {
                return stars;
            }
        }
        return 0;
    }

    /// <summary>The draws after which a special roll's round is full and starts again.</summary>
    private static int DrawsFillingTheSpecialRound()
    {
        var record = new UserDataEventSpecial();
        var draws = 0;
        // Each draw adds a new id, counting from 0, so a round full after ids 0, 1 and 2 would
        // return 3. The cap of 100 ends the loop if the round never fills, and a result that high
        // has no entry in Words.
        while (!record.IsMax && draws < 100)
        {
            record.AddIdRollAlready(draws++);
        }
        return draws;
    }

    /// <summary>A golden week opened now: from the midnight of its first day to its end.</summary>
    private static TimeSpan GoldenWeekFromItsFirstDay()
    {
        // An afternoon time on purpose: the span is measured from that day's midnight, so an end
        // counted from the moment of opening would come out 15 hours 30 minutes too long.
        var now = new DateTime(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, now);
        // A blank event time makes the check below open a new week, and only then is there an end
        // to read.
        DayGame.Account.dataEventGoldenWeek.eventTime = new TimeEvent();
        DayGame.Day.CheckResetEventGoldenWeek();
        // The end is stored as text without a zone. Both styles are needed to read it as UTC and
        // keep it so; a local value would shift the span by the machine's offset.
        var end = DateTime.ParseExact(DayGame.Account.dataEventGoldenWeek.eventTime.timeEnd, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        return end - now.Date;
    }

    /// <summary>After a backup by hand at midnight (UTC), the wait until the next one is taken, tried minute by minute.</summary>
    private static TimeSpan NextBackUpByHandAfterOneAtMidnight()
    {
        // Midnight gives a daily rule its full length: if the day is counted by date, a backup at
        // noon would show a wait of only 12 hours.
        var midnight = new DateTime(2026, 3, 10, 0, 0, 0, DateTimeKind.Utc);
        var mark = DailyBackupRule.Mark(midnight);
        var wait = TimeSpan.FromMinutes(1);
        // Stops at the first minute allowed, so a full day is found at minute 1440. The cap of
        // three days ends the search if a backup is never allowed, and the comparison with one day
        // then fails.
        while (!DailyBackupRule.MayBackUpByHand(midnight + wait, mark, isTest: false) && wait < TimeSpan.FromDays(3))
        {
            wait += TimeSpan.FromMinutes(1);
        }
        return wait;
    }

    /// <summary>The fewest stars on the easiest difficulty that open the same stage one difficulty up.</summary>
    private static int StarsOpeningTheNextDifficulty()
    {
        for (var stars = 1; stars <= 3; stars++)
        {
            // A fresh registry for each count, so the stars of an earlier try cannot open the
            // stage.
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
        // Tries lengths 1 to 40 with a plain letter, so only the length can decide. A limit raised
        // above 40 needs a longer range here.
        var lengths = Enumerable.Range(1, 40).Where(n => UtilityGame.IsNameValid(new string('a', n))).ToList();
        // Min throws on an empty list, so a check that refuses every length fails here.
        return [lengths.Min(), lengths.Max()];
    }

    /// <summary>
    /// Rounds before the cast, because a fraction times 100 can land just below the whole number:
    /// 28.99999 has to give 29, not 28.
    /// </summary>
    private static int Percent(float fraction) => (int)MathF.Round(fraction * 100f);

    /// <summary>
    /// The data is disposed as soon as the value is read, which is why the function returns a plain
    /// number and nothing that still belongs to the data.
    /// </summary>
    private static int Shipped(Func<ShippedData, int> read)
    {
        using var shipped = new ShippedData();
        return read(shipped);
    }
}
