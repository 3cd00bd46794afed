/*
 * Fills a progress bar towards the value of a chosen checkpoint. Init must run first, as it
 * empties the bar and stores the layout index that SetPoint uses to look up its target.
 */
using System.Collections;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>A stage bar with checkpoint markers; it only ever grows towards the checkpoint reached.</summary>
public sealed class ControlUICheckPoint : Behaviour
{
    public const float StartSpeed = 0.001f;
    public const float SpeedGain = 0.001f;
    public const float SpeedFactor = 0.1f;

    public CheckPointGroup[] checkPoint = [];
    public int typePoint;
    public ProgressBar sdCheckPoint = null!;

    public void Init(int layout)
    {
        sdCheckPoint.Value = 0f;
        var count = checkPoint[layout].perPoint.Count;
        typePoint = layout;
        foreach (var group in checkPoint)
        {
            if (group.perPoint.Count == count)
            {
                foreach (var point in group.perPoint)
                {
                    point.posPoint.Visible = true;
                }
                return;
            }
        }
    }

    public void SetPoint(int index)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        // Stops the earlier growth first, otherwise two routines would both add to the bar.
        StopAllRoutines();
        if (sdCheckPoint.Enabled)
        {
            StartRoutine(Grow(checkPoint[typePoint].perPoint[index].perPoint));
        }
    }

    private IEnumerator Grow(float target)
    {
        var speed = StartSpeed;
        // The steps are 0.0001, 0.0002, 0.0003 and so on, one per frame, so 0 to 0.5 takes about
        // 100 frames. A target at or below the current value adds nothing.
        while (target > sdCheckPoint.Value)
        {
            sdCheckPoint.Value += speed * SpeedFactor;
            speed += SpeedGain;
            yield return null;
        }
    }
}
