using Game.Economy.Offers;
using Game.Ui.Heroes;

namespace Game.Ui.Offers;

/// <summary>
/// The first-purchase offer, with a hero trial: back from a trial started here where the player chose to buy, the
/// shown pack row is bought as the popup opens, once.
/// </summary>
public sealed class QKPopupFirstPurchase : OfferPopup
{
    /// <summary>Set by the trial button; the start-up chain then offers this popup whatever its row's flags.</summary>
    public static bool _isTestingFirstPurchase { get; set; }

    public override PackageType Category => PackageType.FirstPurchase;

    public void BindTry()
    {
        if (View.Try is { } button)
        {
            button.Clicked += OnDemoClick;
        }
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        if (_isTestingFirstPurchase)
        {
            var trial = HeroTrial.Current;
            if (trial.sourceTryHero == SourceTryHero.FirstPurchase)
            {
                if (trial.buyTryHero)
                {
                    View.Cells[0].Price._Data?.OnBuy(Game);
                }
                trial.buyTryHero = false;
            }
        }
        _isTestingFirstPurchase = false;
    }

    public void BuyClick() => View.Cells[0].Price.BuyClick();

    /// <summary>The border light a skin reward wears: magenta, run a little inside the cell's edge.</summary>
    public static readonly Color SkinLight = new(1f, 0f, 1f, 1f);

    public const float SkinLightRatio = 0.9f;

    // The try button shows only for a pack that holds a hero to try.
    protected override void ShowRewards(SaleCell cell, PackData row)
    {
        base.ShowRewards(cell, row);
        var rewards = row.GetRewardConverted(Game);
        for (var i = 0; i < rewards.Count && i < cell.Items.Count; i++)
        {
            if (rewards[i].type == TypeResources.Skin)
            {
                cell.Items[i].SetBorderLightPatrol(true, SkinLight, SkinLightRatio);
            }
        }
        if (ReferenceEquals(cell, View.Cells[0]) && View.Try is { } button)
        {
            button.Visible = TrialPick.OfPack(row.GetRewardConverted(Game)) is not null;
        }
    }

    /// <summary>Tries the pack's own hero; a pack without one has nothing to try.</summary>
    public void OnDemoClick()
    {
        if (View.Cells[0].Price._Data is not { } row || TrialPick.OfPack(row.GetRewardConverted(Game)) is not { } pick)
        {
            return;
        }
        _isTestingFirstPurchase = true;
        HeroTrial.Current.Start(SourceTryHero.FirstPurchase, pick);
    }
}
