using Engine.Hosting;

namespace Game.Foundation;

/// <summary>The preference store the game reads and writes; each new host starts with a fresh one.</summary>
public static class GamePrefs
{
    static GamePrefs()
    {
        GameHost.Started += _ => Store = new MemoryPreferenceStore();
    }

    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();
}
