using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// Base of the older request windows that stand before a run: the entry cost shown and spent, the stage's
/// texts and rewards, the sweep button and an optional power-up box. A start is taken once per filling.
/// </summary>
public abstract class ControlRequestMapBase : AnimatorPanel
{
    public int stamina;

    public bool isClickedStart;

    public Label? txttitleMap;

    public Label? txtdesMap;

    public Label? txtRewardGold;

    public Label? txtRewardExp;

    public Label? txtNumStatmina;

    public Button? btnSkipBattle;

    public UiNode? notiSkip;

    public BoxPowerUp? boxPowerUp;

    /// <summary>The entry cost on the play button: the stamina spent, counted by its icon.</summary>
    protected static string StaminaCost(int cost) =>
        Icons.CurrencyAmount.Cost(TypeResourcesValue.Stamina, cost);

    /// <summary>Fills the window for a stage, then its power-ups (the older stage items call this).</summary>
    public void SetInfoMapRequest(TypeLevelMap typeMap, int indexMap, int indexStage, string title, string description, long gold, long exp, int staminaCost)
    {
        SetInfoRequest(typeMap, indexMap, indexStage, title, description, gold, exp, staminaCost);
        SetInfoPowerUp();
    }

    public virtual void SetInfoRequest(TypeLevelMap typeMap, int indexMap, int indexStage, string title, string description, long gold, long exp, int staminaCost) { }

    public virtual void SetInfoRequest(int staminaCost, int soul, int numPlayed) { }

    public virtual void SetInfoPowerUp() { }

    public virtual void PlayGame() { }

    public virtual void StartGame() { }

    protected override void Start()
    {
        if (boxPowerUp is not null)
        {
            boxPowerUp.onLackResource += LackResource;
        }
    }

    /// <summary>Starts at once when drops have room; with a full materials bag the full-bag question asks first, and its play starts anyway.</summary>
    protected void StartOrAskAboutFullBag()
    {
        if (Game.Battle.Modes.BattleDrops.IsDropInGame)
        {
            StartGame();
            return;
        }
        this.PostEvent(EventID.ShowFullSlotPopup, new Game.Ui.Framework.FullSlotOutbound { callBackPlay = StartGame, typeSlot = TypeResources.Materials });
    }

    /// <summary>Too little soul for a power-up: the menu's not-enough notice on the shop's soul tab.</summary>
    protected static void LackResource() => OpenNotificationLackResource(TypeTabShop.Soul);

    /// <summary>The menu's not-enough notice for a shop tab; the caller stored the missing amount in <see cref="LackOfCurrency"/> first.</summary>
    protected static void OpenNotificationLackResource(TypeTabShop tab)
    {
        if (SceneMainMenu.controls?.controlsUI is not { } menu)
        {
            Engine.Diagnostics.Log.Warning("ui", $"No older menu to offer the {tab} shop.");
            return;
        }
        menu.OpenNotificationLackResource(tab);
    }
}
