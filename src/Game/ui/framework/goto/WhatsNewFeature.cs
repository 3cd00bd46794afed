namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPWhatsNews panel; a path's part opens nothing more.</summary>
public sealed class WhatsNewFeature : IGotoFeature
{
    public const string Panel = "QKPWhatsNews";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
