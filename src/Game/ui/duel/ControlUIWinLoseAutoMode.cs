using Engine.Ui.Widgets;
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

    /// <summary>A beaten hero's bust slumps: smaller and lower, in the same colours as the hero on the field.</summary>
    public const float BeatenScale = 0.8f;

    public const float BeatenDrop = 18f;

    public enum Pose
    {
        None,
        Victory,
        Defeat,
    }

    public WinLoseAutoModeView view { get; private set; } = null!;

    public Pose playerPose { get; private set; }

    public Pose enemyPose { get; private set; }

    public void Bind(WinLoseAutoModeView panelView)
    {
        ArgumentNullException.ThrowIfNull(panelView);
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
        FightRecordLook.Portrait(view.PortraitMe, me);
        FightRecordLook.Portrait(view.PortraitEnemy, enemy);
        view.NameMe.Text = me.n;
        view.NameEnemy.Text = enemy.n;
        view.LevelMe.Text = LevelText(me);
        view.LevelEnemy.Text = LevelText(enemy);
        var game = GameManager.Current;
        view.BattlePointMe.Text = UtilityGame.ConvertKMT(game.GetBattlePoint(me));
        view.BattlePointEnemy.Text = UtilityGame.ConvertKMT(game.GetBattlePoint(enemy));
        UpdateInfoStat(me, enemy);
        if (winnerId == me.id)
        {
            Show(titleWin: true, titleLose: false, Pose.Victory, Pose.Defeat);
        }
        else if (winnerId == enemy.id)
        {
            Show(titleWin: false, titleLose: true, Pose.Defeat, Pose.Victory);
        }
        else
        {
            Show(titleWin: false, titleLose: false, Pose.Defeat, Pose.Defeat);
        }
    }

    public void UpdateInfoStat(DataPlayerInGamePlay me, DataPlayerInGamePlay enemy)
    {
        var game = GameManager.Current;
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

    private void Show(bool titleWin, bool titleLose, Pose mine, Pose theirs)
    {
        view.TitelWin.Visible = titleWin;
        view.TitelLose.Visible = titleLose;
        playerPose = mine;
        enemyPose = theirs;
        Stand(view.PortraitMe, mine);
        Stand(view.PortraitEnemy, theirs);
    }

    // A tint would change the hero's skin tone; the pose is shown by the bust's size and height alone.
    private static void Stand(Image portrait, Pose pose)
    {
        var upright = pose == Pose.Victory;
        portrait.Scale = new Vector2(upright ? 1f : BeatenScale);
        portrait.AnchoredPosition = ControlUIWinLoseAutoModeBuilder.PortraitAt + new Vector2(0f, upright ? 0f : BeatenDrop);
    }

    private static string Count(int wins, bool dataIsNull) =>
        (dataIsNull ? "+" : "") + wins.ToString(CultureInfo.InvariantCulture);

    private static string LevelText(DataPlayerInGamePlay data) =>
        Localize.GetLocalizedString("level") + " " + (data.l + 1).ToString(CultureInfo.InvariantCulture);

    private static string Stat(Dictionary<int, int> stats, StatType type) => stats.GetValueOrDefault((int)type).ToString(CultureInfo.InvariantCulture);
}
