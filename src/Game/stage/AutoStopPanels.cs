using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Stage;

/// <summary>
/// Which panel type answers each kind the auto-stop message leads to. A panel registers its kind when it
/// is built; a kind with no panel yet is logged and nothing opens.
/// </summary>
public sealed class AutoStopPanels
{
    private readonly Dictionary<AutoStopPanel, Func<QKBasePanel>> _panels = new()
    {
        [AutoStopPanel.AutoResult] = static () => QKPanel.Get<Ui.AutoShop.QKPAutoResult>(),
        [AutoStopPanel.AutoSystemShop] = static () => QKPanel.Get<Ui.AutoShop.QKPAutoSystemShop>(),
    };

    public static AutoStopPanels Current => GameManager.Current.Part<AutoStopPanels>();

    public void Register<T>(AutoStopPanel kind) where T : QKBasePanel => _panels[kind] = () => QKPanel.Get<T>();

    public void Open(AutoStopPanel kind, bool isKeepParent)
    {
        if (Find(kind) is { } panel)
        {
            panel.Open(isKeepParent);
        }
    }

    /// <summary>Opens the panel so that closing it runs <paramref name="onClose"/>.</summary>
    public void Open(AutoStopPanel kind, bool isKeepParent, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(onClose);
        switch (Find(kind))
        {
            case null:
                return;
            case IClosingCallbackPanel closing:
                closing.Open(isKeepParent, onClose);
                return;
            case { } panel:
                Log.Warning(AutoStopMessage.Channel, $"{panel.GetType().Name} takes no close callback: opened without it.");
                panel.Open(isKeepParent);
                return;
        }
    }

    private QKBasePanel? Find(AutoStopPanel kind)
    {
        if (_panels.TryGetValue(kind, out var get))
        {
            return get();
        }
        Log.Warning(AutoStopMessage.Channel, $"No panel for {kind} yet: nothing opens.");
        return null;
    }
}
