using Engine.Ui;

namespace Game.Ui.Inventory;

/// <summary>A page with a machine drawn behind it, faded in with its tab and out with the panel.</summary>
public interface IMachinePage
{
    UiNode Machine { get; }
}
