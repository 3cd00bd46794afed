using Game.App;
using Game.Data;
using Game.Net;
using Game.Save;

namespace Game.Economy.Days;

/// <summary>What one round of event-period checks works with.</summary>
internal sealed class PeriodCheck(GameManager game, IPreferenceStore prefs, DayRolloverSeams seams, DataAccount account,
    ServerModuleEvent module, LimitedEventData? rows)
{
    public GameManager Game => game;
    public IPreferenceStore Prefs => prefs;
    public DayRolloverSeams Seams => seams;
    public DataAccount Account => account;
    public ServerModuleEvent Module => module;
    public LimitedEventData? Rows => rows;

    /// <summary>The schedule's pack of the kind, bounded by the packs the rows hold.</summary>
    public int Pack(LimitedEventType kind) => module.GetIdEvent(kind, rows?.PackCount(kind) ?? 0);
}
