namespace Game.Foundation;

/// <summary>The preference store the game reads and writes: the running host's saved preferences.</summary>
public static class GamePrefs
{
    public static IPreferenceStore Store { get; } = new HostPreferenceStore();
}
