namespace Game.Net;

/// <summary>The two server secrets the client hands to its modules; neither is built into the program.</summary>
public sealed class ConfigServer(string password, string passwordCrypt)
{
    /// <summary>The shared service password: "pa" of the PvP and ladder posts, "pwd" of the event posts, and inside the signed header.</summary>
    public string password { get; } = password ?? throw new ArgumentNullException(nameof(password));

    /// <summary>The signed header's cipher password: its 16 UTF-8 bytes are the AES key and the vector.</summary>
    public string passwordCrypt { get; } = passwordCrypt ?? throw new ArgumentNullException(nameof(passwordCrypt));
}
