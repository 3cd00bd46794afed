using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Developer.Cheats;

/// <summary>
/// The battle interface's developer bar: the popup button, the hero's and the rival's loss of a tenth, ten seconds
/// more, the rival's bot on or off and the interface hidden. Only in test mode; it follows the hide switch's event
/// and fades the interface's groups, keeping its popup button hidden after any hide or show.
/// </summary>
public sealed class CheatGamePlay : Behaviour
{
    private static CheatGamePlay? _instance;
    private IDisposable? _listener;

    public Button cheat = null!;
    public UiNode bar = null!;
    public List<UiNode> canvasGroups = [];

    public static CheatGamePlay? instance => _instance is { IsDestroyed: false } live ? live : null;

    protected override void Awake()
    {
        if (instance is { } other && !ReferenceEquals(other, this))
        {
            ObjectLifetime.Destroy(GameObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        if (!ReferenceEquals(instance, this) || Transform.Parent?.GameObject.GetComponent<UiCanvas>() is not { } canvas)
        {
            return;
        }
        canvasGroups = [.. canvas.Root.Children];
        bar = canvas.Root.AddNode("CheatGamePlay", Anchor.Left, new Vector2(76f, 536f), new Vector2(16f, 40f));
        cheat = Add("Cheat", "⚙", 0, OpenPopupCheat);
        Add("HurtHero", "-HP", 1, () => OnClickCheatHealthPlayer());
        Add("HurtRival", "-HP²", 2, () => OnClickCheatHealthEnemyPlayer());
        Add("Time", "+10", 3, () => OnClickCheatTime());
        Add("Ai", "AI", 4, () => OnClickTurnOnOffAi());
        Add("Hide", "◐", 5, OnClickHideUI);
        Add("Training", "⚔", 6, OpenTrainingCheats).Visible = ModeManager.currentModePlay == TypeMode.TrainingMode;
        bar.Visible = UtilityGame.IS_TEST;
        cheat.Visible = UtilityGame.IS_TEST;
        _listener = EventDispatcher.Instance.RegisterListener(EventID.CheatHideUI, (_, hide) => HideUI((bool)hide!));
    }

    protected override void OnDestroy()
    {
        _listener?.Dispose();
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    private Button Add(string name, string glyph, int row, Action clicked)
    {
        var button = bar.AddButton(name, glyph, Anchor.Top, new Vector2(68f), new Vector2(0f, row * 76f));
        button.Color = new Color(0.3f, 0.35f, 0.5f, 0.9f);
        button.Clicked += clicked;
        return button;
    }

    public static void OpenPopupCheat() => CheatManager.OpenPopupCheat();

    public static void OpenTrainingCheats() => QKPanel.Get<ControlUIPopupCheatTraining>().Open(true);

    public static bool OnClickCheatTime() => UtilityGame.IS_TEST && CheatBattle.AddPlayTime(10);

    public static bool OnClickCheatHealthPlayer() => UtilityGame.IS_TEST && CheatBattle.HurtTenth(CheatBattle.Hero);

    public static bool OnClickCheatHealthEnemyPlayer() => UtilityGame.IS_TEST && CheatBattle.HurtTenth(CheatBattle.Opponent);

    public static bool OnClickTurnOnOffAi()
    {
        if (!UtilityGame.IS_TEST || CheatBattle.Opponent?.playerAI is not { } bot)
        {
            return false;
        }
        bot.TurnOnOffAi();
        return true;
    }

    public void OnClickHideUI()
    {
        if (!UtilityGame.IS_TEST || CheatManager.Instance is not { } cheats)
        {
            return;
        }
        cheat.Visible = true;
        cheats.SetActiveHideUI(!cheats.isHideUI);
    }

    /// <summary>The popup button hides either way; the groups fade out for true and back in for false.</summary>
    public void HideUI(bool hide)
    {
        cheat.Visible = false;
        foreach (var group in canvasGroups)
        {
            group.Alpha = hide ? 0f : 1f;
        }
    }
}
