using Game.Save;

namespace Game.App;

/// <summary>
/// The account's seen-markers (<see cref="DataAccount.listNotiChecked"/>) that the badges read: a marker is
/// written only when it changes, and saved with the record it lives in.
/// </summary>
public sealed class SeenMarks(GameManager game)
{
    /// <summary>Marks the key and saves the account; a key already marked changes nothing.</summary>
    public bool Mark(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (game.dataAccount is not { } account || account.listNotiChecked.Contains(key))
        {
            return false;
        }
        account.listNotiChecked.Add(key);
        game.Saver.SaveDataAccount();
        return true;
    }

    public bool IsMarked(string key) => game.dataAccount?.listNotiChecked.Contains(key) ?? false;

    /// <summary>Takes the marker off without a save of its own: it goes with the account's next save.</summary>
    public bool Forget(string key) => game.dataAccount?.listNotiChecked.Remove(key) ?? false;

    /// <summary>Takes the marker off and saves the account when it was there.</summary>
    public bool Clear(string key)
    {
        if (!Forget(key))
        {
            return false;
        }
        game.Saver.SaveDataAccount();
        return true;
    }

    /// <summary>Takes a new pet's marker off; the pets' records are saved with it when it was there.</summary>
    public bool ClearPet(string key)
    {
        if (!Forget(key))
        {
            return false;
        }
        game.Saver.SaveDataPlayerCreated();
        return true;
    }
}
