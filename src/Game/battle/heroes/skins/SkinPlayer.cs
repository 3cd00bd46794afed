using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// Dresses a hero's skeleton: a costume, or the body with the outfit of its armour's level and the weapon
/// of its weapon's level. In menus it also cycles the hero's idles; on result screens it strikes the
/// victory or defeat pose.
/// </summary>
public sealed class SkinPlayer : Behaviour
{
    public const int WarmaniacId = 4;
    public const string LogCategory = "skins";

    /// <summary>Levels per outfit and weapon look: levels 0-8 give look 0, 9-18 look 1 and so on.</summary>
    public const int LevelsPerLook = 10;

    public string[] lose = SkinNames.Lose;
    public string[] victory = SkinNames.Victory;

    public SkeletonAnimator? anim;
    public SkeletonRenderer? render;
    public SkeletonData? data;
    public string? dataAsset;

    public int levelWeapon = -1;
    public int levelArmor = -1;
    public bool isActiveSkin;
    public bool isUpdateWeapon;
    public bool isUpdateArmor;
    public string weaponSkinName = "";
    public string armorSkinName = "";
    public int count;
    public string[] animations = [];
    public BaseCharacterController? characterController;

    private int _heroId;
    private int _skinId = -1;
    private EquipmentCollection? _equipment;
    private AnimationState? _cycling;

    public int HeroId
    {
        get => _heroId;
        set => _heroId = value;
    }

    public int SkinId
    {
        get => _skinId;
        set => _skinId = value;
    }

    /// <summary>The equipment table, taken from the design data on first use.</summary>
    public EquipmentCollection? Equipment
    {
        get => _equipment ??= ObjectDataManager.Instance?.equipmentCollection;
        set => _equipment = value;
    }

    /// <summary>Outfit or weapon look of an equipment level (-1, no piece, counts as level 0).</summary>
    public static int LookOfLevel(int level) => Math.Clamp((level + 1) / LevelsPerLook, 0, SkinNames.TopLook);

    /// <summary>Shows the object and dresses it: a costume for a skin id of 0 or more, else body, outfit and weapon.</summary>
    public void SetSkin(int heroId, int outfitIdx, int weaponIdx, int idSkin)
    {
        _heroId = heroId;
        GameObject.SetActive(true);
        Dress(heroId, outfitIdx, weaponIdx, idSkin);
    }

    /// <summary>
    /// <see cref="SetSkin"/> without showing the object, for a hero that is dressed before it enters the
    /// stage. The skeleton is rebuilt only for another hero: the combatant keeps its animation state.
    /// </summary>
    public void Dress(int heroId, int outfitIdx, int weaponIdx, int idSkin)
    {
        _heroId = heroId;
        FindParts();
        if (anim is null || !LoadSkeleton(heroId))
        {
            return;
        }
        var skeleton = anim.Skeleton!;
        if (idSkin == -1 || !skeleton.SetSkin(SkinNames.FullSet(heroId, idSkin)))
        {
            if (idSkin != -1)
            {
                Log.Error(LogCategory, "miss skin hero " + heroId + "." + idSkin);
            }
            skeleton.SetSkin(Combine(SkinNames.SkinBase, SkinNames.Outfit(outfitIdx), SkinNames.Weapon(weaponIdx)));
        }
        skeleton.SetSlotsToSetupPose();
        anim.Advance(Time.DeltaTime);
        SetChangeAnimationIdle();
    }

    /// <summary>Dresses the view from the selected hero's saved gear and costume; hero 0 in plain gear without one.</summary>
    public void RefreshSkin()
    {
        if (GameManager.Instance is { currentDataPlayer: { } record } game)
        {
            SetSkin(game.selectedHeroId, LookOfLevel(record.itemArmor.level), LookOfLevel(record.itemWeapon.level), record.activeSkinId);
            return;
        }
        SetSkin(0, 0, 0, -1);
    }

