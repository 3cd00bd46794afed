using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>Runs the showcase's countdowns, and opens the popup and a toast once the panels scene has started.</summary>
public sealed class PanelsShowcase : Behaviour
{
    public const string MessageKey = "notification_skip_pve";

    // Four formats, the last one inside its warning time so it shows red.
    private static readonly (TimeCountFormat Format, int Seconds, int Warning)[] _countdowns =
    [
        (TimeCountFormat.HMS, 3_725, 60),
        (TimeCountFormat.DDHHMMSS, 90_061, 60),
        (TimeCountFormat.D, 86_400 * 3, 60),
        (TimeCountFormat.S, 45, 60),
    ];

    public void Bind(IReadOnlyList<Label> labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        for (var i = 0; i < _countdowns.Length; i++)
        {
            var (format, seconds, warning) = _countdowns[i];
            var countdown = new GameObject(labels[i].Name, Transform).AddComponent<QKCountTime>();
            countdown.Bind(labels[i]);
            countdown.timeFormat = format;
            countdown.warningTime = warning;
            countdown.InitCustomTime(now.AddSeconds(seconds + 0.5));
        }
    }

    protected override void Start()
    {
        QKPanel.Get<QKPPopup>().InitAndOpen("", MessageKey,
            new ButtonData(Localize.GetLocalizedString("yes"), () => QKToast.Show(Localize.GetLocalizedString("tip_0"))),
            new ButtonData(Localize.GetLocalizedString("no"), null));
        QKToast.Show(Localize.GetLocalizedString("tip_1"));
    }
}
