using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Offers;

/// <summary>One page of the limited-offer carousel: a pack, its countdown to the end of its sale window.</summary>
public abstract class LimitedOfferTab(UiNode root, Label time)
{
    public UiNode Root { get; } = root ?? throw new ArgumentNullException(nameof(root));

    public Label lbTime { get; } = time ?? throw new ArgumentNullException(nameof(time));

    public LimitedOfferPackData? limitedOfferPack { get; protected set; }

    /// <summary>Shows <paramref name="pack"/> as <paramref name="game"/>'s account holds it.</summary>
    public abstract void UpdateShowBundle(LimitedOfferPackData pack, GameManager game);

    /// <summary>The end of the pack's sale window in <paramref name="game"/>'s account; the time given for a pack not armed.</summary>
    public static DateTime GetTimeEnd(LimitedOfferPackData pack, DateTime now, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(pack);
        ArgumentNullException.ThrowIfNull(game);
        var entry = game.dataAccount?.limitedOffer?.dataPackList?.Find(p => p.id == pack.id);
        return entry is null ? now : entry.timeStart.DateTime.AddSeconds(pack.duration);
    }

    public static CountToTimeController? Timers => SceneMainMenu.controls?.controlsTimes;

    /// <summary>The pack's one timer, under the pack's id: replaced by every fill, ticking at once.</summary>
    protected void RegisterCountdown(LimitedOfferPackData pack, GameManager game)
    {
        var end = GetTimeEnd(pack, SceneMainMenu.CurrentTimeServerNowTimeZoneZero, game);
        if (Timers is not { } timers)
        {
            UpdateTimeLabel(end - SceneMainMenu.CurrentTimeServerNowTimeZoneZero);
            return;
        }
        timers.ClearCount(KeyCountTime.LimitedOffer, pack.id);
        timers.RegisterOrAddCallBack(KeyCountTime.LimitedOffer, new CountTimeData(TypeCountTime.Server_GMT_0, end, UpdateTimeLabel), true, pack.id);
    }

    public abstract void UpdateTimeLabel(TimeSpan left);

    protected void ShowTime(TimeSpan left) => lbTime.Text = UtilityGame.TimeSpanToString(left);
}
