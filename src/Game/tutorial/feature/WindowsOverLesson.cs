using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial.Feature;

/// <summary>
/// Remembers the windows open as a lesson's step shows, and tells when one opened over it since (the pause, a reward,
/// a message, the back key's question): a window on the panel stack or among the older popups that the step did not
/// find there and that does not hold the step's control.
/// </summary>
public sealed class WindowsOverLesson
{
    private readonly List<Type> _panels = [];
    private PopupType _popup;
    private UiNode? _marker;

    public void Remember(UiNode? marker)
    {
        _marker = marker;
        _panels.Clear();
        if (QKPanel.Control is not null)
        {
            _panels.AddRange(QKPanel.stackPanel);
        }
        _popup = OlderPopup();
    }

    public bool AnyOpened()
    {
        if (OlderPopup() is var popup && popup != PopupType.None && popup != _popup)
        {
            return true;
        }
        if (QKPanel.Control is null || QKPanel.GetLast() is not { } top || top is QKPTutorial || _panels.Contains(top.GetType()))
        {
            return false;
        }
        return _marker is null || !(ReferenceEquals(_marker, top.Root) || _marker.IsDescendantOf(top.Root));
    }

    private static PopupType OlderPopup() => PopupManager.IsNull ? PopupType.None : PopupManager.Instance.currentPopup;
}
