using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>Opens the popup and a toast once the panels scene has started.</summary>
public sealed class PanelsShowcase : Behaviour
{
    public const string MessageKey = "notification_skip_pve";

    protected override void Start()
    {
        QKPanel.Get<QKPPopup>().InitAndOpen("", MessageKey,
            new ButtonData(Localize.GetLocalizedString("yes"), () => QKToast.Show(Localize.GetLocalizedString("tip_0"))),
            new ButtonData(Localize.GetLocalizedString("no"), null));
        QKToast.Show(Localize.GetLocalizedString("tip_1"));
    }
}
