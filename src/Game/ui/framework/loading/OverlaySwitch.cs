using Engine.Ui;

namespace Game.Ui.Framework.Loading;

/// <summary>
/// An empty node whose showing turns a loading overlay on: code that only knows to show a node (the
/// start-up asking for the next scene) then gets the overlay's whole fade and spinner.
/// </summary>
public sealed class OverlaySwitch : UiNode
{
    public OverlaySwitch(string name)
        : base(name)
    {
        Visible = false;
    }

    public Action? Shown { get; set; }

    protected override void OnVisibilityChanged()
    {
        if (Visible)
        {
            Shown?.Invoke();
        }
    }
}
