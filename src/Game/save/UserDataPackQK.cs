/*
 * Keeps start times in a list searched by text id, where setting an id again replaces its time
 * instead of adding an entry. Reading changes nothing. Setting and clearing both save the account
 * through GameManager.Current, so the caller need not.
 */
using Game.App;

namespace Game.Save;

public sealed class UserDataPackQK
{
    public List<PackStartTime> packStartTimes = [];

    public UserDataPackQK()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataPackQK(ShortUserDataPackQK s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.ps is not null)
        {
            packStartTimes = s.ps.Select(e => new PackStartTime(e)).ToList();
        }
    }

    /// <summary>The start stored under <paramref name="id"/>, or a fresh unset time that is not stored.</summary>
    public TimeInGame GetStartTime(string id)
    {
        foreach (var entry in packStartTimes)
        {
            if (entry.id == id)
            {
                return entry.timeStart;
            }
        }
        // Changes made to this fresh time are lost; only SetStartTime puts an entry in the list.
        return new TimeInGame();
    }

    public void SetStartTime(string id, TimeInGame time)
    {
        // Null is refused before the list is touched, so a failed call neither changes nor saves
        // anything.
        ArgumentNullException.ThrowIfNull(time);
        var entry = packStartTimes.Find(e => e.id == id);
        if (entry is null)
        {
            packStartTimes.Add(new PackStartTime { id = id, timeStart = time });
        }
        else
        {
            entry.timeStart = time;
        }
        GameManager.Current.SaveDataAccount();
    }

    public void ClearTime(string id)
    {
        // FindIndex gives -1 for an unknown id; nothing is removed then, but the account is still
        // saved.
        var at = packStartTimes.FindIndex(e => e.id == id);
        if (at >= 0)
        {
            packStartTimes.RemoveAt(at);
        }
        GameManager.Current.SaveDataAccount();
    }
}
