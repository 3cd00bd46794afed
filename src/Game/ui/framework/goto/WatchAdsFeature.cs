namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPVideoReward panel; a path's part opens nothing more.</summary>
public sealed class WatchAdsFeature : IGotoFeature
{
    public const string Panel = "QKPVideoReward";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
