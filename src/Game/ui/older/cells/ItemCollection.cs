using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>
/// An enemy or boss of the collection: its figure (or, for a boss without one, its picture), name and score once
/// seen; "???" and the figure's dark shape before.
/// </summary>
public sealed class ItemCollection : Behaviour
{
    public const string Unseen = "???";

    private static readonly int[] _flyers = [3, 11, 29];
    private readonly Action _click;
    private Image _picture = null!;
    private Label _glyph = null!;
    private Button? _button;
    private EnemyFigure? _figure;

    public ItemCollection()
    {
        _click = OnClickButton;
    }

    public int maxHeight { get; set; } = 110;
    public int id { get; private set; }
    public bool isShow { get; private set; }
    public string nameEnemy { get; private set; } = "";
    public int score { get; private set; }
    public string spriteName { get; private set; } = "";
    public Color normalColor { get; set; } = Color.White;
    public Color lockCollor { get; set; } = new(0.1f, 0.1f, 0.12f);
    public Label txtName { get; private set; } = null!;
    public Label txtScore { get; private set; } = null!;
    public Action? onClickInfo { get; set; }

    /// <summary>The battle figure shown in place of the picture, when bound.</summary>
    public EnemyFigure? figure => _figure;

    public void Bind(Button button, Image picture, Label glyph, Label name, Label scoreText)
    {
        ArgumentNullException.ThrowIfNull(button);
        _button = button;
        _picture = picture;
        _glyph = glyph;
        txtName = name;
        txtScore = scoreText;
        button.Clicked += _click;
    }

    /// <summary>Shows each enemy's battle figure in place of the picture where the enemy has one.</summary>
    public void BindFigure(EnemyFigure enemyFigure) => _figure = enemyFigure;

    public void SetInfo(int enemyId, bool seen, string name, string sprite, int enemyScore)
    {
        id = enemyId;
        isShow = seen;
        nameEnemy = name ?? "";
        spriteName = sprite ?? "";
        score = enemyScore;
        txtName.Text = nameEnemy;
        txtScore.Text = seen ? enemyScore.ToString(CultureInfo.InvariantCulture) + " LP" : Unseen;
        ItemIconLooks.Show(_picture, _glyph, UtilityGame.GetItemSprite(spriteName));
        // Seen: the picture in its own colours (tinted only by a colour other than white); unseen: a dark shape.
        if (!seen || normalColor != Color.White)
        {
            _picture.Color = seen ? normalColor : lockCollor;
        }
        _glyph.Visible = seen && _glyph.Visible;
        // Square pictures: the height is the limit.
        _picture.SizeDelta = new System.Numerics.Vector2(maxHeight);
        _picture.Visible = _figure?.Show(enemyId, seen ? normalColor : lockCollor) != true;
    }

    public bool CanFly() => Array.IndexOf(_flyers, id) >= 0;

    public float GetWidth() => _picture.SizeDelta.X;

    public void SetPosition(float x)
    {
        if (_button is not null)
        {
            _button.AnchoredPosition = _button.AnchoredPosition with { X = x };
        }
    }

    public void OnClickButton() => onClickInfo?.Invoke();

    protected override void OnDestroy() => _button?.Clicked -= _click;
}
