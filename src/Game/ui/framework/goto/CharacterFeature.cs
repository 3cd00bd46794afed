namespace Game.Ui.Framework.Goto;

/// <summary>Back to the main menu, then the QKPChooseCharacter panel; a path's part opens nothing more.</summary>
public sealed class CharacterFeature : IGotoFeature
{
    public const string Panel = "QKPChooseCharacter";

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
    }
}
