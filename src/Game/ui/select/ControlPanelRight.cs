using System.Collections;
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// The create window's info and stats tabs. The stats tab shows first each time the panel is shown; the shown
/// tab's button cannot be tapped, and a page flips open along its width.
/// </summary>
public sealed class ControlPanelRight : Behaviour
{
    public const float SpeedFlip = 10f;
    public const float ScaleSelect = 1f;
    public const float ScaleUnSelect = 0.9f;

    private PanelRightView _view = null!;

    public StatsCreateCharacter stats { get; private set; } = null!;

    public PanelRightView View => _view;

    public bool IsStatsShown => _view.StatsPage.Scale.X > 0f && _view.StatsPage.Visible;

    public void Bind(PanelRightView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        stats = new StatsCreateCharacter(view.Bars, SelectCharacterBuilder.BarMinWidth, SelectCharacterBuilder.BarMaxWidth);
        // The shown tab's button takes no taps yet must not look greyed out.
        view.BtnInfo.DisabledTint = Color.White;
        view.BtnStats.DisabledTint = Color.White;
        view.BtnInfo.Clicked += OnClickInfo;
        view.BtnStats.Clicked += OnCLickStats;
        OnCLickStats();
    }

    protected override void OnEnable()
    {
        if (_view is not null)
        {
            OnCLickStats();
        }
    }

    /// <summary>Both tabs from the hero and its level row, without changing which is shown.</summary>
    public void LoadInfoHero(Hero hero, DataLevel row)
    {
        ArgumentNullException.ThrowIfNull(hero);
        _view.HeroName.Text = hero.Name;
        _view.HeroDescription.Text = ShownText.Of(hero.Description is { Length: > 0 } own ? own : Foundation.Localize.GetLocalizedString(hero._description));
        stats.LoadInfoHero(row);
    }

    public void OnClickInfo() => Switch(_view.BtnStats, _view.StatsPage, _view.BtnInfo, _view.InfoPage);

    public void OnCLickStats() => Switch(_view.BtnInfo, _view.InfoPage, _view.BtnStats, _view.StatsPage);

    private void Switch(Button fromButton, UiNode fromPage, Button toButton, UiNode toPage)
    {
        StopAllRoutines();
        fromButton.Scale = new(ScaleUnSelect);
        Framework.GameTheme.ShowTab(fromButton, chosen: false);
        fromPage.Scale = fromPage.Scale with { X = 0f };
        fromPage.Visible = false;
        toButton.Scale = new(ScaleSelect);
        Framework.GameTheme.ShowTab(toButton, chosen: true);
        toButton.Enabled = false;
        toPage.Visible = true;
        StartRoutine(Flip(toPage, fromButton));
    }

    // The page grows along its width, then the other tab's button takes taps again.
    private static IEnumerator Flip(UiNode page, Button other)
    {
        var x = page.Scale.X;
        while (true)
        {
            x += Time.UnscaledDeltaTime * SpeedFlip;
            if (x >= 1f)
            {
                break;
            }
            page.Scale = page.Scale with { X = x };
            yield return null;
        }
        page.Scale = page.Scale with { X = 1f };
        other.Enabled = true;
    }
}
