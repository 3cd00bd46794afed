namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPSetting panel; a path's part opens nothing more.</summary>
public sealed class SettingFeature : IGotoFeature
{
    public const string Panel = "QKPSetting";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: true);

    public void GotoPath(string path)
    {
    }
}
