using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Save;
using Game.Ui.MainMenu;
using Game.Ui.Skins;

namespace Game.Ui.Heroes.Preview;

/// <summary>
/// A card of one fighter from its fight snapshot: the hero in its gear or costume, its support pet beside it, its
/// accessories, its attack, defence and health, and a glow in the hero's colour.
/// </summary>
public sealed class QKHeroDataPreview : Behaviour
{
    public const float GlowAlpha = 0.5f;
    public const string PetFly = "fly";
    public const string PetFlyRun = "fly_run";

    public SkeletonGraphic petSkeleton = null!;
    public SkeletonAnimator petAnimator = null!;
    public PreviewHeroSkin heroPreview = null!;
    public Image? circleUnderHero;
    public QKAccessoriesEquip? accessoriesContainer;
    public QKBasicStat basicStat = null!;
    public UiNode basicStatRoot = null!;
    public bool canEquipDrone;
    public bool isShowInfo = true;
    public DataPlayerInGamePlay? data;
    public Image[] lightBackgroundVFX = [];

    /// <summary>The card's own node, which its screen places.</summary>
    public UiNode Root { get; set; } = null!;

    /// <summary>The animation the pet started with at the last filling; empty without a pet.</summary>
    public string PetAnimation { get; private set; } = "";

    public void Init(DataPlayerInGamePlay snapshot, bool flipPet)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        data = snapshot;
        var (_, second) = PodiumColors.GetColorPodium(snapshot.h);
        SetColorVFX(second);
        basicStatRoot.Visible = isShowInfo;
        if (isShowInfo)
        {
            basicStat.Init(snapshot);
        }
        accessoriesContainer?.OnInit(canEquipDrone, snapshot.al);
        ShowPet(snapshot.ps, flipPet);
        heroPreview.SetSkinByData(snapshot);
    }

    public void SetColorVFX(Color color)
    {
        foreach (var glow in lightBackgroundVFX)
        {
            glow.Color = color with { A = GlowAlpha };
        }
    }

    /// <summary>Pets 9 and 10 open running; every other pet opens flying.</summary>
    public static string PetStartOf(int petId) => petId is 9 or 10 ? PetFlyRun : PetFly;

    private void ShowPet(int petId, bool flipPet)
    {
        PetAnimation = "";
        if (petId < 1)
        {
            petSkeleton.Visible = false;
            return;
        }
        petSkeleton.Visible = true;
        // Pet 1 faces the hero's way; the others are drawn facing the other side.
        petSkeleton.FlipX = flipPet ^ (petId != 1);
        var path = PetLooks.SkeletonPathOf(petId);
        if (petAnimator.SkeletonPath != path || !petAnimator.IsValid)
        {
            petAnimator.SkeletonPath = path;
        }
        petAnimator.Initialize(true);
        if (petAnimator.Skeleton is not { } skeleton)
        {
            return;
        }
        var start = PetStartOf(petId);
        if (skeleton.Data.FindAnimation(start) is null)
        {
            start = PetFly;
        }
        if (skeleton.Data.FindAnimation(start) is not null)
        {
            petAnimator.State?.SetAnimation(0, start, true);
            PetAnimation = start;
        }
    }
}
