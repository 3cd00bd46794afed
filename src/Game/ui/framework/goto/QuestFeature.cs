using Game.Services.Analytics;

namespace Game.Ui.Framework.Goto;

/// <summary>The quest panel over whatever is open: the one goto that does not first go back to the main menu.</summary>
public sealed class QuestFeature : IGotoFeature
{
    public const string Panel = "QKPQuest";

    public void GotoMain()
    {
        FeaturePanels.Open(Panel, isKeepParent: true, closeAll: false);
        BaseTracking.Instance?.firebase?.ButtonClick("QKMainMenu", "Quest", 1);
    }

    public void GotoPath(string path)
    {
    }
}
