using Game.Battle.Combat.Stats;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.PowerUp;

/// <summary>
/// The stats a video power-up would give the current hero: attack, defence and health now and a fifth higher.
/// Its video actions are kept for whoever shows a video; the watch button itself plays none.
/// </summary>
public sealed class ControlUIPowerUpVideo : BasePopup
{
    public const float Boost = 1f + StatPlayerController.VideoPowerUpShare;

    public StatPowerUp atk { get; private set; } = null!;
    public StatPowerUp def { get; private set; } = null!;
    public StatPowerUp hp { get; private set; } = null!;

    public UIAniamtionOnOff panelPowerUpVideo => panel;

    public Action? actionContinue { get; private set; }
    public Action? actionClose { get; private set; }
    public Action? actionWatchVideoFinish { get; private set; }
    public Action? actionWatchVideoFalse { get; private set; }

    public void Bind(ControlUIPowerUpVideoView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        popupType = PopupType.PowerUpVideo;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        atk = view.Atk;
        def = view.Def;
        hp = view.Hp;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Continue.Clicked += OnClickContinue;
        view.Watch.Clicked += OnClickWatchVideo;
        view.Close.Clicked += OnClickClose;
        view.Frame.Layer.Clicked += OnClickClose;
    }

    public void Open(Action? continueAction, Action? closeAction, Action? videoFinished, Action? videoFailed)
    {
        actionContinue = continueAction;
        actionClose = closeAction;
        actionWatchVideoFinish = videoFinished;
        actionWatchVideoFalse = videoFailed;
        Open();
    }

    public override void Open(Action? close = null)
    {
        if (IsOpen)
        {
            return;
        }
        base.Open(close);
        var stats = game.GetHeroStat();
        Write(atk, stats, StatType.PhysicalDamage);
        Write(def, stats, StatType.PhysicalDefense);
        Write(hp, stats, StatType.Health);
    }

    public void OnClickContinue()
    {
        Close();
        actionContinue?.Invoke();
    }

    public void OnClickClose()
    {
        Close();
        actionClose?.Invoke();
    }

    // The popup never played a video itself; the stored actions are for a caller that does.
    public static void OnClickWatchVideo() { }

    /// <summary>A stat a fifth higher, cut to a whole number: 101 reads 121.</summary>
    public static int After(int before) => (int)(before * Boost);

    private static void Write(StatPowerUp stat, Dictionary<int, int>? stats, StatType type)
    {
        var before = stats?.GetValueOrDefault((int)type) ?? 0;
        stat.before.Text = before.ToString(CultureInfo.InvariantCulture);
        stat.after.Text = After(before).ToString(CultureInfo.InvariantCulture);
    }
}
