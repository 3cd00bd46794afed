using Engine.Rendering;

namespace Game.Battle.Modes.Trick;

/// <summary>A slot cell of a difficulty wheel: its name and its colour.</summary>
public abstract class ItemUISpinDifficult : Behaviour
{
    public TextRenderer? txtType;
    public SpriteRenderer? bg;

    public void Init(string text, Color color)
    {
        if (txtType is not null)
        {
            txtType.Text = text;
        }
        if (bg is not null)
        {
            bg.Color = color;
        }
    }

    public void Place(Vector2 offset) => Transform.LocalPosition = new Vector3(offset, 0f);
}

/// <summary>A slot of the enemy-difficulty wheel.</summary>
public sealed class ItemUISpinDifficultMap : ItemUISpinDifficult
{
}

/// <summary>A slot of the reward-difficulty wheel.</summary>
public sealed class ItemUISpinDifficultReward : ItemUISpinDifficult
{
}
