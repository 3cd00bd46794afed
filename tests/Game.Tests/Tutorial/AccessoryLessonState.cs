using Game.App;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.Tutorial;

/// <summary>A hero whose first recipe's materials are all held once the accessories open, and whose other lessons are known.</summary>
internal static class AccessoryLessonState
{
    public static readonly string[] Chain = ["Accessory1", "Craft0", "Craft1", "Craft2", "Craft2Ask", "Craft3", "Inventory1", "Inventory2", "Equip1"];

    /// <summary>The accessory the first recipe makes, known once <see cref="Prepare"/> ran.</summary>
    public static int Charm { get; private set; } = -1;

    public static void Prepare(GameManager game)
    {
        game.currentDataPlayer!.Level = 10;
        var unlock = global::Game.Battle.Modes.ModeManager.dataUnlockAccessory;
        var maps = game.dataPlayerCreated!.listDataMap;
        while (maps.Count <= unlock.mapId)
        {
            maps.Add(new MapDataLevel());
        }
        for (var stage = 0; stage <= unlock.stageRequired; stage++)
        {
            maps[unlock.mapId].UpdateDataState(TypeLevelMap.Normal, stage, 3, 100, 100, 0, 0);
        }
        var first = global::Game.Data.ObjectDataManager.Instance!.accessoriesData!.listRecipesData.First(r => r.id >= 0 && r.materialsRequired.Count > 0);
        Charm = first.idAccessory;
        game.Wallet.AddResource(TypeResources.Recipes, first.id, 0, "test", "");
        foreach (var need in first.materialsRequired)
        {
            game.Wallet.AddResource(TypeResources.Materials, need.idMat, need.count, "test", "");
        }
        game.Wallet.AddResource(TypeResources.Resources, (int)global::Game.Economy.TypeResourcesValue.Gold, 100000, "test", "");
        // The upgrade, skill and shop lessons know their features already.
        game.dataPlayerCreated.accumulateSpendLocal = 1;
        game.Slots.GetCurrDataPlayerCreated()!.LvWeapon = 1;
        game.currentDataPlayer.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 1, isEquip = true });
    }
}
