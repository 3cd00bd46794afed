/*
 * Drives the crafting machine's main skeleton and its two effect figures. Bind supplies the
 * animators and nodes, and Start subscribes and hides both effects. Select and UnSelect switch the
 * idle, Craft plays the run and queues the idle that follows, and Claim returns to the empty idle.
 * During a run, HandleEvent turns named animation events into the showIcon and showClaim callbacks
 * or the item glow, which relies on the rarity that Craft stored.
 */
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>
/// The crafting machine: idles by the chosen recipe's rarity, crafts with one, two or three material rows, then idles
/// by the made accessory's rarity until the claim. Its events reveal the claim popup and the item's glow.
/// </summary>
public sealed class CraftAccessorySkeletonController : MachineSkeleton
{
    public const string IdleWithout = "idle_without_recipes";
    public const string IdleBefore = "idle_before_craft";
    public const string ClaimName = "claim";
    public const string CraftEffectName = "craft";
    public const string ShowItemEvent = "showup_item";
    public const string ShowTextEvent = "showup_text";
    public const string EffectItemEvent = "eff_item";

    /// <summary>Skins by accessory rarity, PUNK 0 to ULTIMATE 6.</summary>
    public static readonly string[] raritySkin = ["rarity_0", "rarity_1", "rarity_2", "rarity_3", "rarity_4", "rarity_5", "rarity_6"];

    public string[] craft { get; } = ["craft", "craft_2", "craft_3"];

    public SkeletonAnimator effect { get; private set; } = null!;

    public SkeletonAnimator effectItemidle { get; private set; } = null!;

    public UiNode effectNode { get; private set; } = null!;

    public UiNode effectItemNode { get; private set; } = null!;

    public Action? showIcon { get; set; }

    public Action? showClaim { get; set; }

    /// <summary>
    /// Set by Craft and read later by ShowItemEffect, since the glow event arrives mid-animation
    /// without saying what was made.
    /// </summary>
    public int rarity { get; private set; }

    public void Bind(SkeletonAnimator machine, SkeletonAnimator craftEffect, UiNode craftEffectNode, SkeletonAnimator itemEffect, UiNode itemEffectNode)
    {
        BindMachine(machine);
        effect = craftEffect;
        effectNode = craftEffectNode;
        effectItemidle = itemEffect;
        effectItemNode = itemEffectNode;
    }

    protected override void Start()
    {
        Subscribe();
        effectNode.Visible = false;
        effectItemNode.Visible = false;
    }

    /// <summary>The idle queued after a craft of that rarity and the glow its item gets; null for a rarity outside the table.</summary>
    public static (string Idle, string? Effect)? AfterCraft(int rarity) => rarity switch
    {
        0 => ("idle_after_craft_1", null),
        1 => ("idle_after_craft_2", "idle_after_craft_2"),
        2 => ("idle_after_craft_3", "idle_after_craft_3"),
        3 => ("idle_after_craft_4", "idle_after_craft_4"),
        4 => ("idle_after_craft_xx", "idle_after_craft_5"),
        5 or 6 => ("idle_after_craft_x", "idle_after_craft_6"),
        _ => null,
    };

    /// <summary>
    /// Picks the animation by number of material rows: 0 or 1 gives craft, 2 gives craft_2, and 3
    /// or more give craft_3.
    /// </summary>
    public static string CraftNameFor(int rows) => rows switch
    {
        <= 1 => "craft",
        2 => "craft_2",
        _ => "craft_3",
    };

    public void Select(int accessoryRarity)
    {
        if (State is not { } state)
        {
            return;
        }
        if (anim.Skeleton is { } skeleton)
        {
            // The clamp keeps the index inside the table: 9 uses rarity_6 and -1 uses rarity_0.
            // The slots are then reset so that attachments of the previous skin do not linger.
            skeleton.SetSkin(raritySkin[Math.Clamp(accessoryRarity, 0, raritySkin.Length - 1)]);
            skeleton.SetSlotsToSetupPose();
        }
        state.SetAnimation(0, IdleBefore, true);
    }

    public void UnSelect() => State?.SetAnimation(0, IdleWithout, true);

    public void Craft(int rows, int accessoryRarity)
    {
        rarity = accessoryRarity;
        if (State is not { } state)
        {
            return;
        }
        state.SetAnimation(0, CraftNameFor(rows), false);
        // Queued behind the craft animation, which does not loop. A rarity outside the table
        // queues nothing.
        if (AfterCraft(accessoryRarity) is { } after)
        {
            state.AddAnimation(0, after.Idle, true, 0f);
        }
        effectNode.Visible = true;
        // Comes before State is read, because the state may not exist until the figure is
        // initialised.
        effect.Initialize(false);
        effect.State?.SetAnimation(0, CraftEffectName, false);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.UpdateGold);
    }

    public void Claim()
    {
        // Hidden ahead of the state test, so the glow goes even when the machine has no animation
        // state.
        effectItemNode.Visible = false;
        if (State is not { } state)
        {
            return;
        }
        state.SetAnimation(0, ClaimName, false);
        state.AddAnimation(0, IdleWithout, true, 0f);
        effectNode.Visible = false;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Unlock);
    }

    /// <summary>
    /// Events with other names are ignored.
    /// </summary>
    public override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        switch (e.Name)
        {
            case ShowItemEvent:
                showIcon?.Invoke();
                break;
            case ShowTextEvent:
                showClaim?.Invoke();
                break;
            case EffectItemEvent:
                ShowItemEffect();
                break;
        }
    }

    private void ShowItemEffect()
    {
        // Rarity 0 has an idle but no glow, so the node stays hidden; 5 and 6 share
        // idle_after_craft_6. The glow loops until Claim hides it.
        var glow = AfterCraft(rarity)?.Effect;
        effectItemNode.Visible = glow is not null;
        if (glow is not null)
        {
            effectItemidle.Initialize(false);
            effectItemidle.State?.SetAnimation(0, glow, true);
        }
    }
}
