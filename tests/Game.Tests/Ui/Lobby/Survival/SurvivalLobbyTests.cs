/*
 * Drives the survival lobby panel through a running LobbyGame and checks its labels, wallet and
 * save record after each action. A test usually builds the game, writes the state it needs into
 * Record, and only then calls Open, because the panel works out its labels and rewards from the
 * record while opening. The idle reward sum is also checked directly through SurvivalIdle, with a
 * small table and a fixed clock so the totals can be worked out by hand. Record, the popup and the
 * ranking are reached through statics, so the class belongs to the scene collection, whose tests
 * xUnit runs one after another.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Services.Ranking;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Survival;
using Xunit;

namespace Game.Tests.Ui.Lobby.Survival;

/// <summary>The survival lobby: its fight and its prices, the idle chest, the stage scale, the power-ups and the top list.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalLobbyTests
{
    /// <summary>
    /// Looked up afresh on each use, like Record below, so both follow the managers of the
    /// LobbyGame now running; a test has to build one before touching either.
    /// </summary>
    private static DataQKSurvial Table => ObjectDataManager.Instance!.QKSurvialData!;

    private static UserDataQKSurvival Record => LobbyGame.Manager.dataAccount!.dataQKSurvival;

    /// <summary>
    /// Settles after opening so that work the panel puts off is done before a test reads it. State
    /// set on Record after this call needs its own refresh.
    /// </summary>
    private static QKPSurvival Open(LobbyGame game)
    {
        var lobby = QKPanel.Get<QKPSurvival>();
        lobby.Open();
        game.Settle();
        return lobby;
    }

    private static string PopupMessage => QKPanel.Get<QKPPopup>().txtMessage.Text;

    [Fact]
    public void TheLastFreePlayReadsFreeAndThePaidOnesCountDown()
    {
        using var game = new LobbyGame();
        // An empty scene stands under the gameplay name, so the fight has something to load
        // without building a battle.
        SceneLoader.Register(nameof(NameScene.gameplayServivalMode), _ => { });
        UtilityGame.haveTimeServer = true;
        // Leaves exactly one free play: the click below uses it up, and the play after that is the
        // first paid one.
        Record.countPlay = Table.freeTurnADay - 1;
        var lobby = Open(game);
        Assert.Equal(Localize.GetLocalizedString("free"), lobby.txtFight.Text);
        var tickets = LobbyGame.Manager.Wallet.GetResourceSurvivalTicket();

        lobby.OnFightClick();

        Assert.Equal(Table.freeTurnADay, Record.countPlay);
        Assert.Equal(tickets, LobbyGame.Manager.Wallet.GetResourceSurvivalTicket());
        Assert.Empty(DataSceneManager.Instance.dataPowerUp);
        // The label is redrawn by hand because the count changed after opening. With countPlay now
        // equal to freeTurnADay, the turns left equal the paid turns, so it reads full, such as
        // 5/5 if 5 were paid.
        lobby.showTimeStage();
        var paid = Table.TotalTurnADay - Table.freeTurnADay;
        Assert.Equal(Localize.GetLocalizedString("fight") + UtilityGame.Format(" {0}/{1}", Table.TotalTurnADay - Record.countPlay, paid), lobby.txtFight.Text);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "no server", "internet_required" },
        { "no turns", "you_have_no_turn" },
        { "no ticket", "ticket_survival_buy" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void AFightThatCannotStartSpendsNothing(string why, string key)
    {
        using var game = new LobbyGame();
        // At freeTurnADay the next play costs a ticket. "no server" and "no ticket" share this
        // count and differ only in the server, so the pair also shows that the connection is
        // checked before the ticket.
        Record.countPlay = why == "no turns" ? Table.TotalTurnADay : Table.freeTurnADay;
        var lobby = Open(game);
        if (why == "no server")
        {
            // The server goes away only after the lobby has opened, so the refusal comes from the
            // click and not from the opening.
            game.StopServer();
            UtilityGame.haveTimeServer = false;
        }
        var played = Record.countPlay;

        lobby.OnFightClick();
        game.Settle();

        Assert.Equal(Localize.GetLocalizedString(key), PopupMessage);
        Assert.Equal(played, Record.countPlay);
        Assert.Equal(LobbyGame.SceneName, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void WithoutMilestonesTheChestIsEmptyAndShut()
    {
        using var game = new LobbyGame();
        Record.timeMilestoneIdle.Clear();

        var lobby = Open(game);

        Assert.Equal("0:00", lobby.txtCountTimeIdle.Text);
        // The reward entries are still there with a value of 0, so callers may index the list even
        // when nothing has been earned.
        Assert.All(lobby.getIdleRewards(), r => Assert.Equal(0, r.value));
        Assert.False(lobby.btnIdle.Enabled);
    }

    [Fact]
    public void AnOldMilestoneStopsAtTheCapAtTheBestStagesRates()
    {
        using var game = new LobbyGame();
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // One hour past the cap, so an uncapped sum would come out 3600 seconds too large.
        Record.timeMilestoneIdle = [new TimeInGame(now.AddSeconds(-Table.maxIdleTime - 3600))];
        Record.timeBest = 5 * 60;

        var lobby = Open(game);

        var stage = Table.GetDataTimeStage(lobby.curIdxTimeStage);
        var cap = Table.maxIdleTime;
        Assert.Equal(SurvivalIdle.Clock(cap), lobby.txtCountTimeIdle.Text);
        // Entry 0 is gold and entry 1 is experience. Each is cut to a whole number after the
        // multiplication, so the expected value must be cast in the same place.
        Assert.Equal((long)(cap * stage.goldPerSecond), lobby.getIdleRewards()[0].value);
        Assert.Equal((long)(cap * stage.expPerSecond), lobby.getIdleRewards()[1].value);
        Assert.True(lobby.btnIdle.Enabled);
    }

    [Fact]
    public void ThreeMilestonesPayTheTwoStagesBelowInFullAndTheTimeSinceAtTheBestStage()
    {
        var table = new DataQKSurvial
        {
            maxIdleTime = 3600,
            minuteStep = 3,
            dataTimeStages =
            [
                new() { minute = 2, goldPerSecond = 1f, expPerSecond = 10f },
                new() { minute = 4, goldPerSecond = 2f, expPerSecond = 20f },
                new() { minute = 6, goldPerSecond = 3f, expPerSecond = 30f },
                new() { minute = 9, goldPerSecond = 4f, expPerSecond = 40f },
                new() { minute = 12, goldPerSecond = 5f, expPerSecond = 50f },
            ],
        };
        // A fixed time handed in as an argument keeps the sum independent of the real clock.
        var now = new DateTime(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);
        // The first two gaps are hours long, yet each pays only its stage's own length: stage 2
        // runs from minute 4 to 6 and stage 3 from 6 to 9. Only the last milestone pays by elapsed
        // time. Gold is 360 + 720 + 500 = 1580.
        List<TimeInGame> milestones = [new(now.AddHours(-5)), new(now.AddHours(-4)), new(now.AddSeconds(-100))];
        var stage = 4;

        var rewards = SurvivalIdle.GetIdleRewards(table, milestones, ref stage, now);

        // Stage 2 (2 min at 3/s), stage 3 (3 min at 4/s), then 100 s at stage 4's 5/s.
        Assert.Equal((2 * 60 * 3) + (3 * 60 * 4) + (100 * 5), rewards[0].value);
        Assert.Equal((2 * 60 * 30) + (3 * 60 * 40) + (100 * 50), rewards[1].value);
        Assert.Equal(4, stage);
    }

    /// <summary>
    /// Six labels make five gaps. A best of 800 s is 13:20, which reaches the 12m stage; on the
    /// scrolled scale that is label 3, so the bar fills 3/5 = 0.6 and the box sits on label 4, 15m.
    /// A best of 0 leaves the bar empty with the box on 2m.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1, "0m 2m 4m 6m 9m 12m")]
    [InlineData(800, 0.6f, 4, "4m 6m 9m 12m 15m 18m")]
    public void TheScaleFillsToTheBestStageAndScrollsFromStageThree(int best, float fill, int boxLabel, string minutes)
    {
        using var game = new LobbyGame();
        Record.timeBest = best;

        var lobby = Open(game);

        Assert.Equal(minutes, string.Join(" ", lobby.listTxtTimeStage.Select(l => l.Text)));
        Assert.Equal(fill * (QKPSurvivalBuilder.ScaleWidth), lobby.rectTimeStage.SizeDelta.X, 1);
        Assert.Equal(lobby.listTxtTimeStage[boxLabel].AnchoredPosition.X, lobby.boxNextTimeStage.AnchoredPosition.X, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerUpIsBoughtWithSoulForTheNextRun(bool enoughSoul)
    {
        using var game = new LobbyGame();
        var wallet = LobbyGame.Manager.Wallet;
        var lobby = Open(game);
        var power = lobby.powerUps[2];
        // Empties the soul balance first, so the amount added next is the whole balance: exactly
        // the price, or one short of it.
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "0");
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, enoughSoul ? power.Price : power.Price - 1, "test", "0");

        power.OnBuyPowerUpClick();

        Assert.Equal(enoughSoul, Record.dataPowerUp[2]);
        Assert.Equal(enoughSoul, power.tick.Visible);
        // A purchase takes the full price and leaves 0; a refused one leaves the balance
        // untouched.
        Assert.Equal(enoughSoul ? 0 : power.Price - 1, wallet.GetResourceSoul());
        // The bonus is stored as a fraction and shown as a whole percentage, so 0.15 would read as
        // 15. The text is the same whether or not the purchase went through.
        Assert.Equal("+" + UtilityGame.Format(Localize.GetLocalizedString("bonus_attack_speed"), (int)(Table.buffPricePercent[2].Y * 100f)), power.txtDes.Text);
    }

    [Fact]
    public void TopListRowsShowTimesRebirthsAndAnEmptyListSaysNobodyIsRankedYet()
    {
        using var game = new LobbyGame();
        var lobby = Open(game);
        Assert.True(lobby.NoRankingShown);
        Assert.All(lobby.listItemRank, r => Assert.False(r.Root.Visible));
        Assert.Equal(Localize.GetLocalizedString("survival_rank_empty"), (lobby.Root.Find("Content/Ranking/Empty") as Engine.Ui.Widgets.Label)?.Text);

        // A result without users must count as empty too, not only the state before any result has
        // arrived.
        lobby.FillTopUserData(new RankResultData());
        Assert.True(lobby.NoRankingShown);

        // The users arrive out of order on purpose: rows are placed by Rank, which starts at 0.
        // Points are seconds, so 125 reads 2:05 and 65 reads 1:05, and the rebirth icon shows only
        // for a level above 0.
        lobby.FillTopUserData(new RankResultData
        {
            minPoint = 65,
            users =
            [
                new RankMapData { Name = "Late", Rank = 1, Point = 65, LevelRebirth = 3 },
                new RankMapData { Name = "First", Rank = 0, Point = 125, LevelRebirth = 0 },
            ],
        });
        var (first, second) = (lobby.listItemRank[0], lobby.listItemRank[1]);
        Assert.Equal(("First", "2:05", false), (first.txtName.Text, first.txtTime.Text, first.iconRebirth.Visible));
        Assert.Equal(("Late", "1:05", true), (second.txtName.Text, second.txtTime.Text, second.iconRebirth.Visible));
        Assert.Equal([true, true, false, false, false], lobby.listItemRank.Select(r => r.Root.Visible));
        Assert.False(lobby.NoRankingShown);
        // Filling the list also stores the result in the shared ranking state, where other code
        // can read its minPoint.
        Assert.Equal(65, SurvivalRanking.Current.listRankData!.minPoint);
    }

    [Fact]
    public void OpeningPaysAnUnfinishedRunAndSaysSo()
    {
        using var game = new LobbyGame();
        var run = Record;
        run.lastSessionNotFinish = true;
        run.lastSessionCollectedGold = 55;
        // 400 s beats the old best of 300 s, so opening must raise the record as well as pay the
        // gold; 400 s reads 6:40.
        run.lastSessionTimePlayed = 400;
        run.timeBest = 300;
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();

        var lobby = Open(game);

        Assert.Equal(gold + 55, LobbyGame.Manager.Wallet.GetResourceGold());
        Assert.Equal(Localize.GetLocalizedString("last_session_survival_desc"), PopupMessage);
        Assert.Contains("6:40", lobby.txtTimeBest.Text, StringComparison.Ordinal);
        // Clearing the flag is what keeps the next opening from paying the same run again.
        Assert.False(run.lastSessionNotFinish);
    }

    // A greyed survival button says what is still needed and opens nothing; an open one opens the lobby.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHomeSurvivalButtonsRouteOpensTheLobbyOnlyOnceSurvivalMayBePlayed(bool open)
    {
        using var game = new LobbyGame();
        // Replaces the unlock check behind the menu, so the route is tested without playing up to
        // the real unlock condition.
        Game.Ui.MainMenu.MenuSeams.Current.ModeUnlocks = new Game.Tests.Ui.MainMenu.MainMenuGame.FakeModes { CanPlaySurvivalMode = open };

        new Game.Ui.Framework.Goto.SurvivalFeature().GotoMain();
        game.Settle();

        Assert.Equal(open, QKPanel.GetLast() is QKPSurvival);
        if (!open)
        {
            Assert.Equal(Game.Ui.Framework.Goto.SurvivalFeature.LockedText(), QKToast.instance!.txtMessage.Text);
        }
    }
}
