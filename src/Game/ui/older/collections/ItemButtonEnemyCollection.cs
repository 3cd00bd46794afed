using Engine.Ui.Widgets;

namespace Game.Ui.Older.Collections;

/// <summary>An enemy's name button on the enemy tab; the chosen one is disabled so it reads as picked.</summary>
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

    public void Select() => button.Enabled = false;

    public void UnSelect() => button.Enabled = true;
}
