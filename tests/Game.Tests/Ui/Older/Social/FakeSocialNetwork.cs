/*
 * Stands in for the social network by overriding its calls and invoking the given callback before
 * each call returns, so a test sees the result straight after a click. Settings such as
 * LoginSucceeds, Outcome and Picture pick the answer and are set before the call. The counters and
 * SharedMessages record what was asked, for the test to assert on afterwards.
 */
using Game.Services.Platform;

namespace Game.Tests.Ui.Older.Social;

/// <summary>A social network that answers as a test tells it to, and counts what it was asked.</summary>
internal sealed class FakeSocialNetwork : FacebookManager
{
    public bool LoginSucceeds { get; set; } = true;

    /// <summary>"success", "cancel" or "error".</summary>
    public string Outcome { get; set; } = "success";

    public int InvitedFriends { get; set; } = 3;

    public List<(string Name, string Id)> Friends { get; } = [];

    /// <summary>
    /// Passed on as it stands, not worked out from Friends, so a test can make the total differ
    /// from the listed rows.
    /// </summary>
    public int FriendCount { get; set; }

    public string AvatarUrl { get; set; } = PlaceholderPictureUrl;

    public byte[] Picture { get; set; } = [];

    public int Logins { get; private set; }

    public int PictureRequests { get; private set; }

    public int FriendRequests { get; private set; }

    public List<string> SharedMessages { get; } = [];

    public override bool IsLogin { get; set; }

    public override void Login(Action? onSuccess, Action? onError)
    {
        // Counted before the outcome is decided, so refused sign-ins count too.
        Logins++;
        if (!LoginSucceeds)
        {
            onError?.Invoke();
            return;
        }
        // Set before the callback, so code run by onSuccess already finds the player signed in. A
        // refusal leaves the flag as it was.
        IsLogin = true;
        onSuccess?.Invoke();
    }

    public override void ShareLink(string link, Action? onSuccess, Action? onCancel, Action? onError) =>
        Answer(() => onSuccess?.Invoke(), onCancel, onError);

    public override void InviteFriend(string title, string message, Action<int>? onSuccess, Action? onCancel, Action? onError) =>
        Answer(() => onSuccess?.Invoke(InvitedFriends), onCancel, onError);

    /// <summary>
    /// Records the message and invokes none of the callbacks, whatever Outcome says.
    /// </summary>
    public override void ShareScreenshot(byte[] picture, Action? onSuccess, Action? onCancel, Action? onError, string message) =>
        SharedMessages.Add(message);

    public override void LoadPlayerName(Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke("Mira");

    public override void LoadPlayerPicture(Action<byte[]>? onSuccess, Action? onError)
    {
        PictureRequests++;
        onSuccess?.Invoke(Picture);
    }

    public override void LoadAvatar(string userId, Action<string>? onSuccess, Action? onError) => onSuccess?.Invoke(AvatarUrl);

    public override void LoadFriends(Action<IReadOnlyList<IReadOnlyDictionary<string, string>>, int>? onSuccess, Action? onError)
    {
        FriendRequests++;
        onSuccess?.Invoke(Friends.Select(static f => (IReadOnlyDictionary<string, string>)new Dictionary<string, string> { ["name"] = f.Name, ["id"] = f.Id }).ToList(),
            FriendCount);
    }

    private void Answer(Action onSuccess, Action? onCancel, Action? onError)
    {
        switch (Outcome)
        {
            case "cancel":
                onCancel?.Invoke();
                break;
            case "error":
                onError?.Invoke();
                break;
            default:
                onSuccess();
                break;
        }
    }
}
