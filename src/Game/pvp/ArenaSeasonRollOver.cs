using Game.App;
using Game.Data;
using Game.Net;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The arena season's roll-over as every arena menu runs it: prizes still waiting are granted first; a season the
/// record does not hold is taken over; a new season pays last season's rank prize once, whichever menu hears the
/// rank first, and only then starts the record over.
/// </summary>
public sealed class ArenaSeasonRollOver
{
    private readonly GameManager _game;
    private readonly DataPlayer _hero;
    private readonly ManagerPVPData _design;

    public ArenaSeasonRollOver(GameManager game, DataPlayer hero, ManagerPVPData design)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        _game = game;
        _hero = hero;
        _design = design;
    }

    /// <summary>The selected hero's roll-over with the design's prize rows; none without a hero.</summary>
    public static ArenaSeasonRollOver? ForCurrent(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.currentDataPlayer is { } hero ? new ArenaSeasonRollOver(game, hero, game.Designs?.managerPvpData ?? new ManagerPVPData()) : null;
    }

    /// <summary>Every waiting arena prize the bag now takes.</summary>
    public List<ArenaSeason.Prize> TakePending() => ArenaSeason.TakePending(_hero, _design, _game.Wallet, _game.Saver);

    /// <summary>
    /// The server's season <paramref name="gotSession"/> against the record's: a reset takes it over at once; for
    /// <see cref="ArenaSeason.Step.New"/> the caller asks for last season's rank and hands the answer to <see cref="RankAnswered"/>.
    /// </summary>
    public ArenaSeason.Step Check(int gotSession)
    {
        var step = ArenaSeason.Compare(Local, gotSession);
        if (step == ArenaSeason.Step.Reset)
        {
            _game.ResetDataSessionPVP(gotSession);
        }
        return step;
    }

    /// <summary>
    /// Last season's 0-based rank answered for the server's season <paramref name="session"/>: grants its prize (or keeps
    /// it waiting on a full bag), offers the best rank and starts the record over. Nothing when the answer failed or
    /// the record already holds that season, as when another menu rolled it over first.
    /// </summary>
    public ArenaSeason.Prize? RankAnswered(int session, int code, int rank)
    {
        if (code != ErrorCode.Success || ArenaSeason.Compare(Local, session) != ArenaSeason.Step.New)
        {
            return null;
        }
        var prize = ArenaSeason.TakeReward(_hero, _design, rank, session, _game.Wallet, _game.Saver);
        _game.Counter.TrySaveBestPVPRank(rank + 1);
        ArenaWindow.Current.session = session;
        _game.ResetDataSessionPVP(session);
        return prize;
    }

    private int Local => ArenaSeason.LocalSession(_hero, GamePrefs.Store, _game.selectedSlotId);
}
