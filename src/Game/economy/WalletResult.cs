namespace Game.Economy;

/// <summary>Whether a grant or spend happened; when it did not, nothing changed and <see cref="Error"/> says why.</summary>
public sealed class WalletResult
{
    public static readonly WalletResult Ok = new(true, "");

    private WalletResult(bool success, string error)
    {
        Success = success;
        Error = error;
    }

    public bool Success { get; }

    public string Error { get; }

    public static WalletResult Fail(string error) => new(false, error);
}
