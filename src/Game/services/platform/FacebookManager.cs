using Game.App;

namespace Game.Services.Platform;

/// <summary>
/// The social network as the game's screens reach it, answering by itself: sign-in and sharing succeed at once,
/// names and pictures are fixed placeholders, the friend list is empty, and app events go nowhere. Every request
/// given a success action gets exactly one answer, so no screen waits for ever.
/// </summary>
public class FacebookManager
{
    public const string PlaceholderName = "Player";
    public const string PlaceholderFriendName = "Friend";
    public const string PlaceholderPictureUrl = "about:blank";

    public const string EventRecieveDailyReward = "RecieveDailyReward";

    /// <summary>The running game's facade.</summary>
    public static FacebookManager Instance => GameManager.Current.Part<FacebookService>();

    /// <summary>Raised by a real sign-in; the facade never raises it.</summary>
    public event Action? FinishLogin;

    public virtual bool IsInit { get; set; }

    public virtual bool IsLogin { get; set; }

    public virtual void Init(Action? onSuccess, Action? onError) => onSuccess?.Invoke();

    public virtual void Login(Action? onSuccess, Action? onError)
    {
        if (onSuccess is null)
        {
            return;
        }
        IsLogin = true;
        onSuccess();
    }

    public virtual void LoginPublicAction(Action? onSuccess, Action? onError) => Login(onSuccess, onError);

    public virtual void Logout()
    {
    }

    public virtual void ShareLink(string link, Action? onSuccess, Action? onCancel, Action? onError) => onSuccess?.Invoke();

    public virtual void ShareScreenshot(byte[] picture, Action? onSuccess, Action? onCancel, Action? onError, string message) => onSuccess?.Invoke();

    public virtual void InviteFriend(string title, string message, Action<int>? onSuccess, Action? onCancel, Action? onError) =>
        onSuccess?.Invoke(RandNumber.Random(1, 100));

    /// <summary>The player's name: the one the game shows for the player's hero, the placeholder without a profile.</summary>
    public virtual void LoadPlayerName(Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke(PlayerName());

    // The player reads their own row by the name the home shows them.
    private static string PlayerName() =>
        HeroNames.Shown(GameManager.Current.currentDataPlayer?.namePlayer) is { Length: > 0 } shown ? shown : PlaceholderName;

    /// <summary>The player's picture: a placeholder (no picture), so a screen waiting for it goes on.</summary>
    public virtual void LoadPlayerPicture(Action<byte[]>? onSuccess, Action? onError) => onSuccess?.Invoke([]);

    public virtual void LoadPlayerPictureUrl(Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke(PlaceholderPictureUrl);

    public virtual void LoadAvatar(string userId, Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke(PlaceholderPictureUrl);

    public virtual void LoadName(string userId, Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke(PlaceholderFriendName);

    /// <summary>The friends who play, each a map with "name" and "id", and the friend count: none, so a screen waiting for them shows an empty list.</summary>
    public virtual void LoadFriends(Action<IReadOnlyList<IReadOnlyDictionary<string, string>>, int>? onSuccess, Action? onError) => onSuccess?.Invoke([], 0);

    /// <summary>Sends nothing; the analytics log notes the event as not sent.</summary>
    public virtual void LogEvent(string eventName, string description, string value, float valueToSum) =>
        Analytics.BaseTracking.Instance?.Log?.Write(Analytics.StandInSocialClient.Client, "event", eventName, status: "not sent");

    public virtual void LogPurchase(float amount, string currency, Dictionary<string, object>? parameters)
    {
    }

    public virtual string CompleteTutorial => "CompleteTutorial";

    public virtual string EvenOpenGame => "OpenGame";

    public virtual string EvenPlayGame => "PlayGame";

    public virtual string EventIAP => "InAppPurchase";

    public virtual string ParameterState => "State";

    public virtual string PVEUnlock => "UnlockPVE";

    internal void RaiseFinishLogin() => FinishLogin?.Invoke();
}

/// <summary>The facade's implementation, which changes nothing.</summary>
public sealed class FacebookService : FacebookManager;
