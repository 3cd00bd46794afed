/*
 * Holds one skeleton's authored parts as arrays and finds them by name through ordinal
 * dictionaries that the constructor fills. Bones and slots map to an index, which Skeleton uses
 * for its own live arrays; skins and animations map straight to the object. SkeletonJson builds an
 * instance without animations to resolve names while reading them, then the full one from the same
 * arrays.
 */
namespace Engine.Animation;

/// <summary>
/// A skeleton as authored: bones (parents first), slots in set-up draw order, skins and animations.
/// Immutable and shared by every skeleton made from it.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    /// <summary>
    /// A bone's or slot's Index must equal its position here: the name lookups store Index and then
    /// use it to subscript these arrays.
    /// </summary>
    private readonly BoneData[] _bones;
    private readonly SlotData[] _slots;
    private readonly Skin[] _skins;
    private readonly AnimationClip[] _animations;
    private readonly AnimationMix[] _mixes;
    private readonly Dictionary<string, int> _boneIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _slotIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Skin> _skinByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> _animationByName = new(StringComparer.Ordinal);

    /// <summary>
    /// The arrays are kept, not copied, so the caller must leave them unchanged; the name
    /// dictionaries are filled once and would not follow.
    /// </summary>
    public SkeletonData(string name, BoneData[] bones, SlotData[] slots, Skin[] skins, AnimationClip[] animations,
        float defaultMix = 0f, AnimationMix[]? mixes = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bones);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(skins);
        ArgumentNullException.ThrowIfNull(animations);
        Name = name;
        _bones = bones;
        _slots = slots;
        _skins = skins;
        _animations = animations;
        _mixes = mixes ?? [];
        DefaultMix = defaultMix;
        foreach (var bone in bones)
        {
            _boneIndex[bone.Name] = bone.Index;
        }
        foreach (var slot in slots)
        {
            _slotIndex[slot.Name] = slot.Index;
        }
        foreach (var skin in skins)
        {
            _skinByName[skin.Name] = skin;
        }
        foreach (var animation in animations)
        {
            _animationByName[animation.Name] = animation;
        }
        // Has to come after the skins loop; stays null when no skin has that name.
        DefaultSkin = _skinByName.GetValueOrDefault(DefaultSkinName);
    }

    public string Name { get; }
    public IReadOnlyList<BoneData> Bones => _bones;
    public IReadOnlyList<SlotData> Slots => _slots;
    public IReadOnlyList<Skin> Skins => _skins;
    public IReadOnlyList<AnimationClip> Animations => _animations;

    /// <summary>The skin named "default": where attachments are looked up when the current skin lacks them.</summary>
    public Skin? DefaultSkin { get; }

    /// <summary>Authored cross-fade seconds between any two animations without a pair of their own.</summary>
    public float DefaultMix { get; }

    public IReadOnlyList<AnimationMix> Mixes => _mixes;

    /// <summary>
    /// The -1 is needed because the dictionary's own fallback is 0, which is a real index.
    /// Skeleton.FindBone tests for a negative result.
    /// </summary>
    public int FindBoneIndex(string name) => _boneIndex.GetValueOrDefault(name, -1);

    public int FindSlotIndex(string name) => _slotIndex.GetValueOrDefault(name, -1);

    public BoneData? FindBone(string name) => _boneIndex.TryGetValue(name, out var i) ? _bones[i] : null;

    public SlotData? FindSlot(string name) => _slotIndex.TryGetValue(name, out var i) ? _slots[i] : null;

    public Skin? FindSkin(string name) => _skinByName.GetValueOrDefault(name);

    public AnimationClip? FindAnimation(string name) => _animationByName.GetValueOrDefault(name);
}
