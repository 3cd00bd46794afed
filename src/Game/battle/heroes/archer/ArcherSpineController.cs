using Engine.Animation;

namespace Game.Battle.Heroes.Archer;

/// <summary>
/// The archer's own part of its animation controller: every event goes to its shots and sounds, a finished
/// one-off on track 1 returns the shots to plain arrows, and the slide runs start, closing shot, end on track 5.
/// </summary>
public sealed class ArcherSpineController
{
    public const int SlideTrack = 5;
    public const string SlideComboEnd = "skill_slide_combo_end";

    private readonly ArcherController _archer;

    public ArcherSpineController(ArcherController archer)
    {
        _archer = archer ?? throw new ArgumentNullException(nameof(archer));
        var state = archer.Skeleton?.State ?? throw new InvalidOperationException($"{archer.Transform.Path} has no skeleton to animate.");
        state.Event += HandleEvent;
        state.Complete += CompleteAnimation;
    }

    /// <summary>The slide's start animation, which ends in the closing shot.</summary>
    public string slideComboStart = "skill_4";

    public void PlaySkillSlideComboEnd() => _archer.SpineController.SetAnimation(SlideTrack, SlideComboEnd, false, 1f);

    private void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        _archer.ShootEvent(entry.AnimationName, e.Name);
        _archer.SoundEvent(entry.AnimationName, e.Name);
    }

    private void CompleteAnimation(TrackEntry entry)
    {
        if (entry.TrackIndex == 1 && !entry.Loop)
        {
            _archer.typeShoot = ArcherSkillType.Normal;
            return;
        }
        if (entry.TrackIndex != SlideTrack)
        {
            return;
        }
        if (entry.AnimationName == slideComboStart)
        {
            _archer.PlaySkillSlideComboEnd();
        }
        else if (entry.AnimationName == SlideComboEnd)
        {
            // The slide lives off track 1, so its end is the end of the skill.
            _archer.SpineController.ClearTrack(SlideTrack);
            _archer.SkillController.EndAnimation(entry);
        }
    }
}
