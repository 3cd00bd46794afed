using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Ui.Arena;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older versus screen: both combatants' cards, the find-next price and the win streak; it settles a paid
/// find-next when the next opponent shows, takes the leave's price, and hands the fight over.
/// </summary>
public sealed class ControlUIVsPVP(ControlUIItemVsPVP myItem, ControlUIItemVsPVP enemyItem, Label lbSoulFindNext, Label lbStreak, PvpBetView betView)
{
    public ControlUIItemVsPVP myItem { get; } = myItem;

    public ControlUIItemVsPVP enemyItem { get; } = enemyItem;

    public Label lbSoulFindNext { get; } = lbSoulFindNext;

    public Label lbStreak { get; } = lbStreak;

    public Engine.Ui.UiNode betFeatureObj => betPanel.View.BetFeatureObj;

    public DataVsPVP myData { get; } = new();

    public DataVsPVP enemyData { get; } = new();

    public int soulFindNext { get; private set; }

    public string timeServer { get; private set; } = "";

    public bool isFindNext { get; private set; }

    public PvpBetPanel betPanel { get; } = new(betView, new PvpBets(Design));

    public PvpBets bets => betPanel.Bets;

    private MainMenuBasePanel _window = null!;

    private GameManager Game => _window.game;

    /// <summary>The window the screen sits in: both combatants, the prices and the fight stand on its game.</summary>
    public void BindWindow(MainMenuBasePanel window)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        betPanel.BindWindow(window);
    }

    /// <summary>The day's find-next prices: the first two finds the tables' first price, every later one their third.</summary>
    public static List<int> listSoulFindNext
    {
        get
        {
            var prices = Design.listSoulNextFind;
            return prices.Count < 3 ? [.. prices] : [prices[0], prices[0], prices[2]];
        }
    }

    public static ManagerPVPData Design => ObjectDataManager.Instance?.managerPvpData ?? new ManagerPVPData();

    /// <summary>Reads both combatants; false, with nothing changed, when the opponent's record does not decode.</summary>
    public bool UpdateDataBattle(FindMatchingData found)
    {
        ArgumentNullException.ThrowIfNull(found);
        if (!PvpOpponent.TryDecode(found.dt, out var record))
        {
            Log.Warning("pvp", "The opponent's fight record does not read; the search shows nobody.");
            return false;
        }
        var game = Game;
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        new ArenaFight(game, hero).Matching();
        myData.name = hero.namePVP + " " + LevelTexts.Tag(hero._lvPlayer + 1);
        myData.data = game.GetDataPlayerInGamePlay();
        myData.elo = hero.eloLifeTime;
        myData.winRating = hero.WinRating;
        myData.battleCount = hero.BattleCount;
        enemyData.name = found.na + " " + LevelTexts.Tag(found.lv + 1);
        enemyData.data = record;
        enemyData.elo = found.el;
        enemyData.winRating = found.wr;
        enemyData.battleCount = found.bc;
        DataSceneManager.Instance.levelEnemy = found.lv + 1;
        return true;
    }

    public void UpdateUIBattle()
    {
        var game = Game;
        var hero = game.currentDataPlayer!;
        if (isFindNext)
        {
            isFindNext = false;
            new ArenaFight(game, hero).FindNext(soulFindNext, Design.eloFindNext);
            myData.elo = hero.eloLifeTime;
        }
        UpdateFindNextSoul(null);
        UpdateStreak();
        betPanel.UpdateCanBet();
        betFeatureObj.Visible = false;
        betPanel.ResetBet(myData.elo, enemyData.elo, game.dataPlayerCreated?.RatioBetLimit ?? 1f);
        myItem.UpdateUIInfo(myData, game);
        enemyItem.UpdateUIInfoEnemy(enemyData, game);
    }

    /// <summary>Asks the server's time and works the next find-next's price out; <paramref name="done"/> runs on the answer.</summary>
    public void UpdateFindNextSoul(Action? done)
    {
        if (ServerManager.Instance is not { } server)
        {
            return;
        }
        server.GetTime(text =>
        {
            SetFindNextSoul(Game.currentDataPlayer!, text);
            done?.Invoke();
        });
    }

    /// <summary>The price for server time <paramref name="text"/>: the day's count starts again on another date; past the list, its last price.</summary>
    public void SetFindNextSoul(DataPlayer hero, string text)
    {
        ArgumentNullException.ThrowIfNull(hero);
        timeServer = text ?? "";
        if (!TimeFormats.TryConvertStringTime(timeServer, out var now))
        {
            timeServer = "";
            return;
        }
        int index;
        if (hero.timeLastFindNext is { } last && last.IsSameDay(now))
        {
            index = hero.numFindNextToday - 1;
        }
        else
        {
            hero.numFindNextToday = 1;
            index = 0;
        }
        var prices = listSoulFindNext;
        soulFindNext = prices.Count == 0 ? 0 : prices[Math.Clamp(index, 0, prices.Count - 1)];
        UpdateSoulFindNextLabel();
        hero.timeLastFindNext = new TimeInGame(now);
        new ArenaFight(Game, hero).KeepFindNextDay();
    }

    public void UpdateSoulFindNextLabel() => lbSoulFindNext.Text = soulFindNext == 0
        ? Localize.GetLocalizedString("free")
        : Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, soulFindNext.ToString(CultureInfo.InvariantCulture));

    public void UpdateStreak() =>
        lbStreak.Text = UtilityGame.Format(Localize.GetLocalizedString("win_streak_vs"), Game.currentDataPlayer?.battleStreak ?? 0);

    /// <summary>Arms the find-next's charge, taken when the next opponent shows; without the server's time it asks again first.</summary>
    public void OnFindNext()
    {
        if (timeServer.Length == 0)
        {
            UpdateFindNextSoul(null);
            PopupManager.Instance.OpenNotification(UtilityGame.DisconnectServer, OnFindNext);
            return;
        }
        isFindNext = true;
    }

    /// <summary>Asks first: on yes <paramref name="callback"/> runs and the leave costs <c>eloQuit</c>.</summary>
    public void OnClickBackVs(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("vs_quit"), Design.eloQuit), () =>
        {
            callback();
            var game = Game;
            if (game.currentDataPlayer is { } hero)
            {
                new ArenaFight(game, hero).Quit(Design.eloQuit);
            }
        });
    }

    /// <summary>Hands the shown opponent to the PvP battle with zero stakes and loads it.</summary>
    public void StartPlayPVP()
    {
        var game = Game;
        var hero = game.currentDataPlayer!;
        var map = RandNumber.Random(0, ManagerPVPMode.MapCount);
        new ArenaFight(game, hero).Enter();
        DataSceneManager.Instance.SaveDataPVP(map, enemyData.data, "", isBuffed: false);
        SceneManager.Instance?.LoadScence(NameScene.gameplayPVPMode, true);
    }
}
