using Engine.Ui.Widgets;
using Game.Stage;

namespace Game.Ui.Helpers.Showcase;

/// <summary>Fills the lists scene once it has been laid out, and shows the stamina stop message.</summary>
public sealed class HelpersStart : Behaviour
{
    public DrovikWrap<Button> Wrap = null!;
    public DrovikWrapContentInfo Info = null!;
    public ShowcaseShop Shop = null!;
    public IReadOnlyList<(string Key, int Amount)> Rewards = [];
    private int _frames;

    protected override void Update()
    {
        // One frame for the first layout: the list measures its window.
        if (++_frames != 2)
        {
            return;
        }
        Wrap.Start(Info);
        Wrap.GoToIndex(HelpersSceneBuilder.ShownRow);
        Shop.SetDataItems(Rewards.ToList(), isRefresh: false);
        UtilityGame.ShowAutoStopError(AutoStopError.StaminaOut, showResult: false);
        Enabled = false;
    }
}
