using Game.App;

namespace Game.Services;

/// <summary>
/// The games-service sign-in until the real one lands: nobody is signed in unless a local account is
/// given, as a developer build or a test does.
/// </summary>
public sealed class SocialManager
{
    public static SocialManager Instance => GameManager.Current.Part<SocialManager>();

    public bool IsLogin { get; private set; }

    public string AccountId { get; private set; } = "";

    private string _email = "";

    public string GetEmail() => _email;

    public void SignInLocal(string accountId, string email)
    {
        ArgumentException.ThrowIfNullOrEmpty(accountId);
        AccountId = accountId;
        _email = email ?? "";
        IsLogin = true;
    }
}
