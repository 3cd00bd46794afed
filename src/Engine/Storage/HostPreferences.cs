using Engine.Hosting;

namespace Engine.Storage;

/// <summary>
/// The running host's preference store; it saves what is unsaved when the host shuts down. Opening it tries
/// the data folder once, as a save would, so a folder that cannot be written is known from the first frame.
/// </summary>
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
        var store = PreferencesAhead.Take(path) ?? new PreferenceStore(path);
        if (AtomicFile.FindWriteProblem(path) is { } problem)
        {
            store.FolderCannotBeWritten(problem);
        }
        var created = new HostPreferences(store);
        host.AddSystem(created);
        return created;
    }

    public void Shutdown() => Store.Save();
}
