using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>
/// The crafted accessory over the machine: filled before the craft, shown piece by piece by the machine's events,
/// claimed by its button. The block covers the window from the fill until a moment after the claim.
/// </summary>
public sealed class PopupClaimAccessoryController : Engine.Scenes.Behaviour
{
    public const float UnblockSeconds = 0.5f;

    public Image icon { get; private set; } = null!;

    public Label glyph { get; private set; } = null!;

    public Label txtName { get; private set; } = null!;

    public Label txtDescription { get; private set; } = null!;

    public Label txtStat { get; private set; } = null!;

    public Label txtClaim { get; private set; } = null!;

    public Button btnClaim { get; private set; } = null!;

    public UiNode block { get; private set; } = null!;

    /// <summary>Run when the block lifts; the window may close again.</summary>
    public Action? onUnblock { get; set; }

    public void Bind(Image picture, Label pictureGlyph, Label name, Label description, Label stat, Label claimText, Button claim, UiNode blocker)
    {
        icon = picture;
        glyph = pictureGlyph;
        txtName = name;
        txtDescription = description;
        txtStat = stat;
        txtClaim = claimText;
        btnClaim = claim;
        block = blocker;
        HidePopup();
        block.Visible = false;
    }

    public void Init(AccessoryData accessory)
    {
        ArgumentNullException.ThrowIfNull(accessory);
        ItemIconLooks.Show(icon, glyph, UtilityGame.GetIconFromType(new Item(TypeResources.Accessory, accessory.id, 1)));
        txtName.Text = XMathf.ToNGUITextFormat(accessory.NameLocalize, UtilityGame.GetColorRarity(accessory.rarity));
        txtDescription.Text = accessory.GetDescription();
        txtStat.Text = accessory.GetStat(0);
        HidePopup();
        block.Visible = true;
    }

    public void ShowIcon() => icon.Visible = true;

    public void ShowCliam()
    {
        foreach (var node in (UiNode[])[txtName, txtDescription, txtStat, btnClaim, txtClaim])
        {
            node.Visible = true;
        }
    }

    public void HidePopup()
    {
        foreach (var node in (UiNode[])[icon, txtName, txtDescription, txtStat, btnClaim, txtClaim])
        {
            node.Visible = false;
        }
    }

    /// <summary>Hides the popup now and lifts the block a moment later.</summary>
    public void Claimed()
    {
        HidePopup();
        StartRoutine(DeActiveBlockLater());
    }

    private IEnumerator DeActiveBlockLater()
    {
        yield return new WaitForSeconds(UnblockSeconds);
        DeActiveBlock();
    }

    public void DeActiveBlock()
    {
        block.Visible = false;
        onUnblock?.Invoke();
    }
}
