using Game.Economy;

namespace Game.App;

/// <summary>
/// The player's VIP level from the premium table and the level from which auto-play is free. No premium
/// table ships yet, so the player has no VIP level and auto-play is never free.
/// </summary>
public sealed class PremiumLevels(ResourcesUtil wallet)
{
    /// <summary>The free level when no level shows the free auto-play perk.</summary>
    public const int NoFreeAutoLevel = 100;

    private readonly List<(int Id, long VipPoint)> _rows = [];
    private readonly int _freeAutoLevel = NoFreeAutoLevel;

    /// <summary>The last premium level whose points the player holds; -1 below the first.</summary>
    public int GetVipLevelUser()
    {
        var points = wallet.GetResourceVipPoint();
        var level = -1;
        foreach (var (id, vipPoint) in _rows)
        {
            if (points >= vipPoint)
            {
                level = id;
            }
        }
        return level;
    }

    public int GetAutoSystemFreeVipRequire() => _freeAutoLevel;
}
