using Engine.Scenes;

namespace Game.Net;

/// <summary>The event-time requests, a part of the client object; it holds the server secrets <see cref="ServerManager.Init()"/> hands it.</summary>
public sealed class ServerModuleEvent : Behaviour
{
    public ConfigServer? configSercurity { get; private set; }

    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
    }
}
