using Engine.Rendering;
using Engine.Ui;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Inventory;

namespace Game.Ui.Events;

/// <summary>
/// "EventRewards": the reward list with eight rewards and a flight of tokens to a counter over it;
/// "EventRewardSingle": one reward over its glow; "EventCoin": the campaign HUD with event coins coming in.
/// </summary>
public static class EventRewardScenes
{
    public const string List = "EventRewards";
    public const string Single = "EventRewardSingle";
    public const string Coin = "EventCoin";

    public static void RegisterAll()
    {
        SceneLoader.Register(List, _ => Build(single: false));
        SceneLoader.Register(Single, _ => Build(single: true));
        SceneLoader.Register(Coin, BuildCoin);
    }

    /// <summary>The rewards the scenes show: one of each of eight kinds.</summary>
    public static IReadOnlyList<Item> Rewards { get; } =
    [
        new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5000),
        new(TypeResources.Resources, (int)TypeResourcesValue.Soul, 120),
        new(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 30),
        new(TypeResources.EventCoin, 0, 40),
        new(TypeResources.Resources, (int)TypeResourcesValue.Skip, 5),
        new(TypeResources.Materials, 1, 12),
        new(TypeResources.Crystals, 1, 3),
        new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 50),
    ];

    private static void Build(bool single)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        InventoryScenes.Prepare();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().single = single;
    }

    private static void BuildCoin(Scene scene)
    {
        TestArenaScene.Build(scene);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        ModeManager.currentModePlay = TypeMode.PVEMode;
        var hud = PveHudBuilder.Build(new PveStage(isBoss: false, timeToFinish: 155f), null);
        new GameObject("Coins").AddComponent<CoinsComing>().hud = hud;
    }

    private sealed class Opener : Behaviour
    {
        public bool single;
        private UiNode? _counter;

        protected override void Start()
        {
            if (single)
            {
                QKPanel.Get<QKPopupReceiveSingleReward>().Init(Rewards[1], isNormal: false, null);
                return;
            }
            QKPanel.Get<QKPRewardPopup>().OpenAndInit(Rewards, null);
            var canvas = GameObject.AddComponent<UiCanvas>();
            canvas.SortOrder = QKPanel.CanvasSortOrder + 10;
            _counter = canvas.Root.AddLabel("TokenCounter", "40", 30f, Anchor.TopRight, size: new Vector2(160f, 50f), position: new Vector2(-30f, 30f));
        }

        // A new flight each time the last one has landed, so the tokens are always on their way.
        protected override void Update()
        {
            if (_counter is null || QKPanel.stackPanel.Contains(typeof(QKPCollectToken)))
            {
                return;
            }
            QKPanel.Get<QKPCollectToken>().OpenAndInit(GameObject, new Vector2(0f, 120f), _counter, Rewards[3], null);
        }
    }

    // A pickup every second, so the coin is always between pulses or in one.
    private sealed class CoinsComing : Behaviour
    {
        public ControlUIModeBase hud = null!;
        private float _next;
        private int _coins;

        protected override void Update()
        {
            _next -= Engine.Timing.Time.DeltaTime;
            if (_next > 0f)
            {
                return;
            }
            _next = 1f;
            _coins += 3;
            hud.SetEventCoin(_coins);
        }
    }
}
