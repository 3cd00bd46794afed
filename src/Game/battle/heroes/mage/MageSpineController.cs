using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>The mage's controller: its dash starts from empty tracks, so it cuts whatever was playing.</summary>
public sealed class MageSpineController(PlayerController hero, PlayerSpineView view) : PlayerSpineController(hero, view)
{
    public override void Dash()
    {
        ClearTracks();
        base.Dash();
    }
}
