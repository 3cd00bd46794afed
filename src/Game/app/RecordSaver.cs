using System.Runtime.InteropServices;
using Game.Save;

namespace Game.App;

/// <summary>
/// Marks the records that the wallet and the counters changed, and writes the marked ones together when
/// the game manager flushes it: many requests in one frame end in one write of the preference file.
/// </summary>
internal sealed class RecordSaver(PlayerRecordStorage storage, GameManager records) : IRecordSaver
{
    // Taken when asked for: a slot chosen later in the frame must not take the place of the hero that changed.
    private readonly List<(int SlotId, DataPlayer Hero)> _heroes = [];
    private bool _profile;
    private bool _account;

    /// <summary>Marks the selected slot's hero record; nothing when there is no such slot or record.</summary>
    public void SaveDataPlayer()
    {
        var hero = records.currentDataPlayer;
        if (hero is null)
        {
            return;
        }
        var slotId = records.selectedSlotId;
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

    // The profile always brings the account with it.
    public void SaveDataPlayerCreated()
    {
        _profile = true;
        _account = true;
    }

    public void SaveDataAccount() => _account = true;

    /// <summary>Writes the marked records that are loaded; a record that is not loaded is not written.</summary>
    public void Flush()
    {
        if (!_profile && !_account && _heroes.Count == 0)
        {
            return;
        }
        var profile = _profile ? records.dataPlayerCreated : null;
        var account = _account ? records.dataAccount : null;
        // Cleared whatever happens: a record that cannot be written is reported once, not again every frame.
        _profile = _account = false;
        try
        {
            storage.SaveAll(profile, account, CollectionsMarshal.AsSpan(_heroes));
        }
        finally
        {
            _heroes.Clear();
        }
    }
}
