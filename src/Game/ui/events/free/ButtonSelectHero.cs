/*
 * Shows one class on the level-challenge page and passes presses on to the page. The constructor
 * builds the button with its overlays and fixes its index; Init then sets the name and the
 * challenge marks, and Select sets the glow and size. Init and Select touch different parts, so
 * either can be repeated alone, as the page does when another class is pressed.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Free;
using Game.Save;

namespace Game.Ui.Events.Free;

/// <summary>A class's button on the level-challenge page: its hero, the glow of the class shown, a tick once won, a cross once lost.</summary>
public sealed class ButtonSelectHero
{
    public const float ScaleSelected = 1.15f;

    public ButtonSelectHero(UiNode parent, int index, Action<int> onClick)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(onClick);
        idHero = index;
        button = FreeEventLook.Action(parent, "Hero" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(118f, 64f),
            Vector2.Zero, FreeEventLook.Blue);
        effectSelected = button.AddImage("Selected", Anchor.Stretch, color: Color.Clear);
        effectSelected.OutlineColor = FreeEventLook.Gold;
        effectSelected.OutlineThickness = 3f;
        effectSelected.Shape = SpriteShape.RoundedRect;
        effectSelected.Roundness = 0.3f;
        // The glow covers the whole button, so it must let the pointer through or presses would
        // stop at it.
        effectSelected.BlocksPointer = false;
        currentEffect = button.AddImage("Current", Anchor.TopLeft, size: new Vector2(14f), position: new Vector2(6f, 6f), color: FreeEventLook.Gold);
        currentEffect.Shape = SpriteShape.Ellipse;
        currentEffect.BlocksPointer = false;
        tick = FreeEventLook.TickMark(button, Anchor.TopRight, new Vector2(10f, -10f));
        tick.SizeDelta = new Vector2(40f);
        tick.FontSize = 28f;
        failed = FreeEventLook.Text(button, "Failed", "✕", 28f, Anchor.TopRight, new Vector2(40f), new Vector2(10f, -10f), Alignment.Center);
        failed.Color = new Color(0.95f, 0.3f, 0.3f);
        failed.Visible = false;
        // A press reports the index given at construction, not the heroId later passed to Init, so
        // both must name the same class.
        button.Clicked += () => onClick(idHero);
    }

    public Button button { get; }

    public Image effectSelected { get; }

    public Label failed { get; }

    public Label tick { get; }

    /// <summary>The mark of the class whose challenge runs.</summary>
    public Image currentEffect { get; }

    public int idHero { get; }

    /// <summary>
    /// Without an entry the tick, the cross and the running mark are all hidden. A running entry
    /// shows the running mark alone; an ended one shows either the tick or the cross, depending on
    /// IsWon.
    /// </summary>
    public void Init(int heroId, ChallengesEventSelected? entry)
    {
        if (button.Label is { } label)
        {
            // Until the hero collection is loaded the bare id serves as the name.
            label.Text = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHero(heroId).Name : heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var ended = entry is { isEnd: true };
        // The null-forgiving entry holds because ended is true for a non-null entry alone.
        tick.Visible = ended && LevelChallengeClaims.IsWon(entry!);
        failed.Visible = ended && !tick.Visible;
        currentEffect.Visible = entry is { isEnd: false };
        button.Visible = true;
    }

    public void Select(int heroId)
    {
        var selected = idHero == heroId;
        effectSelected.Visible = selected;
        button.Scale = new Vector2(selected ? ScaleSelected : 1f);
    }
}
