using Game.App;

namespace Game.Ui.Hud;

/// <summary>The difficulty an auto run started from; the auto-next button takes it from the stage being played.</summary>
public sealed class AutoRunOrigin
{
    public TypeLevelMap origintypeLevelMap;

    public static AutoRunOrigin Current => GameManager.Current.Part<AutoRunOrigin>();
}
