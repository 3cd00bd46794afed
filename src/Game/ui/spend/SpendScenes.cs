using Engine.Rendering;
using Engine.Ui;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.Registry;

namespace Game.Ui.Spend;

/// <summary>
/// "SpendLadder": the permanent spend tab on its own, with the first two tiers paid for and the first claimed, so
/// one tier is claimable; "SpendReward" opens that tier's reward window.
/// </summary>
public static class SpendScenes
{
    public const float ShownSpend = 5.5f;

    public static void RegisterAll()
    {
        SceneLoader.Register("SpendLadder", _ => Build(reward: false));
        SceneLoader.Register("SpendReward", _ => Build(reward: true));
    }

    /// <summary>The tab in a canvas of its own with an older window registry for its reward window.</summary>
    public static ControlUIEventAccumulateSpend Show(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvas = root.AddComponent<UiCanvas>();
        var windows = new GameObject(nameof(PanelController), root.Transform).AddComponent<PanelController>();
        var tiers = ObjectDataManager.Instance?.accumulateSpendData?.listAccumulateSpendData.Count ?? 0;
        var tab = ControlUIEventAccumulateSpendBuilder.Create(canvas.Root, root.Transform, tiers);
        windows.Bind(canvas.Root);
        tab.accumulateSpendProgress.windows = windows;
        tab.Init();
        tab.Show();
        return tab;
    }

    private static void Build(bool reward)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (InventoryScenes.Prepare().dataPlayerCreated is { } profile)
        {
            profile.accumulateSpendLocal = ShownSpend;
            profile.rewardedListSpend = [0];
        }
        new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("SpendLadder").AddComponent<Opener>().reward = reward;
    }

    private sealed class Opener : Behaviour
    {
        public bool reward;

        protected override void Start()
        {
            var tab = Show(GameObject);
            if (reward)
            {
                tab.accumulateSpendProgress.View.Steps[1].OnClick();
            }
        }
    }
}
