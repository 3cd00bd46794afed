/*
 * Dress is the way in and changes the skeleton's JSON tree in place. It first adds the trim and
 * glow slots, then builds the body, outfit and weapon skins and one full set per costume, and last
 * the menu poses. Outfit, Weapon and Pick each work on deep copies of the plain default skin, so
 * no look builds on another, and a JSON node can have only one parent anyway. Run it once per
 * tree, since each run inserts the trim slots again.
 */
using System.Text.Json.Nodes;
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// Dresses a hero skeleton file: the body skin, seven outfits and seven weapons that grow with the gear's
/// level, the costumes, and the menu poses. Every look is drawn from the hero's own set-up colours and
/// shapes, so each hero keeps its colours while its gear gets bigger, brighter and better trimmed.
/// </summary>
public static class HeroWardrobe
{
    // Bare skin and hair: the same under every outfit.
    private static readonly string[] _bodySlots = ["head", "eye", "hair", "hand_front", "hand_back", "forearm_front", "forearm_back"];

    // Clothes and boots, which the outfit colours.
    private static readonly string[] _clothSlots =
        ["torso", "pelvis", "belt", "arm_front", "arm_back", "thigh_front", "thigh_back", "shin_front", "shin_back", "foot_front", "foot_back"];

    // Trim only the better outfits show; hidden in the set-up skin. (slot, bone, drawn after).
    private static readonly (string Slot, string Bone, string? After)[] _trimSlots =
    [
        (Cape, "torso", null),
        (PauldronBack, "arm_back", "arm_back"),
        (Plate, "torso", "belt"),
        (Gem, "torso", Plate),
        (Helm, "head", "eye"),
        (Greave, "shin_front", "shin_front"),
        (PauldronFront, "arm_front", "arm_front"),
    ];

    // Buckles and plates per look: leather, iron, steel, polished steel, gold, bright gold.
    private static readonly string[] _metal = ["5a4030", "6b4a2b", "7c848e", "a9b4c0", "cfd8e2", "e0b84a", "ffd75e"];

    // Where each weapon look's colour leans: dull, as made, then steel, silver, gold, fire gold, crystal.
    private static readonly (string Tint, float Amount, float Shade)[] _weaponTints =
    [
        ("8a8070", 0.45f, 0.8f), ("ffffff", 0f, 1f), ("d8e0ea", 0.25f, 1f), ("eef6ff", 0.35f, 1.05f),
        ("f0c850", 0.3f, 1.05f), ("ffd870", 0.45f, 1.1f), ("9fe8ff", 0.45f, 1.15f),
    ];

    /// <summary>
    /// Each of these names is at once the slot, the attachment the slot asks for and the key a skin
    /// files the shape under. The three have to agree for the part to be drawn.
    /// </summary>
    public const string Cape = "cape";
    public const string PauldronBack = "pauldron_back";
    public const string PauldronFront = "pauldron_front";
    public const string Plate = "plate";
    public const string Gem = "gem";
    public const string Helm = "helm";
    public const string Greave = "greave";
    public const string WeaponGlow = "weapon_glow";

    /// <summary>Adds the looks and poses to a hero skeleton whose set-up skin is its plain look.</summary>
    public static void Dress(JsonObject root, IReadOnlyList<HeroCostume> costumes)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(costumes);
        // The tree must have slots, animations and a default skin; a missing one throws here or a
        // few lines on.
        var slots = root["slots"]!.AsArray();
        var skins = root["skins"]!.AsObject();
        var plain = skins["default"]!.AsObject();
        // Collected before AddTrimSlots, because the glow slot also hangs on the weapon bone and
        // would be taken for a weapon part. At least one slot has to match, as the last one places
        // the glow and the first may set its distance.
        var weaponSlots = slots.Select(s => s!.AsObject())
            .Where(s => (string?)s["bone"] == "weapon" || ((string?)s["name"])!.StartsWith("gun_", StringComparison.Ordinal))
            .Select(s => (string)s["name"]!).ToList();
        AddTrimSlots(slots, root["animations"]!.AsObject(), weaponSlots[^1]);
        // A blade or staff glows near its tip; a bow or gun, held across its bone, on its first part.
        var bladed = slots.Any(s => (string?)s!["name"] == "weapon" && s["attachment"] is not null);
        // Weapon puts the glow at 0.8 of the reach, so the division cancels that for bows and
        // guns: a part centred at 0.4 gives a reach of 0.5, and 0.5 × 0.8 is 0.4 again.
        var reach = bladed ? WeaponReach(plain, slots, weaponSlots) : FirstPartCentre(plain, weaponSlots[0]) / 0.8f;

