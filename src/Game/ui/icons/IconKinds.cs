namespace Game.Ui.Icons;

/// <summary>The icon kinds the game draws; with an id each picks one recipe of <see cref="GameIcons"/>.</summary>
public static class IconKinds
{
    /// <summary>A hero by hero id.</summary>
    public const string Hero = "hero";

    /// <summary>A skill by skill id (the skill table's id, not its tree index).</summary>
    public const string Skill = "skill";

    /// <summary>A currency by <c>TypeResourcesValue</c>.</summary>
    public const string Currency = "currency";

    /// <summary>A material by material id.</summary>
    public const string Material = "material";

    /// <summary>An accessory by accessory id.</summary>
    public const string Accessory = "accessory";

    /// <summary>A hero's costume in its own colours: <see cref="GameIcons.CostumeId"/>.</summary>
    public const string Costume = "costume";

    /// <summary>An item type (<c>TypeResources</c>) whose pieces share one look.</summary>
    public const string Item = "item";

    /// <summary>A shop pack of a currency: <c>TypeResourcesValue</c> x 100 + the pack's size step, a bigger pile for each step.</summary>
    public const string ShopPack = "shop";

    /// <summary>A VIP level picture by the number shown (0 for no VIP, 1 to 10).</summary>
    public const string Vip = "vip";

    /// <summary>An equipment piece at a look: <see cref="GameIcons.EquipmentId"/>.</summary>
    public const string Equipment = "equipment";

    /// <summary>Marks drawn over other icons (<see cref="GameIcons.LockId"/>).</summary>
    public const string Mark = "mark";

    /// <summary>The pictures of the home's buttons that stand for a thing (<see cref="GameIcons.PetPictureId"/>, <see cref="GameIcons.RookiePictureId"/>).</summary>
    public const string Home = "home";
}
