using Engine.Tweens;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>
/// The choice of a mode other than the campaign: the challenge modes and the player-versus-player modes in two
/// groups, one shown at a time. Each opening works out every tab's lock again and hides both groups.
/// </summary>
public sealed class QKPModeSelecting : QKBasePanel, IGotoTab
{
    public const float Spacing = 180f;
    public const float OpenSpacing = 100f;
    public const float GroupSeconds = 0.5f;

    private readonly Action<float> _challangeSpacing;
    private readonly Action<float> _pvpSpacing;
    private TweenHandle _challangeFade;
    private TweenHandle _pvpFade;
    private TweenHandle _challangeLayout;
    private TweenHandle _pvpLayout;

    public QKPModeSelecting()
    {
        _challangeSpacing = value => view.ChallangeLayoutGroup.Spacing = value;
        _pvpSpacing = value => view.PvpLayoutGroup.Spacing = value;
    }

    /// <summary>The tab whose rules sheet is shown; kept when the panel closes.</summary>
    public static QKModeSelectTab? currentForcusTab { get; private set; }

    public QKPModeSelectingView view { get; private set; } = null!;

    public IReadOnlyList<QKModeSelectTab> listModeTab => view.Tabs;

    public void Bind(QKPModeSelectingView panelView)
    {
        ArgumentNullException.ThrowIfNull(panelView);
        view = panelView;
        BindRoot(panelView.Root);
        view.BtnChallange.Clicked += OnOpenChallangesMode;
        view.BtnPvp.Clicked += OnOpenPvpMode;
        view.Close.Clicked += Close;
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        Init();
    }

    public void Init()
    {
        foreach (var tab in listModeTab)
        {
            tab.Init();
        }
        Hide(view.ChallangesModeContainer, view.ChallangeLayoutGroup);
        Hide(view.PvpModeContainer, view.PvpLayoutGroup);
        ShowTabs(challenges: null);
    }

    public void OpenChallengesMode() => view.BtnChallange.Click();

    public void OpenPvpMode() => view.BtnPvp.Click();

    /// <summary>The router's tabs: 0 the player-versus-player modes, 1 the challenges.</summary>
    public void GotoTab(int index)
    {
        if (index == SelectChallangeModeFeature.Tab)
        {
            OpenChallengesMode();
        }
        else
        {
            OpenPvpMode();
        }
    }

    public void OnOpenChallangesMode() => ShowGroup(challenges: true);

    public void OnOpenPvpMode() => ShowGroup(challenges: false);

    /// <summary>Hides the focused tab's rules sheet and focuses the given tab, without showing its sheet.</summary>
    public static void ChangeCurrentForcusTab(QKModeSelectTab? tab)
    {
        if (currentForcusTab is { } focused && !focused.IsDestroyed)
        {
            focused.HideRules();
        }
        currentForcusTab = tab;
    }

    public bool IsChallengesShown => view.ChallangesModeContainer.Visible;

    public bool IsPvpShown => view.PvpModeContainer.Visible;

    private void ShowGroup(bool challenges)
    {
        ChangeCurrentForcusTab(null);
        ShowTabs(challenges);
        _challangeFade.Kill();
        _pvpFade.Kill();
        _challangeLayout.Kill();
        _pvpLayout.Kill();
        var (container, layout, setSpacing) = challenges
            ? (view.ChallangesModeContainer, view.ChallangeLayoutGroup, _challangeSpacing)
            : (view.PvpModeContainer, view.PvpLayoutGroup, _pvpSpacing);
        Hide(challenges ? view.PvpModeContainer : view.ChallangesModeContainer, challenges ? view.PvpLayoutGroup : view.ChallangeLayoutGroup);
        container.Visible = true;
        var spacing = Tweening.To(setSpacing, Spacing, OpenSpacing, GroupSeconds).SetTarget(container).SetRealTime().Handle;
        var fade = container.FadeTo(1f, GroupSeconds).SetRealTime().Handle;
        if (challenges)
        {
            (_challangeLayout, _challangeFade) = (spacing, fade);
        }
        else
        {
            (_pvpLayout, _pvpFade) = (spacing, fade);
        }
    }

    // The shown group's button is drawn chosen; with no group shown neither is.
    private void ShowTabs(bool? challenges)
    {
        GameTheme.ShowTab(view.BtnChallange, challenges == true);
        GameTheme.ShowTab(view.BtnPvp, challenges == false);
    }

    private static void Hide(UiNode container, LinearLayout layout)
    {
        container.Alpha = 0f;
        container.Visible = false;
        layout.Spacing = Spacing;
    }
}
