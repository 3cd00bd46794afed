using Game.App;

namespace Game.Foundation;

/// <summary>Hero and pet skeletons by path, each looked up once; every host starts with an empty cache.</summary>
public static class SkeletonCache
{
    public const string SkeletonDataHeroPath = "Spine/Player/Player{0}/{1}";
    public const string SkeletonDataPetPath = "Spine/Pet/0{0}/pet{0}_SkeletonData";
    public static Dictionary<string, SkeletonDataRef> SkeletonDataCached => Run.Heroes;
    public static Dictionary<int, SkeletonDataRef> PetSkeletonDataCached => Run.Pets;
    private static readonly string[] _characterNames = ["Brandon", "Hachi", "Czerno_21", "Inferno", "Nala", "SnowWhite"];

    private static Cache Run => GameManager.Current.Part<Cache>();

    public static string GetSpriteNameCharacter(int id) => id >= 0 && id < _characterNames.Length ? _characterNames[id] : "icon_loading";

    /// <summary>A hero's skeleton; the skin is chosen on it afterwards, so every skin shares one entry.</summary>
    public static SkeletonDataRef GetSkeletonDataAssetHero(int heroId, int activeSkinId)
    {
        var key = "Player" + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "1";
        if (!SkeletonDataCached.TryGetValue(key, out var data))
        {
            var asset = TextFormats.Format("C{0}_{1}_SkeletonData", heroId + 1, GetSpriteNameCharacter(heroId));
            data = Skeleton(TextFormats.Format(SkeletonDataHeroPath, heroId + 1, asset));
            SkeletonDataCached.Add(key, data);
        }
        return data;
    }

    public static SkeletonDataRef GetSkeletonDataAssetPet(int id)
    {
        if (!PetSkeletonDataCached.TryGetValue(id, out var data))
        {
            data = Skeleton(TextFormats.Format(SkeletonDataPetPath, id));
            PetSkeletonDataCached.Add(id, data);
        }
        return data;
    }

    /// <summary>The whole-body skin of a hero skeleton; note the order, skin first.</summary>
    public static string GetFullAnimationName(int skinId, int heroId) => "full_set/" + TextFormats.Format("Skin_Character{0}Skin{1}", heroId, skinId);

    private static SkeletonDataRef Skeleton(string path) =>
        new(path, Resources.Registry.Exists(path) ? path : SkeletonDataRef.StandInSource);

    private sealed class Cache
    {
        public readonly Dictionary<string, SkeletonDataRef> Heroes = new(StringComparer.Ordinal);
        public readonly Dictionary<int, SkeletonDataRef> Pets = [];
    }
}
