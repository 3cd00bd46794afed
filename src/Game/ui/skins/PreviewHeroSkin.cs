using Engine.Animation;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Data;
using Game.Save;

namespace Game.Ui.Skins;

/// <summary>
/// One hero on a coloured podium inside a screen: in a costume, or in the look its armour and weapon levels give.
/// It opens with the hero's intro, loops its idle and turns through its idle variants; on a result it loops the
/// victory or defeat pose instead.
/// </summary>
public sealed class PreviewHeroSkin : Behaviour
{
    public const int LargeHeroId = 2;
    public const float LargeScale = 2f;
    public const string AppearAnimation = "appear";

    /// <summary>Canvas units one skeleton unit spans at scale 1.</summary>
    public const float UnitsPerScale = 44f;

    private IDisposable? _selectListener;
    private AnimationState? _cycling;

    public SkeletonGraphic? skeletonGraphic;
    public SkeletonAnimator? animator;
    public Image? borderPodium;
    public Image? underHero;
    public DataPreviewSkinHero[] dataPreviewSkin = [.. Enumerable.Range(0, 6).Select(static _ => new DataPreviewSkinHero())];
    public string animationVictory = "victory";
    public string animationDefeat = "lose";
    public bool isBattle;
    public bool isWin;
    public string animHero0 = "show";
    public string animHero1 = "show";
    public string animHero2 = "show";
    public string[] animHero3 = ["show", "skill_1"];
    public string animHero4 = "show";
    public float defaultScale = 2.5f;
    public int heroID;
    public int count;
    public string[] animations = [];

    /// <summary>The scale last set, on all three axes.</summary>
    public float Scale { get; private set; } = 2.5f;

    /// <summary>The skin worn, -1 for the composed look.</summary>
    public int SkinId { get; private set; } = -1;

    /// <summary>The intro and idle names queued by the last dressing, in order.</summary>
    public List<string> Queued { get; } = [];

    public void Bind(SkeletonGraphic graphic, SkeletonAnimator figure, Image? border, Image? under)
    {
        skeletonGraphic = graphic ?? throw new ArgumentNullException(nameof(graphic));
        animator = figure ?? throw new ArgumentNullException(nameof(figure));
        borderPodium = border;
        underHero = under;
        _selectListener ??= EventDispatcher.Instance.RegisterListener(EventID.SelectCostumePreview, (_, payload) =>
        {
            if (payload is SkinData skin && GameObject.ActiveInHierarchy)
            {
                UpdateCostumeGraphic(skin);
            }
        });
    }

    /// <summary>The selected slot's hero in its current dress.</summary>
    public void SetOwnedCostume(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var hero = game.currentDataPlayer;
        Dress(game.selectedHeroId, hero?.itemArmor.level ?? 0, hero?.itemWeapon.level ?? 0, hero?.activeSkinId ?? -1);
    }

    /// <summary>The hero of a fight snapshot in its gear and skin.</summary>
    public void SetSkinByData(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Dress(data.h, data.a, data.w, data.sn);
    }

    /// <summary>The skin on its own hero.</summary>
    public void UpdateCostumeGraphic(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        ChangeColorPodium(skin.playerId);
        SetScale(skin.playerId);
        heroID = skin.playerId;
        if (LoadHero(skin.playerId))
        {
            SetSkin(0, 0, skin.id);
        }
    }

    /// <summary>Dresses the current skeleton: a full costume, or body, outfit and weapon looks (a part the skeleton lacks is left out).</summary>
    public void SetSkin(int outfitIndex, int weaponIndex, int skinId)
    {
        if (animator is not { Skeleton: { } } figure)
        {
            return;
        }
        figure.Initialize(figure.Skeleton!.Data);
        var skeleton = figure.Skeleton!;
        SkinId = skinId;
        if (skinId == -1 || !skeleton.SetSkin(SkinNames.FullSet(heroID, skinId)))
        {
            SkinId = -1;
            var custom = new Skin(SkinNames.CustomSkin);
            foreach (var part in new[] { SkinNames.SkinBase, SkinNames.Outfit(outfitIndex), SkinNames.Weapon(weaponIndex) })
            {
                SkinPlayer.AddSkinEntries(skeleton.Data.FindSkin(part), custom);
            }
            skeleton.SetSkin(custom);
        }
        PlayAnimation();
        skeleton.SetSlotsToSetupPose();
        figure.Advance(Time.DeltaTime);
    }

    public void SetScale(int heroId)
    {
        Scale = heroId == LargeHeroId ? LargeScale : defaultScale;
        if (skeletonGraphic is { } graphic)
        {
            graphic.UnitSize = UnitsPerScale * Scale;
        }
    }

