namespace Engine.Ui.Widgets;

/// <summary>
/// Toggles of which at most one is on. A player's click on another toggle moves the selection and
/// raises <see cref="Changed"/>; a click on the selected one switches it off only with
/// <see cref="AllowSwitchOff"/>. <see cref="Select"/> is the code's way and raises nothing.
/// </summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The index of the toggle that is on, -1 when none.</summary>
    public int SelectedIndex { get; private set; } = -1;

    /// <summary>The player changed the selection (the new index, -1 for none).</summary>
    public event Action<int>? Changed;

    public Toggle Add(Toggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        if (toggle.Group is not null)
        {
            throw new InvalidOperationException($"{toggle.Name} already belongs to a group.");
        }
        toggle.Group = this;
        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            CodeSwitchedOn(toggle);
        }
        return toggle;
    }

    public void Select(int index)
    {
        if (index < -1 || index >= _toggles.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The group has {_toggles.Count} toggles.");
        }
        for (var i = 0; i < _toggles.Count; i++)
        {
            _toggles[i].SetSilently(i == index);
        }
        SelectedIndex = index;
    }

    internal void CodeSwitchedOn(Toggle toggle) => Select(_toggles.IndexOf(toggle));

    internal void CodeSwitchedOff(Toggle toggle)
    {
        if (SelectedIndex >= 0 && ReferenceEquals(_toggles[SelectedIndex], toggle))
        {
            SelectedIndex = -1;
        }
    }

    internal void PlayerClicked(Toggle toggle)
    {
        var index = _toggles.IndexOf(toggle);
        if (index == SelectedIndex)
        {
            if (!AllowSwitchOff)
            {
                return;
            }
            toggle.SetByPlayer(false);
            SelectedIndex = -1;
            Changed?.Invoke(-1);
            return;
        }
        var old = SelectedIndex;
        SelectedIndex = index;
        if (old >= 0)
        {
            _toggles[old].SetByPlayer(false);
        }
        toggle.SetByPlayer(true);
        Changed?.Invoke(index);
    }
}
