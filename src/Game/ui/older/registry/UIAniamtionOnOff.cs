using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Registry;

/// <summary>
/// The show-and-hide record of an older window or popup: its body animation, the popups' hide animation,
/// the dimmed layer behind it, whether it counts as open, and the action that runs once when a popup closes.
/// </summary>
public sealed class UIAniamtionOnOff
{
    public UIAniamtionOnOff(PanelAnimation animOn, UiNode? bgLayer = null, PanelAnimation? animOff = null)
    {
        ArgumentNullException.ThrowIfNull(animOn);
        this.animOn = animOn;
        this.animOff = animOff ?? animOn;
        this.bgLayer = bgLayer;
    }

    public PanelAnimation animOn { get; }

    public PanelAnimation animOff { get; }

    public UiNode? bgLayer { get; }

    public Action? callbackClose { get; set; }

    public bool IsOpen { get; set; }

    /// <summary>The layer's fader; looked up on the layer the first time it is needed.</summary>
    public IBackgroundFade? fadeInOut { get; set; }

    public void EnableLayer()
    {
        if (bgLayer is null)
        {
            return;
        }
        fadeInOut ??= bgLayer as IBackgroundFade;
        if (fadeInOut is null)
        {
            bgLayer.Visible = true;
        }
        else
        {
            fadeInOut.EnableBg();
        }
        // The layer's full-screen button closes the window; pressing it should not tint the whole screen.
        if (FirstButton(bgLayer) is { } button)
        {
            button.PressedTint = Engine.Mathematics.Color.White;
        }
    }

    public void DisableLayer()
    {
        if (bgLayer is null)
        {
            return;
        }
        fadeInOut ??= bgLayer as IBackgroundFade;
        if (fadeInOut is null)
        {
            bgLayer.Visible = false;
        }
        else
        {
            fadeInOut.DisableBg();
        }
    }

    public void RunCloseFunction()
    {
        var close = callbackClose;
        callbackClose = null;
        close?.Invoke();
    }

    private static Button? FirstButton(UiNode node)
    {
        if (node is Button button)
        {
            return button;
        }
        foreach (var child in node.Children)
        {
            if (FirstButton(child) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
