using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Events.Free;

namespace Game.Ui.Events.Free;

/// <summary>
/// One membership level's free turns: its name, its amount, a frame on the player's level and, where turns are
/// taken level by level, a claim button or a tick.
/// </summary>
public sealed class ItemFreeTurn
{
    public const float Height = 54f;

    public ItemFreeTurn(UiNode parent, int id, bool perLevel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        this.id = id;
        var y = 44f + (id * (Height + 4f));
        Root = FreeEventLook.Panel(parent, "ItemFreeTurn" + id.ToString(CultureInfo.InvariantCulture), Anchor.Top, new Vector2(310f, Height),
            new Vector2(0f, y), FreeEventLook.Row);
        sprSelected = Root;
        lbType = FreeEventLook.Text(Root, "Type", "", 22f, Anchor.Left, new Vector2(150f, 40f), new Vector2(12f, 0f));
        lbValue = FreeEventLook.Text(Root, "Value", "", 22f, Anchor.Left, new Vector2(70f, 40f), new Vector2(160f, 0f), Alignment.Right);
        lbValue.Color = FreeEventLook.Gold;
        if (perLevel)
        {
            buttonClaim = FreeEventLook.Action(Root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(70f, 40f), new Vector2(-6f, 0f));
            buttonClaim.Label?.FontSize = 16f;
            objTick = FreeEventLook.TickMark(Root, Anchor.Right, new Vector2(-6f, 0f));
        }
    }

    public int id { get; }

    public Image Root { get; }

    public Label lbType { get; }

    public Label lbValue { get; }

    /// <summary>The frame around the player's own level.</summary>
    public Image sprSelected { get; }

    public Button? buttonClaim { get; }

    public Label? objTick { get; }

    public bool IsSelected { get; private set; }

    /// <summary>Shows a row: its level's name and turns, the frame when it is the player's level, its claim state.</summary>
    public void UpdateUI(FreeTurnRow? row, int playerLevel, bool claimed)
    {
        Root.Visible = row is not null;
        if (row is not { } shown)
        {
            return;
        }
        lbType.Text = UtilityGame.GetLocalizeMember((TypePremiumUser)shown.Level);
        lbValue.Text = "x" + shown.FreeTurn.ToString(CultureInfo.InvariantCulture);
        IsSelected = shown.Level == playerLevel;
        sprSelected.OutlineColor = FreeEventLook.Gold;
        sprSelected.OutlineThickness = IsSelected ? 3f : 0f;
        if (buttonClaim is null || objTick is null)
        {
            return;
        }
        objTick.Visible = claimed;
        buttonClaim.Visible = !claimed;
        buttonClaim.Enabled = !claimed && playerLevel >= id;
    }
}
