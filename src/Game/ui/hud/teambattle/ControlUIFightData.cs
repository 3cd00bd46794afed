/*
 * Shows one combatant's record in widgets laid out by ControlUIFightDataBuilder. Bind runs once,
 * before anything else, to hook the buttons and hide the root; Show then fills and reveals it, and
 * closing hides it and drops the record. The root's visibility is the open state.
 */
using System.Globalization;
using Engine.Scenes;
using Game.Foundation;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>The combatant detail view: a member's portrait, name, level and battle power; a fight button only when offered.</summary>
public sealed class ControlUIFightData : Behaviour
{
    private ControlUIFightDataBuilder.View _view = null!;
    private ViewFightData? _shown;

    public bool IsOpen => _view.Root.Visible;

    /// <summary>The record on show, or none while closed.</summary>
    public ViewFightData? Shown => IsOpen ? _shown : null;

    public void Bind(ControlUIFightDataBuilder.View view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _view.Close.Clicked += CloseInGamePlay;
        _view.Fight.Clicked += () =>
        {
            // Read before closing, which clears the record; the action then runs with the view
            // already hidden.
            var action = _shown?.callBack;
            CloseInGamePlay();
            action?.Invoke();
        };
        _view.Root.Visible = false;
    }

    public void Show(ViewFightData view, bool inGamePlay)
    {
        ArgumentNullException.ThrowIfNull(view);
        _shown = view;
        var data = view.data;
        // Keeps the portrait index within 0 to 5, so 7 paints portrait 5.
        HeroPortrait.Paint(_view.Face, Math.Clamp(data.h, 0, 5));
        _view.Name.Text = data.n;
        // The stored level counts from zero: 0 is shown as 1.
        _view.Level.Text = Localize.GetLocalizedString("level") + " " + (data.l + 1).ToString(CultureInfo.InvariantCulture);
        _view.Power.Text = data.po.ToString("N0", CultureInfo.InvariantCulture);
        _view.Fight.Visible = view.isCanFight && !inGamePlay;
        _view.Root.Visible = true;
        _view.Root.SetAsLastSibling();
    }

    public void CloseInGamePlay()
    {
        _view.Root.Visible = false;
        _shown = null;
    }
}
