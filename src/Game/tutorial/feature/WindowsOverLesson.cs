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
        // An older popup is drawn under the lesson's cover: one that does not hold the step's control is over the
        // lesson however early it opened (a level-up shown as the menu came in), or it would sit dimmed and dead.
        if (OlderPopup() is var popup && popup != PopupType.None && (popup != _popup || !HoldsMarker(OlderPopupRoot())))
        {
            return true;
        }
        if (QKPanel.Control is null || QKPanel.GetLast() is not { } top || top is QKPTutorial || _panels.Contains(top.GetType()))
        {
            return false;
        }
        return _marker is null || !(ReferenceEquals(_marker, top.Root) || _marker.IsDescendantOf(top.Root));
    }

    private bool HoldsMarker(UiNode? root) => _marker is not null && root is not null && (ReferenceEquals(_marker, root) || _marker.IsDescendantOf(root));

    private static PopupType OlderPopup() => PopupManager.IsNull ? PopupType.None : PopupManager.Instance.currentPopup;

    private static UiNode? OlderPopupRoot() => PopupManager.IsNull ? null : PopupManager.Instance.CurrentPopupRoot;
}
