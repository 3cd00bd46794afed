namespace Game.Battle.Pickups;

/// <summary>A pickup the support pet may fetch: it pays once when collected.</summary>
public interface ICollectablePickup
{
    void Collect();
}
