namespace Game.Ui.Skins;

/// <summary>The idle a preview figure loops for one hero.</summary>
public sealed class DataPreviewSkinHero
{
    public string animationIdle = "idle_1";
}
