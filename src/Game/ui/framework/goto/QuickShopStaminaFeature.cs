namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPPopupStamina panel; a path's part opens nothing more.</summary>
public sealed class QuickShopStaminaFeature : IGotoFeature
{
    public const string Panel = "QKPPopupStamina";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
