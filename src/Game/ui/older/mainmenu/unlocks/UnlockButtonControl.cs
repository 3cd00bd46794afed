using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The right bar's feature buttons that open as campaign stages are cleared, and the hint naming the next
/// unlock. A feature is open once its stage holds a star at Normal; buttons are only ever switched on here.
/// </summary>
public sealed class UnlockButtonControl : Behaviour
{
    public const string ShownKeyPrefix = "UnlockButtonAtLevel";

    /// <summary>The size the drawn feature icons have before they are fitted into a row's box.</summary>
    public const float IconNativeSize = 96f;

    private readonly List<ButtonUnlock> _allButton = [];
    private UiNode _hint = null!;
    private UiNode? _flyLayer;
    // Set once the buttons the menu opened with are placed: only a feature that opens after that flies to its button.
    private bool _placed;

    public Label levelUnlockNext { get; private set; } = null!;

    public Image iconUnlockNext { get; private set; } = null!;

    /// <summary>The hint's face, which opens the list of locked features.</summary>
    public Button hintButton { get; private set; } = null!;

    /// <summary>The sprite name the hint shows.</summary>
    public string iconSprite { get; private set; } = "";

    public DrovikGrid? drovikGrid { get; private set; }

    public IReadOnlyList<ButtonUnlock> allButton => _allButton;

    /// <summary>The hint is shown while some feature is still locked.</summary>
    public bool HintShown => _hint.Visible;

    private GameManager _game = null!;

    /// <summary>The hint under <paramref name="parent"/>; flying icons go on <paramref name="flyLayer"/>; the features open by <paramref name="game"/>'s stars.</summary>
    public void Bind(UiNode parent, DrovikGrid? grid, UiNode? flyLayer, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        _game = game ?? throw new ArgumentNullException(nameof(game));
        drovikGrid = grid;
        _flyLayer = flyLayer;
        _hint = parent.AddPanel("UnlockNext", Anchor.BottomRight, size: new Vector2(340f, 104f), position: new Vector2(-8f, -104f), color: new Color(0.1f, 0.12f, 0.18f, 0.85f));
        _hint.IgnoreLayout = true;
        iconUnlockNext = _hint.AddImage("Icon", Anchor.Left, size: new Vector2(IconNativeSize), position: new Vector2(4f, 0f), color: new Color(0.95f, 0.8f, 0.35f));
        iconUnlockNext.Shape = SpriteShape.RoundedRect;
        iconUnlockNext.AddLabel("Glyph", "", 44f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.15f, 0.1f, 0.05f);
        levelUnlockNext = _hint.AddLabel("Text", "", 20f, Anchor.Right, size: new Vector2(224f, 88f), position: new Vector2(-8f, 0f), alignment: Alignment.Left);
        levelUnlockNext.BestFit = true;
        levelUnlockNext.Wrap = true;
        // A tap on the hint lists every feature still locked.
        hintButton = _hint.AddButton("Open", "", Anchor.Stretch);
        hintButton.Color = Color.Clear;
        hintButton.Clicked += ControlUIPanelRight.UnlockModeOnClick;
    }

    /// <summary>Puts a feature button under this control.</summary>
    public ButtonUnlock Add(int id, Button button, bool isShowOneTime)
    {
        var unlock = new ButtonUnlock(id, button, isShowOneTime);
        _allButton.Add(unlock);
        return unlock;
    }

    /// <summary>Runs the calculation once no older window is open, then lays the bar out again.</summary>
    public void CalculatorButtonAllTime() => StartRoutine(CheckTypeWindowInMainMenu(CalculateButtons));

    /// <summary>The first row, by map then stage, whose stage has no star yet.</summary>
    public static DataUnlock? GetNextButton(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (ObjectDataManager.Instance?.unlockData?.listDataUnlock is not { } rows)
        {
            return null;
        }
        return rows.Find(r => !IsUnlocked(game, r));
    }

    /// <summary>A feature opens with a star on its stage at Normal in <paramref name="game"/>'s profile; a map the profile does not know gives none.</summary>
    public static bool IsUnlocked(GameManager game, DataUnlock row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        return (game.dataPlayerCreated?.GetStarStage(TypeLevelMap.Normal, row.mapId, row.stageRequired) ?? 0) > 0;
    }