    /// <summary>
    /// Dresses a fighting hero from its fight snapshot, so a rival wears its own gear and costume rather than
    /// the player's. The skeleton the hero came with stays (its controllers listen to it). A costume this
    /// skeleton does not draw, such as another player's costume whose look lives in the hero's effects, leaves
    /// the snapshot's gear on; the costume id is still kept, as the effects read it.
    /// </summary>
    public void Wear(DataPlayerInGamePlay snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        FindParts();
        if (anim?.Skeleton is not { } skeleton || skeleton.Data.FindSkin(SkinNames.SkinBase) is null)
        {
            return;
        }
        data = skeleton.Data;
        _heroId = snapshot.h;
        _skinId = snapshot.sn < 0 ? -1 : snapshot.sn;
        levelWeapon = snapshot.w;
        levelArmor = snapshot.a;
        weaponSkinName = SkinNames.Weapon(LookOfLevel(snapshot.w));
        armorSkinName = SkinNames.Outfit(LookOfLevel(snapshot.a));
        isActiveSkin = _skinId >= 0 && skeleton.SetSkin(SkinNames.FullSet(snapshot.h, _skinId));
        if (!isActiveSkin)
        {
            skeleton.SetSkin(Combine(SkinNames.SkinBase, armorSkinName, weaponSkinName));
        }
        skeleton.SetSlotsToSetupPose();
        SetChangeAnimationIdle();
    }

    /// <summary>Starts the idles: the first one, then in menus one variant after another on every completion.</summary>
    public void SetChangeAnimationIdle()
    {
        FindParts();
        if (_heroId == WarmaniacId || anim?.State is not { } state || data is null)
        {
            return;
        }
        animations = IdleVariants(data);
        // A combatant plays its own moves on track 0: it only gets the variants, its tracks stay its own.
        if (GetComponent<BaseCharacterController>() is { } combatant)
        {
            characterController = combatant;
            combatant.SetAnimIdles(animations);
            return;
        }
        if (data.FindAnimation(SkinNames.Idles[0]) is null)
        {
            return;
        }
        state.SetAnimation(0, SkinNames.Idles[0], animations.Length == 1);
        if (animations.Length < 2)
        {
            return;
        }
        state.AddAnimation(0, animations[0], false, 0f);
        count = 0;
        if (ModeManager.currentModePlay != TypeMode.None)
        {
            return;
        }
        if (!ReferenceEquals(_cycling, state))
        {
            _cycling = state;
            state.Complete += OnIdleComplete;
        }
    }

    /// <summary>The skeleton's idle variants in its order: names with "idle" and a digit as sixth character.</summary>
    public static string[] IdleVariants(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return [.. data.Animations.Select(a => a.Name).Where(n => n.Contains("idle", StringComparison.Ordinal) && n.Length > 5 && char.IsAsciiDigit(n[5]))];
    }

    /// <summary>Records the look a screen asks for from the equipment levels, or a costume, and draws it.</summary>
    public void UpdateInfoSkin(int levelWeapon, int levelArmor, bool isActiveSkin, int skinId)
    {
        GameObject.SetActive(true);
        FindParts();
        if (!isActiveSkin)
        {
            _skinId = -1;
            if (this.isActiveSkin)
            {
                this.levelWeapon = levelWeapon;
                this.levelArmor = levelArmor;
                this.isActiveSkin = false;
                weaponSkinName = WeaponSkinName(_heroId, levelWeapon);
                armorSkinName = ArmorSkinName(_heroId, levelArmor);
                isUpdateWeapon = true;
                isUpdateArmor = true;
            }
            else
            {
                var weapon = WeaponSkinName(_heroId, levelWeapon);
                if (levelWeapon == this.levelWeapon || weapon == weaponSkinName)
                {
                    isUpdateWeapon = false;
                }
                else
                {
                    weaponSkinName = weapon;
                    isUpdateWeapon = true;
                    this.levelWeapon = levelWeapon;
                }
                var armor = ArmorSkinName(_heroId, levelArmor);
                if (levelArmor != this.levelArmor && armor != armorSkinName)
                {
                    armorSkinName = armor;
                    isUpdateArmor = true;
                    this.levelArmor = levelArmor;
                }
                else
                {
                    isUpdateArmor = false;
                }
            }
        }
        else
        {
            RecordCostume(skinId);
        }
        DrawRecordedLook();
    }

