/*
 * Tracks by index which toggle of a list is on. Init subscribes to each toggle's Changed event,
 * and both those events and SelectToggle lead to OnValueChanged, which settles the index, raises
 * onToggleChanged and turns the previous toggle off. Once SetSprite has supplied a pair, sprites
 * are reapplied after each such step. Init has to run before an index can be selected, because the
 * list starts empty.
 */
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// Exclusive toggles: switching one on switches the last one off. Without <see cref="canSwitchOff"/>
/// the current toggle cannot be switched off, so one stays on once chosen.
/// </summary>
public sealed class QKToggleGroup : Behaviour
{
    private readonly List<Toggle> _listToggle = [];
    /// <summary>
    /// Matches _listToggle index for index, since unsubscribing needs the same delegate instance
    /// that was added.
    /// </summary>
    private readonly List<Action<bool>> _handlers = [];
    private ButtonSprite? _toggleOn;
    private ButtonSprite? _toggleOff;

    public int CurentToggleIdx { get; private set; } = -1;

    public bool canSwitchOff { get; set; }

    public bool isSwapSpriteEnable { get; private set; }

    public IReadOnlyList<Toggle> listToggle => _listToggle;

    public Toggle? CurToggle => CurentToggleIdx < 0 ? null : _listToggle[CurentToggleIdx];

    /// <summary>Raised with the new index, or -1 when none is on.</summary>
    public event Action<int>? onToggleChanged;

    public void Init(IReadOnlyList<Toggle> toggles)
    {
        ArgumentNullException.ThrowIfNull(toggles);
        Unbind();
        for (var i = 0; i < toggles.Count; i++)
        {
            // Each handler captures its own copy; capturing i would leave them all holding the
            // final count.
            var index = i;
            var toggle = toggles[i];
            toggle.IsOn = false;
            Action<bool> handler = isOn => OnValueChanged(index, isOn);
            toggle.Changed += handler;
            _listToggle.Add(toggle);
            _handlers.Add(handler);
        }
        CurentToggleIdx = -1;
        UpdateToggleSprites();
    }

    /// <summary>-1 asks to switch the current toggle off, which only a group that may be empty allows.</summary>
    public void SelectToggle(int idx)
    {
        if (idx < 0)
        {
            if (CurentToggleIdx >= 0)
            {
                var current = CurentToggleIdx;
                _listToggle[current].IsOn = false;
                OnValueChanged(current, false);
            }
            return;
        }
        // Selecting a toggle that is already on does nothing and raises no event; an index past
        // the end throws.
        if (!_listToggle[idx].IsOn)
        {
            _listToggle[idx].IsOn = true;
            OnValueChanged(idx, true);
        }
    }

    public void SetSprite(ButtonSprite on, ButtonSprite off)
    {
        ArgumentNullException.ThrowIfNull(on);
        ArgumentNullException.ThrowIfNull(off);
        isSwapSpriteEnable = true;
        _toggleOn = on;
        _toggleOff = off;
        UpdateToggleSprites();
    }

    public void UpdateToggleSprites()
    {
        if (!isSwapSpriteEnable)
        {
            return;
        }
        foreach (var toggle in _listToggle)
        {
            (toggle.IsOn ? _toggleOn : _toggleOff)!.ApplyTo(toggle);
        }
    }

    protected override void OnDestroy() => Unbind();

    private void OnValueChanged(int index, bool isOn)
    {
        if (isOn && index != CurentToggleIdx)
        {
            var old = CurentToggleIdx;
            // The index moves before the old toggle goes off. Going from 0 to 2, it is already 2
            // when toggle 0 is cleared, so an off report from 0 matches neither branch and cannot
            // switch 0 back on. Listeners run in between, while toggle 0 is still on.
            CurentToggleIdx = index;
            onToggleChanged?.Invoke(index);
            if (old >= 0)
            {
                _listToggle[old].IsOn = false;
            }
        }
        else if (!isOn && index == CurentToggleIdx)
        {
            if (canSwitchOff)
            {
                CurentToggleIdx = -1;
                onToggleChanged?.Invoke(-1);
            }
            else
            {
                // Turned back on with the index unchanged, so listeners hear nothing.
                _listToggle[index].IsOn = true;
            }
        }
        UpdateToggleSprites();
    }

    private void Unbind()
    {
        for (var i = 0; i < _listToggle.Count; i++)
        {
            _listToggle[i].Changed -= _handlers[i];
        }
        _listToggle.Clear();
        _handlers.Clear();
    }
}