    public static bool CheckUnlockFeature(int id) => GamePrefs.Store.HasKey(ShownKeyPrefix + id.ToString(CultureInfo.InvariantCulture));

    public static void SetUnlockFeature(int id) => GamePrefs.Store.SetInt(ShownKeyPrefix + id.ToString(CultureInfo.InvariantCulture), 1);

    /// <summary>How a stage lock is told: the map and stage counted from 1.</summary>
    public static string StageLockText(DataUnlock row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1);
    }

    /// <summary>The square drawn icon fitted into a box: its own size, shrunk to fit, never enlarged.</summary>
    public static Vector2 FitIcon(float boxWidth, float boxHeight)
    {
        var side = MathF.Min(IconNativeSize, MathF.Min((int)boxWidth, (int)boxHeight));
        return new Vector2(MathF.Max(0f, side));
    }

    /// <summary>Switches on the buttons of every open feature and points the hint at the next locked one.</summary>
    public void CalculateButtons()
    {
        if (ObjectDataManager.Instance?.unlockData?.listDataUnlock is { } rows)
        {
            foreach (var row in rows)
            {
                if (!IsUnlocked(_game, row))
                {
                    continue;
                }
                foreach (var button in _allButton)
                {
                    if (button.Id == row.id)
                    {
                        Show(button);
                    }
                }
            }
        }
        _placed = true;
        if (GetNextButton(_game) is not { } next)
        {
            _hint.Visible = false;
            return;
        }
        _hint.Visible = true;
        levelUnlockNext.Text = StageLockText(next);
        iconSprite = next.spriteName;
        iconUnlockNext.SizeDelta = FitIcon(next.spriteSizeWidth, next.spriteSizeHeight);
        if (iconUnlockNext.Children.Count > 0 && iconUnlockNext.Children[0] is Label glyph)
        {
            glyph.Text = FeatureGlyphs.Of(next.spriteName);
        }
    }

    private void Show(ButtonUnlock unlock)
    {
        if (unlock.IsShowOneTime)
        {
            if (CheckUnlockFeature(unlock.Id))
            {
                return;
            }
            SetUnlockFeature(unlock.Id);
        }
        var wasHidden = !unlock.ObjButton.Visible;
        unlock.ObjButton.Visible = true;
        // A button that opens while the menu is up gets the hint's icon flown onto it; those it loads with just stand.
        if (wasHidden && _placed && _hint.Visible && _flyLayer is not null)
        {
            ButtonMoveUnlock.Fly(_flyLayer, iconUnlockNext, unlock.ObjButton, FeatureGlyphs.Of(iconSprite));
        }
    }

    private IEnumerator CheckTypeWindowInMainMenu(Action? action)
    {
        yield return new WaitForSeconds(0.1f);
        while (SceneMainMenu.controls is { } menu && menu.controlsUI.controllerPanel.currentWindow != Registry.TypeWindowInMainMenu.None)
        {
            yield return new WaitForSeconds(0.3f);
        }
        action?.Invoke();
        if (drovikGrid is not null)
        {
            drovikGrid.repositionNow = true;
        }
    }
}

/// <summary>One right-bar button opened by a feature-unlock row.</summary>
public sealed class ButtonUnlock(int id, Button objButton, bool isShowOneTime)
{
    public int Id => id;

    public Button ObjButton => objButton;

    /// <summary>Shown only by the calculation that first finds its feature open.</summary>
    public bool IsShowOneTime => isShowOneTime;
}

/// <summary>The glyphs the feature icons are drawn with.</summary>
public static class FeatureGlyphs
{
    private static readonly Dictionary<string, string> _glyphs = new(StringComparer.Ordinal)
    {
        ["icon_black_market"] = "◆",
        ["icon_accessories"] = "◎",
        ["icon_survival"] = "☠",
        ["icon_ladder"] = "▲",
        ["icon_duel"] = "⚔",
        ["icon_raid"] = "☗",
        ["icon_trick_mode"] = "☾",
        ["icon_pvp"] = "⚑",
    };

    public static string Of(string spriteName) => _glyphs.GetValueOrDefault(spriteName ?? "", "★");
}
