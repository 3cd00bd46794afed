namespace Game.Services.Platform;

/// <summary>The tracking-permission prompt of one platform; nothing asks for it here.</summary>
public sealed class ATTController : Behaviour;
