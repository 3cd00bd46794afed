using Engine.Hosting;
using Game.Foundation.Scenes;

namespace Game.App;

/// <summary>
/// Watches the application's focus. Back after more than <see cref="ForceReloadTime"/> seconds of real
/// time away, the game reloads the main menu from whatever scene was running.
/// </summary>
internal sealed class FocusReload(GameHost host)
{
    public const float ForceReloadTime = 300f;

    private bool _hadFocus = true;
    private double _lastFocusTime;

    /// <summary>Checks this frame's focus; true in the frame the focus was lost.</summary>
    public bool Check()
    {
        var focus = host.Platform.HasFocus;
        if (focus == _hadFocus)
        {
            return false;
        }
        _hadFocus = focus;
        if (!focus)
        {
            _lastFocusTime = host.Time.Realtime;
            return true;
        }
        if (host.Time.Realtime - _lastFocusTime > ForceReloadTime)
        {
            SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
        }
        return false;
    }
}
