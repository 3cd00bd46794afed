using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers.Showcase;

/// <summary>The helpers scene's shop: rewards in rows of three, each tile the reward's name and amount.</summary>
public sealed class ShowcaseShop : QKBaseContentEnhance<string>
{
    protected override void SetData(UiNode view, string tab, CellData row)
    {
        for (var i = 0; i < view.ChildCount; i++)
        {
            var tile = view.GetChild(i);
            var shown = i < row.dictData.Count;
            tile.Visible = shown;
            if (shown && row.dictData[i] is (string key, int amount))
            {
                ((Label)tile.GetChild(0)).Text = Localize.GetLocalizedString(key);
                ((Label)tile.GetChild(1)).Text = UtilityGame.FormatNumber(amount);
            }
        }
    }
}