    /// <summary>As <see cref="UpdateInfoSkin(int, int, bool, int)"/>, with look-mix ids (-1 none) taking the place of the levels' looks.</summary>
    public void UpdateInfoSkinNew2(int levelWeapon, int levelArmor, bool isActiveSkin, int skinId, int levelWeaponMix, int levelArmorMix)
    {
        GameObject.SetActive(true);
        FindParts();
        if (!isActiveSkin)
        {
            weaponSkinName = levelWeaponMix != -1 ? WeaponSkinNameOfMix(_heroId, levelWeaponMix) : WeaponSkinName(_heroId, levelWeapon);
            armorSkinName = levelArmorMix != -1 ? ArmorSkinNameOfMix(_heroId, levelArmorMix) : ArmorSkinName(_heroId, levelArmor);
            isUpdateWeapon = true;
            isUpdateArmor = true;
            this.levelWeapon = levelWeapon;
            this.levelArmor = levelArmor;
            _skinId = -1;
            this.isActiveSkin = false;
        }
        else
        {
            RecordCostume(skinId);
        }
        DrawRecordedLook();
    }

    // A level's look is the one the battle dresses in (every ten levels); the level row's icon id only picks
    // the menu icon, so the same weapon never shows two looks.
    public string WeaponSkinName(int heroId, int level) => WeaponSkinNameOfMix(heroId, LookOfLevel(level));

    public string ArmorSkinName(int heroId, int level) => ArmorSkinNameOfMix(heroId, LookOfLevel(level));

    /// <summary>The weapon skin of a look id; a piece without looks wears the skeleton's own skin of that look.</summary>
    public string WeaponSkinNameOfMix(int heroId, int level) =>
        Equipment?.GetWeapon(heroId)?.GetSkinName(level) is { Length: > 0 } name ? name : SkinNames.Weapon(Math.Clamp(level, 0, SkinNames.TopLook));

    /// <summary>The outfit skin of a look id; a piece without looks wears the skeleton's own skin of that look.</summary>
    public string ArmorSkinNameOfMix(int heroId, int level) =>
        Equipment?.GetArmor(heroId)?.GetSkinName(level) is { Length: > 0 } name ? name : SkinNames.Outfit(Math.Clamp(level, 0, SkinNames.TopLook));

    /// <summary>The skin row's animation skin name of the view's costume; the second argument is not read.</summary>
    public string GetSkinName(int heroId, int skinId)
    {
        var table = ObjectDataManager.Instance is { } design ? TryTable(design) : null;
        if (table is not null && heroId >= 0 && heroId < table.Count && table[heroId].GetSkinById(_skinId) is { } skin)
        {
            return skin.animationSkinName;
        }
        Log.Error(LogCategory, "miss skin hero " + heroId + "." + _skinId);
        if (table is { Count: > 0 } && heroId >= 0 && heroId < table.Count && table[heroId].listSkinsData.Count > 0 && table[0].listSkinsData.Count > 0)
        {
            return table[0].listSkinsData[0].animationSkinName;
        }
        return "";
    }

    /// <summary>Shows the view's costume by its skin row name and puts the skeleton back in its set-up pose.</summary>
    public void ReloadSkinPlayer(int idSkin)
    {
        FindParts();
        if (anim?.Skeleton is not { } skeleton)
        {
            return;
        }
        skeleton.SetSkin(GetSkinName(_heroId, _skinId));
        skeleton.SetToSetupPose();
    }

    /// <summary>Copies every attachment of the source into the destination, replacing those of the same slot and name.</summary>
    public static void AddSkinEntries(Skin? source, Skin? destination)
    {
        if (source is null || destination is null)
        {
            Log.Error(LogCategory, "null skin");
            return;
        }
        foreach (var (slot, attachment) in source.Attachments.ToList())
        {
            destination.SetAttachment(slot, attachment);
        }
    }

