namespace Game.Services;

/// <summary>The game-server credentials the server client hands to its modules; they come from the build settings.</summary>
public sealed class ConfigServer(string password, string passwordCrypt, string address = "")
{
    /// <summary>The game server's address; empty when there is none to reach.</summary>
    public string Address { get; } = address;

    /// <summary>The password the requests carry in their "pa" field.</summary>
    public string PasswordServer { get; } = password;

    /// <summary>The key material of the request cipher and signed header.</summary>
    public string PasswordCrypt { get; } = passwordCrypt;

    public static ConfigServer From(BuildSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new ConfigServer(settings.password, settings.passwordCrypt, settings.serverAddress);
    }
}
