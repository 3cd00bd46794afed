using Game.App;
using Game.Economy;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>
/// Fills the showcase: countdowns in four formats (the last one red), counters in K, M, B and T, the
/// shop tabs with the first selected, badged buttons, and once the scene has started the popup with
/// five rewards of different rarities and a toast.
/// </summary>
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

    private static readonly (TypeResourcesValue Currency, long Amount)[] _counters =
    [
        (TypeResourcesValue.Gold, 12_345),
        (TypeResourcesValue.Soul, 1_250_000),
        (TypeResourcesValue.Skip, 3_400_000_000),
        (TypeResourcesValue.VipPoint, 2_500_000_000_000),
    ];

    /// <summary>One reward of each look: rarest accessory, a rare fragment, an advance material, and two currency tiers.</summary>
    public static readonly Item[] Rewards =
    [
        new("Accessory:18:5"), new("FragmentRarityAccessory:3:20"), new("Materials:2:3"), new("Resources:Gold:12345"), new("Resources:Soul:250"),
    ];

    private PanelsShowcaseView _view = null!;

    public void Bind(PanelsShowcaseView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        for (var i = 0; i < _countdowns.Length; i++)
        {
            var (format, seconds, warning) = _countdowns[i];
            var countdown = new GameObject(view.Countdowns[i].Name, Transform).AddComponent<QKCountTime>();
            countdown.Bind(view.Countdowns[i], game);
            countdown.timeFormat = format;
            countdown.warningTime = warning;
            countdown.InitCustomTime(now.AddSeconds(seconds + 0.5));
        }
        for (var i = 0; i < _counters.Length; i++)
        {
            // The first counter has a buy button, as the menus' gold and soul counters do.
            view.Counters[i].Init(_counters[i].Currency, _counters[i].Amount, isCanChangeValue: false,
                i == 0 ? () => QKToast.Show(Localize.GetLocalizedString(ComingSoon.TextKey)) : null);
        }
        foreach (var tab in view.Tabs)
        {
            tab.OnSelect = SelectTab;
        }
        SelectTab(TabShop.Package);
    }

    protected override void Start()
    {
        // Two of the three buttons carry a dot; the third has been looked at.
        _view.Badges[0].ShowNotiCommunity();
        _view.Badges[1].CheckMightySquad();
        _view.Badges[2].CheckRaidMode();
        QKPanel.Get<QKPPopup>().InitAndOpen("", MessageKey, Rewards,
            new ButtonData(Localize.GetLocalizedString("yes"), () => QKToast.Show(Localize.GetLocalizedString("tip_0"))),
            new ButtonData(Localize.GetLocalizedString("no"), null));
        QKToast.Show(Localize.GetLocalizedString("tip_1"));
    }

    private void SelectTab(TabShop selected)
    {
        foreach (var tab in _view.Tabs)
        {
            tab.SetOn(tab.tabType == selected);
        }
    }
}
