namespace Game.Ui.Older.Offers;

/// <summary>The page dots' two looks, shared by the carousels of the older offer windows.</summary>
public static class ControlUILimitedOfferLook
{
    public static readonly Color Focus = new(1f, 0.85f, 0.3f);
    public static readonly Color NotFocus = new(1f, 1f, 1f, 0.35f);
}
