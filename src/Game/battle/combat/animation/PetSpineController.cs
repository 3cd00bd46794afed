using Engine.Animation;

namespace Game.Battle.Combat;

/// <summary>
/// A pet's animation controller: its entrance frees it to fight, the end of an attack returns it to idle (and to
/// its death when its time ran out meanwhile), and the end of its death sends it back to the pool.
/// </summary>
public sealed class PetSpineController : SpineController
{
    public const int TrackAttack = 1;
    public const int TrackDie = 3;
    public const int TrackShow = 4;

    private PetSpineController(PetController pet) : base(pet)
    {
        Pet = pet;
    }

    public PetController Pet { get; }

    public static PetSpineController GetPet(PetController pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return new PetSpineController(pet);
    }

    /// <summary>The entrance, once, on its own track.</summary>
    public void SetAnimShow() => SetAnimation(TrackShow, PetController.AnimShow, false, 1f);

    protected override void CompleteAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var pet = Pet;
        switch (entry.TrackIndex)
        {
            case TrackShow:
                pet.isFinishShowTime = true;
                SetAnimation(0, pet.a_idle, true, 1f);
                ClearIfFinished(entry);
                return;
            case TrackDie:
                ClearIfFinished(entry);
                pet.SetDeactive();
                return;
            case TrackAttack when !pet.isLoopAnim:
                EndAttack();
                return;
        }
    }

    /// <summary>Back to idle before the brain hears of it, so an attack it chains from the callback is kept.</summary>
    private void EndAttack()
    {
        var pet = Pet;
        pet.isAttack = false;
        pet.rootCollider?.SetActive(false);
        pet.SetSpeed(SpeedType.DefaultSpeed, 0f);
        ClearTrack(TrackAttack);
        SetAnimation(0, pet.a_idle, true, 1f);
        pet.typeMoveChar = TypeMove.Idle;
        pet.eventAttackFinish?.Invoke();
        if (pet.isDead)
        {
            pet.PetDie();
        }
    }
}
