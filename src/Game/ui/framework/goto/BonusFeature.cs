namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPBonus panel on its daily reward tab; a path's part opens nothing more.</summary>
public sealed class BonusFeature : IGotoFeature
{
    public const string Panel = "QKPBonus";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true, tab: 0);

    public void GotoPath(string path)
    {
    }
}
