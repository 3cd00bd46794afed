using Game.Economy;

namespace Game.Events.Halloween;

/// <summary>A paid trick-or-treat spin: the slot the light goes to, its prize, and the pumpkins given instead when the costume was already owned.</summary>
public readonly record struct HalloweenSpinResult(int Index, ItemGroup Prize, int Refund);
