using Game.App;
using Game.Save;
using Game.Services.Platform;

namespace Game.Services.Backup;

/// <summary>
/// The profile's side of the backup window: today's reminder answered, the profile signed in to the device's
/// games account, a backup made by hand remembered; the profile saved once for each.
/// </summary>
public sealed class BackupAccount(GameManager game)
{
    /// <summary>Today's reminder needs no answer any more.</summary>
    public void Answer(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        MarkAnswered(profile);
        game.SaveDataPlayerCreated();
    }

    /// <summary>
    /// Answers today's reminder and links the profile to the signed-in account (<paramref name="name"/>,
    /// <paramref name="id"/>) unless it is linked to it already; true when it was linked now.
    /// </summary>
    public bool SignIn(DataCreatePlayer profile, string name, string id)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(id);
        MarkAnswered(profile);
        var linked = !profile.isLoggedGoogle || !LocalSignIn.IsCorrectAccount(profile);
        if (linked)
        {
            profile.nameGoogle = name;
            profile.idGoogle = id;
            profile.isLoggedGoogle = true;
        }
        game.SaveDataPlayerCreated();
        return linked;
    }

    /// <summary>A backup made by hand: the offer to restore one stops, and the profile is saved.</summary>
    public void BackedUp()
    {
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
        game.SaveDataPlayerCreated();
    }

    private static void MarkAnswered(DataCreatePlayer profile)
    {
        profile.isNotifySaveLoadInDay = true;
        EventDispatcher.Instance.PostEvent(EventID.SaveLoadInDayChange, null, null);
    }
}
