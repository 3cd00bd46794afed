namespace Game.Ui.Older.Social;

/// <summary>
/// The social-network facade a network's client derives from. This build has no such client, so nothing sets
/// <see cref="Instance"/>: the social features go through the social manager instead.
/// </summary>
public abstract class FacebookBase : Behaviour
{
    public static FacebookBase? Instance { get; protected set; }

    /// <summary>Runs when a sign-in to the network ends.</summary>
    public Action? FinishLogin { get; set; }

    public abstract bool IsLogin { get; protected set; }

    public abstract void Login();

    public abstract void Logout();

    public abstract void ShareLink(string url);

    public abstract void Invite();

    public abstract void ShareScreenShot();

    public abstract int GetFriendCount();

    public abstract int GetFriendInstallAppCount();

    public abstract string GetFriendId(int index);

    public abstract string GetFriendName(int index);
}
