using Game.App;
using Game.Economy;
using Game.Quests;
using Game.Ui.Upgrade;

namespace Game.Ui.MainMenu.Showcase;

/// <summary>
/// A profile some days into the game, for the home to stand on as a returning player sees it: the first map and half
/// the second won (survival, the ladder, the duel and the raid open; the trick and the arena still locked), a level-24
/// hero with raised gear and two pets, VIP 4, gold and souls to spend and a day's quests under way.
/// </summary>
public static class PlayedProfile
{
    public const int HeroLevel = 24;
    // The fourth row of the VIP table: VIP 4.
    public const int VipRow = 3;
    public static readonly int[] GearLevels = [12, 9, 8, 6];
    public static readonly int[] Pets = [3, 2];

    // Map and stage counted from 0: the first map whole, the second up to its ninth stage.
    private static readonly (int Map, int Stages)[] _won = [(0, 15), (1, 9)];

    /// <summary>Whether the profile has won the last stage the played one wins.</summary>
    public static bool IsPlayed(GameManager game) =>
        game?.dataPlayerCreated?.GetStarStage(TypeLevelMap.Normal, _won[^1].Map, _won[^1].Stages - 1) > 0;

    public static void Apply(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var profile = game.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
        foreach (var (map, stages) in _won)
        {
            while (profile.listDataMap.Count <= map)
            {
                profile.listDataMap.Add(new Save.MapDataLevel());
            }
            for (var stage = 0; stage < stages; stage++)
            {
                // Started before it was won, as every played stage is: the offers that follow a started stage read it.
                var id = StageIds.GetStageId(TypeLevelMap.Normal, map, stage);
                if (!profile.IsStageStarted(id))
                {
                    profile.AddStageStart(id);
                }
                profile.listDataMap[map].UpdateDataState(TypeLevelMap.Normal, stage, 3, 95 + stage, 95 + stage, 400 + (40 * stage), 60 + (5 * stage));
            }
        }
        game.HeroLv?.SetLevel(HeroLevel - 1);
        if (game.currentDataPlayer is { } hero)
        {
            for (var i = 0; i < EquipmentLevels.Pieces.Length; i++)
            {
                if (EquipmentLevels.Piece(hero, EquipmentLevels.Pieces[i]) is { } piece)
                {
                    piece.level = GearLevels[i] - 1;
                }
            }
            hero.activePetSupportId = Pets[^1];
        }
        profile.ownedPetSupport.Clear();
        profile.ownedPetSupport.AddRange(Pets);
        Vip.VipScenes.SetLevel(game, VipRow);
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 180_000, "test", "played");
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 1_250, "test", "played");
        var quests = game.questManager;
        quests.NewDay();
        quests.AddValueToQuest(QuestType.KillMonster, 300, 0);
        quests.AddValueToQuest(QuestType.UseStamina, 60, 0);
        quests.AddValueToQuest(QuestType.OpenChest, 1, 0);
        QuestClaims.Claim(game, DailyQuestType.Normal, FirstDoneQuest(quests));
        // The modes these wins opened were announced on the days they opened.
        if (game.dataAccount is { } account)
        {
            foreach (var notice in UnlockNotices.All)
            {
                if (notice.IsOpen(MenuSeams.Current.ModeUnlocks) && !account.listNotiChecked.Contains(notice.Key))
                {
                    account.listNotiChecked.Add(notice.Key);
                }
            }
            game.SaveDataAccount();
        }
        game.SaveDataPlayer();
        game.SaveDataPlayerCreated();
    }

    private static int FirstDoneQuest(QuestManager quests) =>
        quests.UserDataQuest(DailyQuestType.Normal)?.allQuestState.Find(s => quests.IsComplete(DailyQuestType.Normal, s))?.id ?? -1;
}
