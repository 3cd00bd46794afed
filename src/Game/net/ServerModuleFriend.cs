using Engine.Scenes;

namespace Game.Net;

/// <summary>The duel requests, a part of the client object; <see cref="ServerManager.Init()"/> stores the server secrets in it.</summary>
public sealed class ServerModuleFriend : Behaviour
{
    public ConfigServer? configSercurity { get; set; }
}
