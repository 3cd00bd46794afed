using Engine.Animation;
using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes;
using Game.Save;

namespace Game.Battle.Pets;

/// <summary>What every summoned fighter's template starts from: its body, skeleton, controller and melee box.</summary>
public static class PetBody
{
    /// <summary>The body and skeleton with the controller on top, idling, its levels and where its lost health shows.</summary>
    public static T Build<T>(GameObject go, string skeletonPath, RigidbodyType2D bodyType, IEnumerable<DataLevel> levels, float height)
        where T : PetController, new()
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Tag = "Pet";
        go.AddComponent<Rigidbody2D>().BodyType = bodyType;
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = skeletonPath;
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        // Its speakers wake before it, so its arrival is heard.
        Voice(go);
        var pet = go.AddComponent<T>();
        pet.a_idle = "idle";
        pet.a_run = "run";
        pet.dataLevel = [.. levels];
        pet.posShowLostHp = HeroBody.Point(go, "PosShowLostHp", 0f, height);
        return pet;
    }

    /// <summary>The pet's sounds: its arrival, its death and its four attack cries.</summary>
    public static PetSoundController Voice(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var sound = go.AddComponent<PetSoundController>();
        GeneratedCharacterSounds.Fill(sound);
        return sound;
    }

    /// <summary>The pet's melee hit box, off until its attack switches it on; its hits are the pet's.</summary>
    public static GameObject MeleeBox(GameObject owner, PetController pet, Vector2 size, Vector2 offset)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(pet);
        var box = new GameObject("RootCollider", owner.Transform) { Tag = PlayerController.TagPetAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = size;
        collider.Offset = offset;
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Pet;
        damage.characterController = pet;
        damage.damageInfo = pet.damageInfo;
        box.SetActive(false);
        return box;
    }
}
