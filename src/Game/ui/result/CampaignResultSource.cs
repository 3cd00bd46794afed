using Game.Battle.Modes;
using Game.Economy;

namespace Game.Ui.Result;

/// <summary>
/// The result panel's view of the running campaign battle: its ledger and end bonuses, and its ways out.
/// Read at each call, because the panel outlives nothing but is built before the battle ends.
/// </summary>
public sealed class CampaignResultSource : IBattleResultSource
{
    public static readonly CampaignResultSource Instance = new();

    private CampaignResultSource()
    {
    }

    private static ManagerModeBase? Battle => ManagerModeBase.Instance;

    public long goldEndGame => Battle?.GetValueResourcesCommon(TypeResourcesValue.Gold) ?? 0;

    public long expEndGame => (long)(Battle?.getEXP ?? 0f);

    public long bonusGold => Battle?.bonusGold ?? 0;

    public long bonusEXP => Battle?.bonusEXP ?? 0;

    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory
    {
        get
        {
            if (Battle is not { } battle)
            {
                return [];
            }
            var list = new List<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>>();
            foreach (var (kind, items) in battle.ledger.resourceAccessory)
            {
                var picked = new List<KeyValuePair<int, long>>(items.Count);
                foreach (var (id, quantity) in items)
                {
                    picked.Add(new(id, quantity));
                }
                list.Add(new(kind, picked));
            }
            return list;
        }
    }

    public long GoldEarned => Battle?.goldCollected ?? 0;

    public int FullIdStage => Battle?.FullIdStage ?? 0;

    public int HeroId => Battle?.mController?.id ?? -1;

    public void BackMenu() => Battle?.BackMenu();

    // The replay pays the stage's stamina, as starting it from the map does.
    public void Replay() => (Battle as ManagerPVEMode)?.ReplayGame();

    // A won stage leaves for the map with the next stage's panel open.
    public void NextStage() => (Battle as ManagerPVEMode)?.NextToMap();
}
