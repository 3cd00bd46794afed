namespace Game.Ui.Skins;

/// <summary>The card backgrounds by rarity, drawn as a darkened wash of the rarity's colour.</summary>
public static class SkinCardLooks
{
    public static Color BackgroundOf(RarityCostume rarity)
    {
        var tone = UtilityGame.GetColorRaritySkin(rarity);
        return new Color(tone.R * 0.35f, tone.G * 0.35f, tone.B * 0.35f, 0.95f);
    }
}
