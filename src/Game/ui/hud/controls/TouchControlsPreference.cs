namespace Game.Ui.Hud.Controls;

/// <summary>The player's choice to keep the on-screen controls shown while playing by keys; off by default.</summary>
public static class TouchControlsPreference
{
    public const string Key = "AlwaysShowTouchControls";

    public static bool AlwaysShow
    {
        get => GamePrefs.Store.GetInt(Key) == 1;
        set => GamePrefs.Store.SetInt(Key, value ? 1 : 0);
    }
}
