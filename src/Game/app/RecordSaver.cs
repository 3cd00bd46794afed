using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Engine.Hosting;
using Game.Save;

namespace Game.App;

/// <summary>
/// Writes the player's records. The selected hero's record is written in the frame it was asked for; the
/// profile and the account are debounced (<see cref="DebouncedWrite"/>). Whatever is due in a frame is
/// written together when the game manager flushes, with one write of the preference file.
/// </summary>
internal sealed class RecordSaver(PlayerRecordStorage storage, GameManager records, GameHost host) : IRecordSaver
{
    // Taken when asked for: a slot chosen later in the frame must not take the place of the hero that changed.
    private readonly List<(int SlotId, DataPlayer Hero)> _heroes = [];
    private readonly DebouncedWrite _profile = new();
    private readonly DebouncedWrite _account = new();
    private bool _failing;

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
            _profile.Request(aSync, Realtime, host.Time.FrameCount);
        }
        SaveDataAccount(aSync);
    }

    public void SaveDataAccount() => SaveDataAccount(aSync: true);

    public void SaveDataAccount(bool aSync)
    {
        if (records.dataAccount is not null)
        {
            _account.Request(aSync, Realtime, host.Time.FrameCount);
        }
    }

    /// <summary>Makes every waiting write due now: the game is closing or losing focus.</summary>
    public void Hurry()
    {
        _profile.Hurry();
        _account.Hurry();
    }

    /// <summary>
    /// Writes what is due. A write that fails is logged and stays due, so the next frame tries again and
    /// nothing is taken as saved that was not.
    /// </summary>
    public void Flush()
    {
        var frame = host.Time.FrameCount;
        var profile = _profile.IsDue(frame) ? records.dataPlayerCreated : null;
        var account = _account.IsDue(frame) ? records.dataAccount : null;
        if (profile is null && account is null && _heroes.Count == 0)
        {
            return;
        }
        bool written;
        string? problem;
        try
        {
            written = storage.SaveAll(profile, account, CollectionsMarshal.AsSpan(_heroes));
            problem = storage.Store.SaveProblem;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            written = false;
            problem = e.Message;
        }
        if (!written)
        {
            // Said once per failing spell, not every frame the retry fails again.
            if (!_failing)
            {
                Log.Error("save", $"The player's records could not be written; they stay waiting: {problem ?? "the store refused the write"}");
                _failing = true;
            }
            return;
        }
        if (_failing)
        {
            Log.Info("save", "The player's records are written again.");
            _failing = false;
        }
        if (profile is not null)
        {
            _profile.Written();
        }
        if (account is not null)
        {
            _account.Written();
        }
        _heroes.Clear();
    }

    private float Realtime => (float)host.Time.Realtime;
}
