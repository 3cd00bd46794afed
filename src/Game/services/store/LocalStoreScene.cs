using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Game.App;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Services.Store;

/// <summary>
/// "LocalStore": the store at work over the hero choice. The player is signed in, the store and the game server's
/// client start, and once the store is ready the gunner's money button is pressed, so its dialog (or, with the
/// <c>StandInStore</c> switch, its answer) follows; a purchase the store delivers again on start goes on too.
/// </summary>
public static class LocalStoreScene
{
    public const string Name = "LocalStore";
    public const int Hero = 2;

    public static void RegisterAll() => SceneLoader.Register(Name, _ => Build());

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        (ServerManager.Instance ?? throw new InvalidOperationException($"No {nameof(ServerManager)}: its template is not registered.")).Init();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Shopper").AddComponent<Shopper>();
        IAPManager.Instance.Init();
    }

    private sealed class Shopper : Behaviour
    {
        protected override void Start() => StartRoutine(Shop());

        private static IEnumerator Shop()
        {
            var panel = QKPanel.Get<QKPChooseCharacter>();
            panel.Open();
            panel.groupHeroToggle.SelectToggle(Hero);
            yield return new WaitUntil(() => panel.curSelectHeroId == Hero && panel.Root.Enabled && IAPManager.Instance.IsInitialized);
            if (!GameManager.Current.dataPlayerCreated!.characterUnlocks.Contains(Hero))
            {
                panel.ClickBuyByIAP();
            }
        }
    }
}
