using Engine.Rendering;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Vip;

/// <summary>
/// The VIP panel on its own over the inventory scenes' profile: "Vip" with no VIP points, "VipLevel3" at level 3
/// (shown 4) with its free chest open, "VipLevel9" at the top level, "VipChestOpen" with level 3's free chest opening.
/// </summary>
public static class VipScenes
{
    private enum Look
    {
        None,
        Level3,
        Level9,
        Opening,
    }

    public static void RegisterAll()
    {
        SceneLoader.Register("Vip", _ => Build(Look.None));
        SceneLoader.Register("VipLevel3", _ => Build(Look.Level3));
        SceneLoader.Register("VipLevel9", _ => Build(Look.Level9));
        SceneLoader.Register("VipChestOpen", _ => Build(Look.Opening));
    }

    /// <summary>Sets the player's VIP points to what level <paramref name="level"/> needs (-1: none) and applies the level.</summary>
    public static void SetLevel(GameManager game, int level)
    {
        ArgumentNullException.ThrowIfNull(game);
        var wallet = game.Wallet;
        var held = wallet.GetResourceVipPoint();
        var want = level < 0 ? 0L : game.Premium.Rows[level].vipPoint;
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, held, "test", "scene");
        }
        if (want > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, want, "test", "scene");
        }
        game.Premium.AnnouncedLevel = -1;
        game.TrySetPremiumUser();
    }

    private static void Build(Look look)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var game = InventoryScenes.Prepare();
        SetLevel(game, look switch
        {
            Look.None => -1,
            Look.Level9 => UtilityGame.MAX_LEVEL_VIP,
            _ => 3,
        });
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().look = look;
    }

    private sealed class Opener : Behaviour
    {
        public Look look;

        protected override void Start()
        {
            var vip = QKPanel.Get<QKPVip>();
            vip.Open();
            if (look == Look.Opening)
            {
                vip.panelBenefitVip.exclusiveChestNormal.OnClickClaim();
            }
        }
    }
}
