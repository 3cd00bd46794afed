/*
 * Wraps a single hero page in a window that its close button or a click on the frame's layer
 * closes. Opening resets the page to hero 0, so a hero has to be chosen after the window has
 * opened or the choice is lost.
 */
using Game.Economy;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>The hero information window: the collection's hero page alone, which reward cells open on their hero.</summary>
public sealed class ControlUICharacterInfomation : AnimatorPanel, IRewardDetail
{
    public ControlUICharacterCollection characterCollection { get; private set; } = null!;

    public void Bind(OlderPopupFrame frame, ControlUICharacterCollection page, Engine.Ui.Widgets.Button close)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.CharacterInfomation;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        characterCollection = page;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    protected override void OnOpen()
    {
        characterCollection.Show();
        base.OnOpen();
    }

    public void OnSelectHero(int heroId) => characterCollection.OnSelectHero(heroId);

    /// <summary>
    /// Takes the reward's id as the hero's page: 3 shows page 3, while 0 changes nothing and so
    /// leaves the page 0 that opening has set.
    /// </summary>
    public void ShowReward(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        OnSelectHero(reward.id);
    }
}
