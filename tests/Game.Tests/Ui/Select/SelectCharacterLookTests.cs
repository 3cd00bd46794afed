using Engine.Scenes;
using Game.App;
using Game.Save;
using Game.Ui.Heroes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Select.Legacy;
using Game.Ui.Older.Social;
using Game.Ui.Select;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Select;

/// <summary>
/// The character select and its older windows in the window: five slots with a reborn hero's aura, the create window on
/// an owned, a store and a locked hero, a turned wheel, the legacy create window, the offer and the login window signed in.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SelectCharacterLookTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheSelectScreensInTheWindow()
    {
        Shoot("select-five-slots", SelectCharacterScenes.Name, FiveSlots,
            new Step(static () => SelectCharacterManager.Instance is not null, static () => SelectCharacterData.Instance.dataPlayer.Index = 3));
        foreach (var (name, hero) in new[] { ("owned", 0), ("store", 2), ("locked", 4) })
        {
            Shoot("select-create-" + name, SelectCharacterScenes.Name, hero == 2 ? ForSale : null,
                new Step(static () => SelectCharacterManager.Instance is not null, () => SelectCharacterManager.Instance!.createCharacter.playerDataIndex.Index = hero));
        }
        Shoot("select-wheel-turned", SelectCharacterScenes.Name, null,
            new Step(static () => SelectCharacterManager.Instance is not null, static () => SelectCharacterManager.Instance!.createCharacter.skillDataIndex.Index = 3));
        Shoot("legacy-create", LegacySelectScene.Name, FiveSlots,
            new Step(static () => ObjectLifetime.FindObjectOfType<ControlUISelectPlayer>() is not null,
                static () => ObjectLifetime.FindObjectOfType<ControlUISelectPlayer>()!.slotPlayerControl.listSlotPlayer[^1].CreatePlayer()));
        Shoot("hero-unlock-offer", SelectCharacterScenes.OfferName, null, new Step(static () => true, static () => { }));
        Shoot("login-signed-in", OlderAccountScenes.Login, null,
            new Step(static () => SceneMainMenu.controls is not null, static () => ControlSocial.LoginGame()));
    }

    // Five heroes of four kinds; the fourth is reborn twice and has played.
    private static void FiveSlots(GameManager game)
    {
        string[] names = ["Aldric", "Brenna", "Corvin", "Dagny", "Elric"];
        int[] heroes = [0, 1, 2, 3, 0];
        for (var i = 0; i < names.Length; i++)
        {
            SelectCharacterGame.AddSlot(game, heroes[i], names[i]);
        }
        var reborn = game.dataPlayerCreated!.listPlayerCreated[3];
        reborn._lvPlayer = 41;
        reborn._lvWeapon = 30;
        reborn._lvArmor = 24;
        reborn.dataPlayer = new DataPlayer { namePlayer = reborn.namePlayer, rebirthLevel = 2 };
    }

    private static void ForSale(GameManager game)
    {
        var row = HeroStates.Row(2)!;
        row.idMapUnlock = 0;
        row.idStageUnlock = 0;
    }

    private void Shoot(string name, string scene, Action<GameManager>? shape, Step step) =>
        output.WriteLine(LookShots.Shoot(name, scene, shape, step));
}
