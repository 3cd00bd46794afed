using Game.App;
using Game.Battle.Combat.Stats;
using Game.Save;
using Game.Ui.FightData;

namespace Game.Ui.Duel;

/// <summary>
/// The end of a friend duel: both heroes side by side with their names, levels, battle points, stats and rebirth,
/// the win or lose title, and the pair's score, the player's wins first.
/// </summary>
public sealed class ControlUIWinLoseAutoMode : Behaviour
{
    public const string OwnScoreFormat = "[6BFF84FF] {0}";
    public const string EnemyScoreFormat = "[FF7070FF]{0}";

    private GameManager _game = null!;

    public WinLoseAutoModeView view { get; private set; } = null!;

    /// <summary>The player's and the opponent's shown hero views, once the panel was filled.</summary>
    public ResultHeroView? heroMe { get; private set; }

    public ResultHeroView? heroEnemy { get; private set; }

    public void Bind(WinLoseAutoModeView panelView, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(panelView);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        view = panelView;
        view.Root.Visible = false;
    }

    public bool IsShown => view.Root.Visible;

    /// <summary>
    /// Fills the panel and shows it. With <paramref name="dataIsNull"/> (no score was known) each number is this
    /// fight's own count, written "+" and the number.
    /// </summary>
    public void UpdateWinLose(string winnerId, DataPlayerInGamePlay me, DataPlayerInGamePlay enemy, int myWins, int enemyWins, bool dataIsNull)
    {
        ArgumentNullException.ThrowIfNull(winnerId);
        ArgumentNullException.ThrowIfNull(me);
        ArgumentNullException.ThrowIfNull(enemy);
        UpdateHero(winnerId, me, enemy);
        view.ResultMe.Text = UtilityGame.Format(OwnScoreFormat, Count(myWins, dataIsNull));
        view.ResultFriend.Text = UtilityGame.Format(EnemyScoreFormat, Count(enemyWins, dataIsNull));
        view.Root.Visible = true;
    }

    /// <summary>
    /// The panel from a duel's end as the battle reports it: the score held before the fight with this fight's win
    /// added, or, when no score was known, this fight alone.
    /// </summary>
    public void UpdateWinLose(string winnerId, DataPlayerInGamePlay me, DataPlayerInGamePlay enemy, OpponentFightScore? score)
    {
        ArgumentNullException.ThrowIfNull(me);
        ArgumentNullException.ThrowIfNull(enemy);
        var (mine, theirs, isNull) = Wins(winnerId, me.id, enemy.id, score);
        UpdateWinLose(winnerId, me, enemy, mine, theirs, isNull);
    }

    public static (int Mine, int Theirs, bool DataIsNull) Wins(string winnerId, string own, string other, OpponentFightScore? score)
    {
        ArgumentNullException.ThrowIfNull(winnerId);
        var won = winnerId == own;
        var lost = winnerId == other;
        if (score is null)
        {
            return (won ? 1 : 0, lost ? 1 : 0, true);
        }
        var (mine, theirs) = score.id_2 == own ? (score.win_2, score.win_1) : (score.win_1, score.win_2);
        return (mine + (won ? 1 : 0), theirs + (lost ? 1 : 0), false);
    }

    public void UpdateHero(string winnerId, DataPlayerInGamePlay me, DataPlayerInGamePlay enemy)
    {
        heroMe = Dress(view.SkinHeroes, me);
        heroEnemy = Dress(view.SkinHeroesEnemy, enemy);
        view.NameMe.Text = HeroNames.Shown(me.n);
        view.NameEnemy.Text = HeroNames.Shown(enemy.n);
        view.LevelMe.Text = LevelText(me);
        view.LevelEnemy.Text = LevelText(enemy);
        var game = _game;
        view.BattlePointMe.Text = UtilityGame.ConvertKMT(game.GetBattlePoint(me));
        view.BattlePointEnemy.Text = UtilityGame.ConvertKMT(game.GetBattlePoint(enemy));
        UpdateInfoStat(me, enemy);
        if (winnerId == me.id)
        {
            Show(titleWin: true, titleLose: false, myVictory: true, theirVictory: false);
        }
        else if (winnerId == enemy.id)
        {
            Show(titleWin: false, titleLose: true, myVictory: false, theirVictory: true);
        }
        else
        {
            Show(titleWin: false, titleLose: false, myVictory: false, theirVictory: false);
        }
    }

    public void UpdateInfoStat(DataPlayerInGamePlay me, DataPlayerInGamePlay enemy)
    {
        var game = _game;
        var mine = game.GetStatsByDataPlayerInGame(me);
        var theirs = game.GetStatsByDataPlayerInGame(enemy);
        view.AttackMe.Text = Stat(mine, StatType.PhysicalDamage);
        view.DefenseMe.Text = Stat(mine, StatType.PhysicalDefense);
        view.HealthMe.Text = Stat(mine, StatType.Health);
        view.AttackFriend.Text = Stat(theirs, StatType.PhysicalDamage);
        view.DefendeFriend.Text = Stat(theirs, StatType.PhysicalDefense);
        view.HealthFriend.Text = Stat(theirs, StatType.Health);
        FightRecordLook.Rebirth(view.AuraMe, view.NameRebirthPlayer, me.lr);
        FightRecordLook.Rebirth(view.AuraEnemy, view.NameRebirthEnemy, enemy.lr);
    }

    private void Show(bool titleWin, bool titleLose, bool myVictory, bool theirVictory)
    {
        view.TitelWin.Visible = titleWin;
        view.TitelLose.Visible = titleLose;
        Pose(heroMe, myVictory);
        Pose(heroEnemy, theirVictory);
    }

    private void Pose(ResultHeroView? hero, bool victory)
    {
        if (hero is not null)
        {
            StartRoutine(victory ? hero.Skin.PlayVictory() : hero.Skin.PlayLose());
        }
    }

    // Only the view of the record's hero is shown; an id outside the heroes shows the nearest one.
    private static ResultHeroView? Dress(IReadOnlyList<ResultHeroView> heroes, DataPlayerInGamePlay data)
    {
        if (heroes.Count == 0)
        {
            return null;
        }
        var shown = heroes[Math.Clamp(data.h, 0, heroes.Count - 1)];
        foreach (var hero in heroes)
        {
            hero.Figure.Visible = ReferenceEquals(hero, shown);
            hero.Skin.GameObject.SetActive(ReferenceEquals(hero, shown));
        }
        FightRecordLook.Dress(shown.Skin, data);
        return shown;
    }

    private static string Count(int wins, bool dataIsNull) =>
        (dataIsNull ? "+" : "") + wins.ToString(CultureInfo.InvariantCulture);

    private static string LevelText(DataPlayerInGamePlay data) =>
        Localize.GetLocalizedString("level") + " " + (data.l + 1).ToString(CultureInfo.InvariantCulture);

    private static string Stat(Dictionary<int, int> stats, StatType type) => stats.GetValueOrDefault((int)type).ToString(CultureInfo.InvariantCulture);
}