    /// <summary>A preview in the top gear: body, the top bow (the sword for hero 0) and the top outfit.</summary>
    public void TestNewSkin()
    {
        FindParts();
        if (anim is null)
        {
            return;
        }
        anim.Initialize(true);
        if (anim.Skeleton is not { } skeleton)
        {
            return;
        }
        data = skeleton.Data;
        skeleton.SetSkin(Combine(SkinNames.SkinBase, _heroId == 0 ? SkinNames.Sword6 : SkinNames.Bow6, SkinNames.Outfit(SkinNames.TopLook)));
        skeleton.SetToSetupPose();
        anim.Advance(0f);
    }

    public IEnumerator PlayVictory() => PlayPose(victory);

    public IEnumerator PlayLose() => PlayPose(lose);

    protected override void Awake() => FindParts();

    protected override void OnDestroy()
    {
        if (_cycling is not null)
        {
            _cycling.Complete -= OnIdleComplete;
            _cycling = null;
        }
    }

    private IEnumerator PlayPose(string[] poses)
    {
        while (!GameObject.ActiveInHierarchy)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        if (poses.Length == 0 || anim?.State is not { } state)
        {
            yield break;
        }
        var pose = poses[RandNumber.Random(0, poses.Length)];
        if (data?.FindAnimation(pose) is not null || anim.Skeleton?.Data.FindAnimation(pose) is not null)
        {
            state.SetAnimation(0, pose, true);
        }
    }

    private void OnIdleComplete(TrackEntry entry)
    {
        if (animations.Length < 2 || anim?.State is not { } state || !ReferenceEquals(state, _cycling))
        {
            return;
        }
        count++;
        state.AddAnimation(0, animations[count % animations.Length], false, 0f);
    }

    private void RecordCostume(int skinId)
    {
        if (skinId != _skinId)
        {
            _skinId = skinId;
            isActiveSkin = true;
        }
    }

    // The recorded look on the skeleton: the costume, or body, armour and weapon by their skin names.
    private void DrawRecordedLook()
    {
        if (anim is null || !LoadSkeleton(_heroId))
        {
            return;
        }
        var skeleton = anim.Skeleton!;
        if (isActiveSkin && _skinId >= 0 && skeleton.SetSkin(SkinNames.FullSet(_heroId, _skinId)))
        {
            skeleton.SetSlotsToSetupPose();
            return;
        }
        var armor = armorSkinName.Length > 0 ? armorSkinName : SkinNames.Outfit(0);
        var weapon = weaponSkinName.Length > 0 ? weaponSkinName : SkinNames.Weapon(0);
        skeleton.SetSkin(Combine(SkinNames.SkinBase, armor, weapon));
        skeleton.SetSlotsToSetupPose();
    }

    private Skin Combine(params string[] parts)
    {
        var custom = new Skin(SkinNames.CustomSkin);
        foreach (var part in parts)
        {
            AddSkinEntries(data!.FindSkin(part), custom);
        }
        return custom;
    }

    // The hero's skeleton on the animator; rebuilt only when it is another hero's.
    private bool LoadSkeleton(int heroId)
    {
        var path = HeroSkeletons.PathOf(heroId);
        if (anim!.IsValid && dataAsset == path && anim.SkeletonPath == path)
        {
            data = anim.Skeleton!.Data;
            return true;
        }
        HeroSkeletons.Register(Engine.Resources.Resources.Registry);
        if (SkeletonLibrary.Current.Load(path) is not { } loaded)
        {
            return false;
        }
        dataAsset = path;
        data = loaded;
        anim.SkeletonPath = path;
        if (!ReferenceEquals(anim.Skeleton?.Data, loaded))
        {
            anim.Initialize(loaded);
        }
        return true;
    }

    private void FindParts()
    {
        anim ??= GetComponent<SkeletonAnimator>();
        render ??= GetComponent<SkeletonRenderer>();
    }

    private static IReadOnlyList<ListSkinData>? TryTable(ObjectDataManager design)
    {
        try
        {
            return design.listSkinsData;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
