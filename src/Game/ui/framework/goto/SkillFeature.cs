namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPSkill panel; a path's part opens nothing more.</summary>
public sealed class SkillFeature : IGotoFeature
{
    public const string Panel = "QKPSkill";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
