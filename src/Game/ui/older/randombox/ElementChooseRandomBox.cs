using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.RandomBox;

/// <summary>The pick control under a choice cell: a tap picks that cell and shows the mark; it shows unmarked.</summary>
public sealed class ElementChooseRandomBox : Behaviour
{
    private Button _button = null!;

    public UiNode tickObj { get; private set; } = null!;

    public Button Button => _button;

    public int id { get; private set; }

    public ChooseItemRandomBox? choose { get; private set; }

    public bool isTick => tickObj.Visible;

    public void Bind(Button button, UiNode tick)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(tick);
        _button = button;
        tickObj = tick;
        button.Clicked += OnClick;
    }

    public void Init(int index, ChooseItemRandomBox window)
    {
        id = index;
        choose = window;
    }

    /// <summary>Shown or hidden by whether the item can still be had; shown, it starts unmarked.</summary>
    public void SetAvailable(bool on)
    {
        _button.Visible = on;
        if (on)
        {
            OffTick();
        }
    }

    public void OnClick()
    {
        if (!_button.Visible)
        {
            return;
        }
        choose?.WhenClick(id);
        OnTick();
    }

    public void OnTick() => tickObj.Visible = true;

    public void OffTick() => tickObj.Visible = false;
}
