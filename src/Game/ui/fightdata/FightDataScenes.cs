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
        OlderMainMenuScene.Build(scene);
        new GameObject(Name).AddComponent<Opener>();
    });

    private sealed class Opener : Behaviour
    {
        protected override void Start()
        {
            var record = GameManager.Current.GetDataPlayerInGamePlay();
            record.lr = ShownRebirth;
            EventDispatcher.Instance.PostEvent(EventID.ShowFightData, this, new ViewFightData(record, null) { isCanFight = false });
        }
    }
}
