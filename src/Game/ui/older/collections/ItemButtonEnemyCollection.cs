using Engine.Ui.Widgets;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Collections;

/// <summary>An enemy's name button on the enemy tab; the chosen one takes no taps and shows the chosen tab's look.</summary>
public sealed class ItemButtonEnemyCollection
{
    public ItemButtonEnemyCollection(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        this.button = button;
        button.Clicked += OnClickButton;
    }

    public Button button { get; }

    public int enemyId { get; set; }

    public Action<ItemButtonEnemyCollection>? onClickButton { get; private set; }

    public void Init(string name, Action<ItemButtonEnemyCollection> click)
    {
        button.Label!.Text = name ?? "";
        onClickButton = click;
    }

    public void OnClickButton() => onClickButton?.Invoke(this);

    public void Select() => TabPage.Mark(button, chosen: true);

    public void UnSelect() => TabPage.Mark(button, chosen: false);
}
