using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// The six hero skeletons by hero id, served dressed: the files under content hold each hero's plain
/// look and moves, and the wardrobe adds the gear looks, costumes and poses when one is loaded (and the
/// gunner its gun-mode moves).
/// </summary>
public static class HeroSkeletons
{
    private const string DressedMarker = "skeletons/.dressed";

    private static readonly string[] _names = ["hero_sword", "hero_archer", "hero_gunner", "hero_hammer", "hero_warmaniac", "hero_mage"];

    // The heroes drawn from a file of their own; the others are built on the sword hero's rig in code.
    private static readonly int[] _fromFiles = [0, 3, 4, 5];

    public static int Count => _names.Length;

    public static string PathOf(int heroId) => "skeletons/" + _names[Math.Clamp(heroId, 0, _names.Length - 1)];

    /// <summary>The hero id of a skeleton name such as "hero_mage"; -1 for any other.</summary>
    public static int IdOfName(string name) => Array.IndexOf(_names, name);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Exists(DressedMarker))
        {
            return;
        }
        registry.Register(DressedMarker, static () => new object());
        foreach (var heroId in _fromFiles)
        {
            var path = PathOf(heroId);
            registry.Register(path, () => Dressed(ReadPlain(registry, path), path));
        }
        Archer.ArcherSkeleton.Register(registry);
        Gunner.GunnerSkeleton.Register(registry);
    }

    /// <summary>A skeleton file as written, before any dressing.</summary>
    public static JsonObject ReadPlain(ResourceRegistry registry, string path)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var file = registry.FindFile(path) ?? throw new InvalidOperationException($"The skeleton file '{path}' is missing.");
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var asset = new TextAsset(path, File.ReadAllBytes(file));
        return JsonNode.Parse(asset.Text, documentOptions: options)!.AsObject();
    }

    public static TextAsset Dressed(JsonObject root, string path)
    {
        HeroWardrobe.Dress(root, HeroCostume.All);
        if (path == PathOf(2))
        {
            Gunner.GunnerSpineController.AddModeMoves(root);
        }
        return new TextAsset(path, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }
}
