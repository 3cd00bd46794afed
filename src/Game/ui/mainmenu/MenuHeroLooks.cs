using Game.Battle.Heroes.Skins;

namespace Game.Ui.MainMenu;

/// <summary>How the heroes stand on the home screen's podium: each in its own skeleton, dressed by its gear.</summary>
public static class MenuHeroLooks
{
    public const int HeroCount = 6;

    public static void Register(ResourceRegistry registry) => HeroFigure.Register(registry);
}
