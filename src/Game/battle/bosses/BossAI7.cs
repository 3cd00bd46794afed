namespace Game.Battle.Bosses;

/// <summary>A <see cref="BossAI1"/> that steps 1.5 to the left into the light each time it enters.</summary>
public sealed class BossAI7 : BossAI1
{
    public const float EntranceShift = 1.5f;

    public override void InitTimeShow()
    {
        base.InitTimeShow();
        var position = myTranform.Position;
        myTranform.Position = new Vector3(position.X - EntranceShift, position.Y, 0f);
    }
}
