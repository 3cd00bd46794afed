namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the VIP panel; the first visit ever is announced on the bus.</summary>
public sealed class VipFeature : IGotoFeature
{
    public const string Panel = "QKPVip";

    public void GotoMain()
    {
        if (FeaturePanels.Open(Panel, isKeepParent: true) is null)
        {
            return;
        }
        var prefs = GamePrefs.Store;
        if (!prefs.HasKey(UtilityGame.FirstClickVip))
        {
            prefs.SetInt(UtilityGame.FirstClickVip, 1);
            EventDispatcher.Instance.PostEvent(EventID.ClickVip);
        }
    }

    public void GotoPath(string path)
    {
    }
}