    public void ChangeColorPodium(int heroId)
    {
        var (first, second) = UtilityGame.GetColorPodium(heroId);
        if (borderPodium is { } border)
        {
            border.Color = first;
        }
        if (underHero is { } under)
        {
            under.Color = second;
        }
    }

    /// <summary>The result pose, or the hero's intro followed by its idle and the idle variants.</summary>
    public void PlayAnimation()
    {
        Queued.Clear();
        if (animator?.State is not { } state || animator.Skeleton is not { } skeleton)
        {
            return;
        }
        if (isBattle)
        {
            Set(state, skeleton.Data, isWin ? animationVictory : animationDefeat, loop: true);
            return;
        }
        state.ClearTrack(0);
        var any = false;
        foreach (var intro in IntroOf(heroID))
        {
            any |= Queue(state, skeleton.Data, intro, loop: false, first: !any);
        }
        var idle = heroID >= 0 && heroID < dataPreviewSkin.Length ? dataPreviewSkin[heroID].animationIdle : SkinNames.Idles[0];
        Queue(state, skeleton.Data, idle, loop: true, first: !any);
        SetChangeAnimationIdle();
    }

    /// <summary>The intro names of a hero; "appear" for a hero the table does not name.</summary>
    public IReadOnlyList<string> IntroOf(int heroId) => heroId switch
    {
        0 => [animHero0],
        1 => [animHero1],
        2 => [animHero2],
        3 => animHero3,
        4 => [animHero4],
        _ => [AppearAnimation],
    };

    /// <summary>Queues the first idle variant after the idle and turns through the variants on every completion.</summary>
    public void SetChangeAnimationIdle()
    {
        animations = [];
        if (heroID == SkinPlayer.WarmaniacId || animator?.State is not { } state || animator.Skeleton is not { } skeleton)
        {
            return;
        }
        animations = IdleVariants(skeleton.Data);
        if (animations.Length < 2)
        {
            return;
        }
        state.AddAnimation(0, animations[0], false, 0f);
        Queued.Add(animations[0]);
        count = 0;
        if (!ReferenceEquals(_cycling, state))
        {
            _cycling = state;
            state.Complete += OnIdleComplete;
        }
    }

    /// <summary>Animations with "idle" in their name and one digit as sixth character, in the skeleton's order.</summary>
    public static string[] IdleVariants(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return [.. data.Animations.Select(static a => a.Name).Where(static n => n.Contains("idle", StringComparison.Ordinal) && n.Length > 5 && char.IsAsciiDigit(n[5]))];
    }

    /// <summary>Outfit or weapon look index of an equipment level.</summary>
    public static int LookOf(int level) => Math.Min((level + 1) / SkinPlayer.LevelsPerLook, SkinNames.TopLook);

    protected override void OnDestroy()
    {
        _selectListener?.Dispose();
        _selectListener = null;
    }

    private void OnIdleComplete(TrackEntry entry)
    {
        if (!ReferenceEquals(_cycling, animator?.State) || animations.Length < 2 || entry.Loop)
        {
            return;
        }
        count++;
        _cycling!.AddAnimation(0, animations[count % animations.Length], false, 0f);
    }

    private void Dress(int heroId, int armorLevel, int weaponLevel, int skinId)
    {
        SetScale(heroId);
        ChangeColorPodium(heroId);
        heroID = heroId;
        if (LoadHero(heroId))
        {
            SetSkin(LookOf(armorLevel), LookOf(weaponLevel), skinId);
        }
    }

    private bool LoadHero(int heroId)
    {
        if (animator is not { } figure)
        {
            return false;
        }
        HeroSkeletons.Register(Resources.Registry);
        if (SkeletonLibrary.Current.Load(HeroSkeletons.PathOf(heroId)) is not { } data)
        {
            return false;
        }
        figure.SkeletonPath = HeroSkeletons.PathOf(heroId);
        if (!ReferenceEquals(figure.Skeleton?.Data, data))
        {
            figure.Initialize(data);
        }
        return true;
    }

    private bool Queue(AnimationState state, SkeletonData data, string name, bool loop, bool first)
    {
        if (data.FindAnimation(name) is null)
        {
            return false;
        }
        if (first)
        {
            state.SetAnimation(0, name, loop);
        }
        else
        {
            state.AddAnimation(0, name, loop, 0f);
        }
        Queued.Add(name);
        return true;
    }

    private void Set(AnimationState state, SkeletonData data, string name, bool loop)
    {
        if (data.FindAnimation(name) is not null)
        {
            state.SetAnimation(0, name, loop);
            Queued.Add(name);
        }
    }
}