        skins[SkinNames.SkinBase] = Pick(plain, _bodySlots);
        // Every look up to TopLook needs an entry in the metal and weapon tint tables, or the
        // lookup runs past their end.
        for (var look = 0; look <= SkinNames.TopLook; look++)
        {
            skins[SkinNames.Outfit(look)] = Outfit(plain, look, null, null);
            skins[SkinNames.Weapon(look)] = Weapon(plain, weaponSlots, look, reach, null);
        }
        // Cloned because assigning a node that already has a parent throws.
        skins[SkinNames.Bow6] = skins[SkinNames.Weapon(SkinNames.TopLook)]!.DeepClone();
        skins[SkinNames.Sword6] = skins[SkinNames.Weapon(SkinNames.TopLook)]!.DeepClone();

        var heroId = HeroIdOf(root);
        foreach (var costume in costumes)
        {
            // A full set carries body, clothes and weapon together, so it can be worn without any
            // other skin.
            var set = Merge(Pick(plain, _bodySlots), Outfit(plain, costume.Look, costume.Cloth, costume.Metal),
                Weapon(plain, weaponSlots, costume.Look, reach, costume.WeaponTint));
            skins[SkinNames.FullSet(heroId, costume.SkinId)] = set;
            // A costume named like the default skin gets no second entry, which leaves the file's
            // plain look under that name.
            if (costume.AnimationSkinName != Engine.Animation.SkeletonData.DefaultSkinName)
            {
                skins[costume.AnimationSkinName] = set.DeepClone();
            }
        }
        AddPoses(root["animations"]!.AsObject());
    }

    /// <summary>The hero id of a hero skeleton, from its name.</summary>
    public static int HeroIdOf(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var name = (string?)root["name"] ?? "";
        // The id is the name's place in the skeleton list, so "hero_mage" gives 5. A missing or
        // unknown name gives -1 and throws rather than dressing the wrong hero.
        var id = HeroSkeletons.IdOfName(name);
        return id >= 0 ? id : throw new InvalidOperationException($"'{name}' is not a hero skeleton.");
    }

    /// <summary>
    /// Puts each new slot into the slot list and into every animation's draw order, so the two go
    /// on naming the same slots.
    /// </summary>
    private static void AddTrimSlots(JsonArray slots, JsonObject animations, string lastWeaponSlot)
    {
        // Draw-order keys list every slot: the new ones go in beside the slot they follow.
        var orders = animations.Select(a => a.Value!["drawOrder"]).OfType<JsonArray>()
            .SelectMany(keys => keys.Select(k => k!["order"]).OfType<JsonArray>()).ToList();
        // The order of the entries matters: the gem follows the plate, which must already be in.
        // The glow comes last, behind the final weapon slot.
        foreach (var (slot, bone, after) in _trimSlots.Append((WeaponGlow, "weapon", lastWeaponSlot)))
        {
            Insert(slots, slot, bone, after);
            foreach (var order in orders)
            {
                // In torso, belt, head the plate follows the belt at 1 and goes in at 2. With no
                // slot to follow, or one the order lacks, the place is 0, the very back.
                var at = after is null ? 0 : order.Select(n => (string?)n).ToList().IndexOf(after) + 1;
                order.Insert(at, slot);
            }
        }
    }

    private static void Insert(JsonArray slots, string slot, string bone, string? after)
    {
        // Stays 0, the back of the drawing, when there is no slot to follow or it is not found.
        var at = 0;
        if (after is not null)
        {
            for (var i = 0; i < slots.Count; i++)
            {
                if ((string?)slots[i]!["name"] == after)
                {
                    at = i + 1;
                }
            }
        }
        slots.Insert(at, new JsonObject { ["name"] = slot, ["bone"] = bone, ["attachment"] = slot });
    }

    /// <summary>
    /// Recolours copies of the plain clothes, then adds trim in steps that pile up: look 4 has the
    /// pauldrons of 2, the plate of 3 and its own helm and greave. A null cloth keeps the hero's
    /// colours, and a null metal takes the look's own from the table.
    /// </summary>
    private static JsonObject Outfit(JsonObject plain, int look, string? cloth, string? metal)
    {
        var skin = new JsonObject();
        var trim = metal ?? _metal[look];
        var richness = look / (float)SkinNames.TopLook;
        foreach (var slot in _clothSlots)
        {
            // A hero without this slot simply goes without it.
            if (plain[slot] is not JsonObject attachments)
            {
                continue;
            }
            var copy = attachments.DeepClone().AsObject();
            foreach (var shape in copy.Select(a => a.Value!.AsObject()))
            {
                var color = (string)shape["color"]!;
                if (cloth is not null)
                {
                    color = SkinColour.Mix(color, cloth, 0.75f);
                }
                // Low looks are duller and darker: look 0 is dulled by 0.6 and shaded by 0.78,
                // look 3 is shaded by 0.99, and the top look is not dulled at all. From look 2 the
                // belt takes the metal colour outright.
                shape["color"] = slot == "belt" && look >= 2
                    ? trim
                    : SkinColour.Shade(SkinColour.Dull(color, 0.6f * (1f - richness)), 0.78f + (0.07f * look));
            }
            skin[slot] = copy;
        }
        // Half the hero's own torso colour, half the cloth or a fixed colour. It is worked out at
        // every look, so the plain skin must have a torso shape even where no cape is drawn.
        var accent = SkinColour.Shade(SkinColour.Mix((string)plain["torso"]!["torso"]!["color"]!, cloth ?? "9a1a2a", 0.5f), 0.9f);
        if (look >= 2)
        {
            skin[PauldronBack] = One(PauldronBack, HeroRig.Capsule(0.22f, 0.2f, SkinColour.Shade(trim, 0.8f), 0.05f));
            skin[PauldronFront] = One(PauldronFront, HeroRig.Capsule(0.24f + (0.02f * (look - 2)), 0.22f, trim, 0.05f));
        }
        if (look >= 3)
        {
            // Reads the torso as the loop above has coloured it, so this has to stay after that
            // loop.
            skin[Plate] = One(Plate, HeroRig.Capsule(0.4f, 0.38f, SkinColour.Mix(trim, (string)skin["torso"]!["torso"]!["color"]!, 0.35f), 0.32f, -0.02f));
        }
        if (look >= 4)
        {
            skin[Helm] = One(Helm, HeroRig.Capsule(0.26f, 0.46f, SkinColour.Shade(trim, 0.78f), 0.38f, 0.02f));
            skin[Greave] = One(Greave, HeroRig.Capsule(0.3f, 0.18f, trim, 0.26f));
        }
        if (look >= 5)
        {
            // Grows with the look: 0.95 at look 5 and 1.05 at look 6.
            skin[Cape] = One(Cape, HeroRig.Box(0.95f + (0.1f * (look - 5)), 0.16f, accent, 0.12f, 0.24f, -4f));
        }
        if (look >= 6)
        {
            skin[Gem] = One(Gem, HeroRig.Circle(0.065f, cloth is null ? "7ff0ff" : SkinColour.Shade(cloth, 1.2f), 0.36f, -0.12f));
        }
        return skin;
    }

    private static JsonObject Weapon(JsonObject plain, List<string> weaponSlots, int look, float reach, string? tint)
    {
        var (lean, amount, shade) = _weaponTints[look];
        // A costume's tint replaces the look's lean and is mixed in by half, but the look's shade
        // still applies.
        if (tint is not null)
        {
            (lean, amount) = (tint, 0.5f);
        }
        // Length grows a little faster than thickness: look 0 leaves the weapon as it is, look 6
        // makes it 1.36 times as long and 1.3 times as thick.
        var along = 1f + (0.06f * look);
        var across = 1f + (0.05f * look);
        var skin = new JsonObject();
        foreach (var slot in weaponSlots)
        {
            if (plain[slot] is not JsonObject attachments)
            {
                continue;
            }
            var copy = attachments.DeepClone().AsObject();
            foreach (var shape in copy.Select(a => a.Value!.AsObject()))
            {
                Scale(shape, along, across);
                shape["color"] = SkinColour.Shade(SkinColour.Mix((string)shape["color"]!, lean, amount), shade);
            }
            skin[slot] = copy;
        }
        if (look >= 5)
        {
            var glow = tint ?? (look == 5 ? "ffe890" : "9ff0ff");
            // The distance includes the stretch, so the glow moves out with the weapon: a reach of
            // 1 at look 5 gives 1 × 1.3 × 0.8 = 1.04.
            skin[WeaponGlow] = One(WeaponGlow, HeroRig.Circle(0.06f + (0.03f * (look - 5)), glow + "d0", reach * along * 0.8f));
        }
        return skin;
    }

    // A shape stretched along its bone and across it.
    private static void Scale(JsonObject shape, float along, float across)
    {
        // Offsets are scaled along with sizes, or the parts of a weapon would overlap more as they
        // grow.
        Times(shape, "x", along);
        Times(shape, "y", across);
        switch ((string?)shape["shape"])
        {
            case "circle":
                Times(shape, "radius", across);
                break;
            case "polygon":
                var points = shape["points"]!.AsArray();
                for (var i = 0; i < points.Count; i++)
                {
                    // Points are a flat list of x and y in turn, so even places stretch along the
                    // bone and odd ones across it.
                    points[i] = (float)points[i]! * (i % 2 == 0 ? along : across);
                }
                break;
            default:
                Times(shape, "width", along);
                Times(shape, "height", across);
                break;
        }
    }

    private static void Times(JsonObject shape, string field, float factor)
    {
        // A field the shape does not have is left out rather than written as 0.
        if (shape[field] is { } value)
        {
            shape[field] = (float)value * factor;
        }
    }

    // How far along the weapon bone its farthest shape reaches, where a glow sits at the better looks.
    private static float WeaponReach(JsonObject plain, JsonArray slots, List<string> weaponSlots)
    {
        // The least reach, and the answer when no shape hangs on the weapon bone.
        var reach = 0.3f;
        foreach (var slot in weaponSlots)
        {
            // Slots taken in for their gun_ name may hang on another bone, where x does not
            // measure along the weapon.
            var onWeapon = slots.Any(s => (string?)s!["name"] == slot && (string?)s["bone"] == "weapon");
            if (!onWeapon || plain[slot] is not JsonObject attachments)
            {
                continue;
            }
            foreach (var shape in attachments.Select(a => a.Value!.AsObject()))
            {
                var x = shape["x"] is { } at ? (float)at : 0f;
                // The far edge of each kind: a circle at 0.5 with radius 0.1 reaches 0.6, a box at
                // 0.5 that is 0.6 wide reaches 0.8.
                var far = (string?)shape["shape"] switch
                {
                    "polygon" => shape["points"]!.AsArray().Where((_, i) => i % 2 == 0).Max(p => (float)p!),
                    "circle" => x + (float)shape["radius"]!,
                    _ => x + ((float)shape["width"]! / 2f),
                };
                reach = MathF.Max(reach, far);
            }
        }
        return reach;
    }

    /// <summary>
    /// The x of the first shape in the slot; 0 when the slot is not in the skin or the shape has no
    /// x.
    /// </summary>
    private static float FirstPartCentre(JsonObject plain, string slot) =>
        plain[slot] is JsonObject attachments && attachments.First().Value!["x"] is { } x ? (float)x : 0f;

    private static JsonObject Pick(JsonObject plain, string[] slots)
    {
        var skin = new JsonObject();
        foreach (var slot in slots)
        {
            if (plain[slot] is JsonObject attachments)
            {
                skin[slot] = attachments.DeepClone();
            }
        }
        return skin;
    }

    private static JsonObject Merge(params JsonObject[] skins)
    {
        var merged = new JsonObject();
        foreach (var skin in skins)
        {
            foreach (var (slot, attachments) in skin)
            {
                // A slot present in more than one skin is taken from the last of them.
                merged[slot] = attachments!.DeepClone();
            }
        }
        return merged;
    }

    private static JsonObject One(string name, JsonObject shape) => new() { [name] = shape };

    // The menu idles and the result poses, on the shared rig's bones.
    private static void AddPoses(JsonObject animations)
    {
        // The first menu idle is the hero's own; a skeleton without an idle gets no such entry.
        if (animations["idle"] is { } idle)
        {
            animations[SkinNames.Idles[0]] = idle.DeepClone();
        }
        // Each track ends on the value it began with, so the move joins up with its own start.
        animations[SkinNames.Idles[1]] = new HeroRig.Move(1.6f)
            .Rotate("head", (0f, 0f), (0.4f, 10f), (0.8f, 10f), (1.2f, -6f), (1.6f, 0f))
            .Rotate("torso", (0f, 0f), (0.8f, -3f), (1.6f, 0f))
            .Rotate("weapon", (0f, 0f), (0.6f, -8f), (1.2f, 4f), (1.6f, 0f))
            .Translate("hip", (0f, 0f, 0f), (0.8f, 0f, -0.03f), (1.6f, 0f, 0f))
            .ToJson();
        animations[SkinNames.Idles[2]] = new HeroRig.Move(1.8f)
            .Hold("arm_front", 95f, 0.35f, 1.2f, 0.3f)
            .Hold("forearm_front", -40f, 0.35f, 1.2f, 0.3f)
            .Hold("weapon", -70f, 0.45f, 1.1f, 0.3f)
            .Hold("head", -8f, 0.4f, 1.2f, 0.3f)
            .Translate("hip", (0f, 0f, 0f), (0.4f, 0f, -0.05f), (1.2f, 0f, -0.05f), (1.8f, 0f, 0f))
            .ToJson();
        // Looped on result screens: held poses that only breathe, so the loop never jumps.
        animations[SkinNames.Victory[0]] = Held(1.2f, ("arm_front", 165f, 8f), ("forearm_front", -15f, -6f), ("weapon", -40f, 6f), ("head", 12f, 3f), ("torso", 4f, 2f));
        // A hop: the hip dips to -0.12 at 0.15 s, peaks at 0.35 at 0.4 s, is back at 0.65 s and
        // rests until 0.9 s before the next one.
        animations[SkinNames.Victory[1]] = new HeroRig.Move(0.9f)
            .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, -0.12f), (0.4f, 0f, 0.35f), (0.65f, 0f, 0f), (0.9f, 0f, 0f))
            .Rotate("arm_front", (0f, 150f), (0.4f, 165f), (0.9f, 150f))
            .Rotate("arm_back", (0f, -150f), (0.4f, -165f), (0.9f, -150f))
            .Rotate("thigh_front", (0f, 0f), (0.15f, 30f), (0.4f, -10f), (0.65f, 0f), (0.9f, 0f))
            .Rotate("shin_front", (0f, 0f), (0.15f, -40f), (0.4f, 10f), (0.65f, 0f), (0.9f, 0f))
            .ToJson();
        var kneel = Held(1.4f, ("torso", -28f, -3f), ("head", -25f, -4f), ("thigh_front", 75f, 0f), ("shin_front", -95f, 0f),
            ("thigh_back", 20f, 0f), ("shin_back", -60f, 0f), ("arm_front", -20f, 3f), ("weapon", 40f, 0f));
        // Held writes only rotations, so the lowered hip is added to its result by hand. The key
        // times 0, 0.7 and 1.4 match Held's start, middle and end; a new duration has to be
        // changed in both places.
        kneel["bones"]!["hip"] = new JsonObject
        {
            ["translate"] = new JsonArray(
                new JsonObject { ["time"] = 0f, ["x"] = 0.05f, ["y"] = -0.32f },
                new JsonObject { ["time"] = 0.7f, ["x"] = 0.05f, ["y"] = -0.34f },
                new JsonObject { ["time"] = 1.4f, ["x"] = 0.05f, ["y"] = -0.32f }),
        };
        animations[SkinNames.Lose[0]] = kneel;
    }

    /// <summary>
    /// Gives each bone three keys, with the breath added only in the middle one: 165 with a breath
    /// of 8 over 1.2 s goes 165, 173 at 0.6 s, and 165 again. A breath of 0 keeps the bone still.
    /// </summary>
    private static JsonObject Held(float duration, params (string Bone, float Value, float Breath)[] bones)
    {
        var move = new HeroRig.Move(duration);
        foreach (var (bone, value, breath) in bones)
        {
            move.Rotate(bone, (0f, value), (duration / 2f, value + breath), (duration, value));
        }
        return move.ToJson();
    }
}
