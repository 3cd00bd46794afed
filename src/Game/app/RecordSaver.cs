using Engine.Hosting;
using Engine.Storage;
using Game.Save;

namespace Game.App;

/// <summary>
/// Writes the player's records. The selected hero's record is written in the frame it was asked for; the
/// profile and the account are debounced (<see cref="DebouncedWrite"/>). When anything is due, everything
/// waiting is written together when the game manager flushes, with one write of the preference file.
/// </summary>
internal sealed class RecordSaver(PlayerRecordStorage storage, GameManager records, GameHost host) : IRecordSaver
{
    // Taken when asked for: a slot chosen later in the frame must not take the place of the hero that changed.
    private readonly List<(int SlotId, DataPlayer Hero)> _heroes = [];
    private readonly DebouncedWrite _profile = new();
    private readonly DebouncedWrite _account = new();
    private readonly List<Staged> _staged = [];
    private bool _failing;
    private bool _hurried;
    private bool _held;

    public bool IsPending => _heroes.Count > 0 || _profile.IsPending || _account.IsPending;

    /// <summary>Marks the selected slot's hero record; nothing when there is no such slot or record.</summary>
    public void SaveDataPlayer()
    {
        if (records.currentDataPlayer is { } hero)
        {
            SaveSlot(records.selectedSlotId, hero);
        }
    }

    /// <summary>Marks a slot's hero record to be written in this frame.</summary>
    public void SaveSlot(int slotId, DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        for (var i = 0; i < _heroes.Count; i++)
        {
            if (_heroes[i].SlotId == slotId)
            {
                _heroes[i] = (slotId, hero);
                return;
            }
        }
        _heroes.Add((slotId, hero));
    }

    public void SaveDataPlayerCreated() => SaveDataPlayerCreated(aSync: true);

    // The profile always brings the account with it, the profile's request first.
    public void SaveDataPlayerCreated(bool aSync)
    {
        if (records.dataPlayerCreated is not null)
        {
            Request(_profile, aSync);
        }
        SaveDataAccount(aSync);
    }

    public void SaveDataAccount() => SaveDataAccount(aSync: true);

    public void SaveDataAccount(bool aSync)
    {
        if (records.dataAccount is not null)
        {
            Request(_account, aSync);
        }
    }

    private void Request(DebouncedWrite write, bool aSync)
    {
        if (aSync && _countsOnly > 0)
        {
            write.RequestWithNext(host.Time.FrameCount);
            return;
        }
        write.Request(aSync, Realtime, host.Time.FrameCount);
    }

    private int _countsOnly;

    /// <summary>
    /// Until the scope is disposed, the profile and the account asked for are written with the next write of any
    /// record (or <see cref="DebouncedWrite.CountsDelayFrames"/> later, or when hurried): for progress counted in a
    /// fight that pays nothing at once, so that each kill does not write the preference file. A write asked for at
    /// once, and a hero's, are written as ever.
    /// </summary>
    public CountsScope CountsOnly()
    {
        _countsOnly++;
        return new CountsScope(this);
    }

    internal void EndCountsOnly() => _countsOnly--;

    /// <summary>Makes every waiting write due now: the game is closing or losing focus.</summary>
    public void Hurry()
    {
        _profile.Hurry();
        _account.Hurry();
        _hurried = true;
    }

    /// <summary>
    /// Keeps every write waiting, however due, until <see cref="WriteHeld"/>: a restore loads the records a frame
    /// before it writes them, and they go to the disk once, with the restored preferences.
    /// </summary>
    public void Hold() => _held = true;

    /// <summary>Ends a hold and writes whatever waits now, in one write; false when it could not be written (it stays due).</summary>
    public bool WriteHeld()
    {
        _held = false;
        Hurry();
        Flush();
        return !IsPending;
    }

    /// <summary>
    /// Ends a hold without writing, for a restore that could not be written and puts the old records back: the heroes
    /// waiting are forgotten, as they may be the restored ones. The profile's and the account's requests stay; they
    /// write the records the game then holds.
    /// </summary>
    public void DropHeld()
    {
        _held = false;
        _heroes.Clear();
        _staged.Clear();
    }

