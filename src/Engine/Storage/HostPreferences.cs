using Engine.Hosting;

namespace Engine.Storage;

/// <summary>The running host's preference store; it saves what is unsaved when the host shuts down.</summary>
internal sealed class HostPreferences(PreferenceStore store) : IFrameSystem
{
    public PreferenceStore Store { get; } = store;

    public static HostPreferences For(GameHost host)
    {
        var found = host.FindSystem<HostPreferences>();
        if (found is not null)
        {
            return found;
        }
        var path = Path.Combine(host.Options.UserDataFolder, Prefs.FileName);
        var created = new HostPreferences(PreferencesAhead.Take(path) ?? new PreferenceStore(path));
        host.AddSystem(created);
        return created;
    }

    public void Shutdown() => Store.Save();
}
