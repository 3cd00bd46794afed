using Game.App;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.FightData;

/// <summary>"FightData": the older menu showing the player's own fight record, reborn twice, as an opponent's would be shown.</summary>
public static class FightDataScenes
{
    public const string Name = "FightData";
    public const int ShownRebirth = 2;

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        new GameObject(Name).AddComponent<Opener>().game = menu.Game;
    });

    private sealed class Opener : Behaviour
    {
        public GameManager game = null!;

        protected override void Start()
        {
            var record = game.GetDataPlayerInGamePlay();
            record.lr = ShownRebirth;
            // A player who has not named themselves for fights yet is shown by their hero's name, as the menu shows them.
            if (record.n.Length == 0 && game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex) is { } slot)
            {
                record.n = slot.namePlayer;
            }
            EventDispatcher.Instance.PostEvent(EventID.ShowFightData, this, new ViewFightData(record, null) { isCanFight = false });
        }
    }
}