    /// <summary>
    /// Writes what is due. A delayed write is spread over two frames so neither runs long: the records
    /// are turned into text in the frame before they fall due, and the file is written when they do. An
    /// immediate write, a frame that writes a hero anyway and a hurried one write everything due at once.
    /// Whatever writes takes every record still waiting with it: one step that changed two records (a price
    /// in the profile and what it bought in the hero) lands whole, so a kill between two writes cannot keep half of it.
    /// A write that fails is logged and stays due, so the next frame tries again and nothing is taken as
    /// saved that was not.
    /// </summary>
    public void Flush()
    {
        if (_held)
        {
            return;
        }
        var frame = host.Time.FrameCount;
        var hurried = _hurried;
        _hurried = false;
        var now = _heroes.Count > 0 || hurried || _profile.IsImmediate || _account.IsImmediate;
        if (now || _profile.IsDue(frame) || _account.IsDue(frame))
        {
            var profile = _profile.IsPending ? records.dataPlayerCreated : null;
            var account = _account.IsPending ? records.dataAccount : null;
            // The texts taken a frame ago, unless a request came in since.
            Write(!now && StagedCovers(profile, account) ? _staged : Texts(profile, account));
            return;
        }
        _staged.Clear();
        if (_profile.IsDue(frame + 1) || _account.IsDue(frame + 1))
        {
            _staged.AddRange(Texts(_profile.IsPending ? records.dataPlayerCreated : null, _account.IsPending ? records.dataAccount : null));
        }
    }

    private bool StagedCovers(DataCreatePlayer? profile, DataAccount? account) =>
        _staged.Count == (profile is null ? 0 : 1) + (account is null ? 0 : 1)
        && _staged.TrueForAll(t => t.Write is { } write && t.Version == write.Version
            && (ReferenceEquals(write, _profile) ? profile is not null : account is not null));

    // The due records as texts, each with the request it answers; heroes after them.
    private List<Staged> Texts(DataCreatePlayer? profile, DataAccount? account)
    {
        var texts = new List<Staged>(2 + _heroes.Count);
        if (profile is not null)
        {
            texts.Add(new(PlayerRecordStorage.ProfileKey, RecordJson.Serialize(profile), _profile, _profile.Version));
        }
        if (account is not null)
        {
            texts.Add(new(PlayerRecordStorage.AccountKey, RecordJson.Serialize(account), _account, _account.Version));
        }
        foreach (var (slotId, hero) in _heroes)
        {
            texts.Add(new(PlayerRecordStorage.PlayerKey(slotId), RecordJson.Serialize(hero), null, 0));
        }
        return texts;
    }

    private void Write(List<Staged> texts)
    {
        if (texts.Count == 0)
        {
            return;
        }
        bool written;
        string? problem;
        try
        {
            var entries = new (string Key, string Text)[texts.Count];
            for (var i = 0; i < texts.Count; i++)
            {
                entries[i] = (texts[i].Key, texts[i].Text);
            }
            written = storage.Store.SaveTexts(entries);
            problem = storage.Store.SaveProblem;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            written = false;
            problem = e.Message;
        }
        if (!written)
        {
            // Said once per failing spell, not every frame the retry fails again. What was staged is
            // dropped: the records stay due and are turned into text again, as they are then.
            // Once the player was shown that the data folder cannot be written, the store's own warning says it all.
            if (!_failing && !Prefs.Store.FolderProblemShown)
            {
                Log.Error("save", $"The player's records could not be written; they stay waiting: {problem ?? "the store refused the write"}");
            }
            _failing = true;
            _staged.Clear();
            return;
        }
        if (_failing)
        {
            Log.Info("save", "The player's records are written again.");
            _failing = false;
        }
        foreach (var text in texts)
        {
            text.Write?.Written(text.Version);
        }
        _heroes.Clear();
        _staged.Clear();
    }

    private readonly record struct Staged(string Key, string Text, DebouncedWrite? Write, int Version);

    private float Realtime => (float)host.Time.Realtime;
}

/// <summary>Ends <see cref="RecordSaver.CountsOnly"/> when disposed.</summary>
public readonly struct CountsScope : IDisposable
{
    private readonly RecordSaver _saver;

    internal CountsScope(RecordSaver saver) => _saver = saver;

    public void Dispose() => _saver?.EndCountsOnly();
}
