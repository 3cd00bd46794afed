using Game.App;
using Game.Data;

namespace Game.Events.Model;

/// <summary>
/// A limited event's pending notice in the newer hub: the kind's name among the account's markers, present at most
/// once. Taking it away posts the badge update and saves the account; adding it rides with the caller's save.
/// </summary>
public static class LimitedEventNotice
{
    /// <summary>Adds the kind's marker unless it is there; true when it was added.</summary>
    public static bool Add(List<string> markers, LimitedEventType kind)
    {
        ArgumentNullException.ThrowIfNull(markers);
        var name = kind.ToString();
        if (markers.Contains(name))
        {
            return false;
        }
        markers.Add(name);
        return true;
    }

    public static bool Has(List<string>? markers, LimitedEventType kind) => markers?.Contains(kind.ToString()) ?? false;

    /// <summary>Takes the kind's marker away; when it was there the badges hear it and the account is saved.</summary>
    public static bool Remove(GameManager game, LimitedEventType kind)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account || !account.listNotiChecked.Remove(kind.ToString()))
        {
            return false;
        }
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        game.Saver.SaveDataAccount();
        return true;
    }
}
