using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby;

/// <summary>
/// One stage on a map: its number, a star bar in the colour of the hardest difficulty cleared, whether
/// it can be entered and whether it is the player's current stage. A tap opens its stage panel.
/// </summary>
public sealed class QKButtonStageView : Behaviour
{
    /// <summary>Star-bar colours by difficulty - 2.</summary>
    public static readonly string[] htmlColors = ["#fbf063", "#ffa42f", "#fa7efc", "#962fff", "#ff4c2f"];

    public static readonly Color CurrentStageColor = new(1f, 0.5f, 0f, 1f);

    private static Color[]? _colors;
    private Button? _button;
    private Label _txtStage = null!;
    private Image _starFG = null!;
    private Image _marker = null!;
    private Button _locked = null!;
    private Label? _number;
    private Color _markerColor;

    public static IReadOnlyList<Color> Colors => _colors ??= [.. htmlColors.Select(Parse)];

    /// <summary>The stage this button picks; made once when the button is shown for it and handed down the stage road.</summary>
    public StageKey Stage { get; private set; } = new(TypeLevelMap.Normal, 0, 0);

    public TypeLevelMap typeMap => Stage.Difficulty;

    public bool nextProcess { get; private set; }

    public int mapId => Stage.Map;

    public int stageId => Stage.Stage;

    public Label txtStage => _txtStage;

    public Image starFG => _starFG;

    public Image Marker => _marker;

    /// <summary>Shown over a locked stage; a tap on it says which stage opens this one.</summary>
    public Button Locked => _locked;

    public const string LockedKey = "pass_stage_unlock_feature";

    /// <summary>The button, bound to open the stage on first use.</summary>
    public Button button => _button ?? throw new InvalidOperationException("The stage button is not bound.");

    public void Bind(Button view, Label stageText, Image stars, Image marker, Button locked)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(locked);
        _locked = locked;
        _number = marker.Find<Label>("Number");
        locked.Clicked += OnClickLocked;
        _button = view;
        _txtStage = stageText;
        _starFG = stars;
        _marker = marker;
        _markerColor = marker.Color;
        view.Clicked += OnClickMapRequest;
    }

    public void UpdateView(TypeLevelMap difficulty, int map, int stage, int stars, bool isUnlocked, bool isNextProcess, bool isCurrent)
    {
        Stage = new StageKey(difficulty, map, stage);
        nextProcess = isNextProcess;
        _txtStage.Text = UtilityGame.Format("{0} {1} - {2}", Localize.GetLocalizedString("stage").ToUpperInvariant(), map + 1, stage + 1);
        var at = (int)difficulty - (int)TypeLevelMap.Normal;
        _starFG.Color = at >= 0 && at < Colors.Count ? Colors[at] : Color.Clear;
        _starFG.FillAmount = stars / 3f;
        button.Enabled = isUnlocked || UtilityGame.IS_TEST;
        _locked.Visible = !button.Enabled;
        // The padlock takes the number's place; the stage's name still says which it is.
        _number?.Visible = button.Enabled;
        _marker.Color = isCurrent ? CurrentStageColor : _markerColor;
    }

    /// <summary>What opens this stage, in the player's language: "Clear stage 1-11 to unlock".</summary>
    public string LockedNotice()
    {
        // A stage opens by the win of the Normal stage before it; the very first has none and is never locked.
        var key = Stage with { Difficulty = TypeLevelMap.Normal };
        var opener = key.Previous ?? key;
        return UtilityGame.Format(Localize.GetLocalizedString(LockedKey), opener.Map + 1, opener.Stage + 1);
    }

    public void OnClickLocked() => QKToast.Show(LockedNotice());

    public void OnClickMapRequest() => QKPanel.Get<QKPStageInfo>().Open(Stage, nextProcess);

    // A colour that does not parse stays transparent black.
    private static Color Parse(string html) => Color.TryParseHex(html, out var color) ? color : new Color(0f, 0f, 0f, 0f);
}
