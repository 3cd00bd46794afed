using Microsoft.AspNetCore.Routing;

namespace Game.Server.Hosting;

/// <summary>How one server runs: where it listens, where it stores, which clock it reads and the operator's settings.</summary>
public sealed class ServerOptions
{
    /// <summary>Port 0 takes a free one; <see cref="GameServer.BaseAddress"/> says which.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public required ServerStore Store { get; init; }

    /// <summary>Every rule and stamp reads this clock, so tests can move it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ServerSettings Settings { get; init; } = new();

    /// <summary>Routes mapped after the game's own: tests use it to put a probe on the real pipeline.</summary>
    public Action<IEndpointRouteBuilder>? ExtraRoutes { get; init; }
}
