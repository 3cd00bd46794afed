using Game.Save;

namespace Game.App;

/// <summary>
/// Marks the records that the wallet and the counters changed, and writes the marked ones together when
/// the game manager flushes it: many requests in one frame end in one write of the preference file.
/// </summary>
internal sealed class RecordSaver(PlayerRecordStorage storage, GameManager records) : IRecordSaver
{
    private bool _profile;
    private bool _account;
    private bool _hero;

    public void SaveDataPlayer() => _hero = true;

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
        if (!(_profile || _account || _hero))
        {
            return;
        }
        // Cleared first: a record that cannot be written is reported once, not again every frame.
        var (profile, account, hero) = (_profile, _account, _hero);
        _profile = _account = _hero = false;
        storage.SaveAll(
            profile ? records.dataPlayerCreated : null,
            account ? records.dataAccount : null,
            records.selectedSlotId,
            hero ? records.currentDataPlayer : null);
    }
}
