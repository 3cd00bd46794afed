namespace Game.Net;

/// <summary>The game server's route table: the client posts to these paths and the server maps the same constants.</summary>
public sealed class Config
{
    public const string RouterTime = "/pvp/time";
    public const string RouterFirstContact = "/auth/first_contact";
}
