using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The six heroes, indexed by hero id.</summary>
public sealed class HeroCollection
{
    [JsonInclude]
    internal Hero[] _listHero = [];

    public HeroCollection()
    {
    }

    public HeroCollection(Hero[] heroes)
    {
        _listHero = heroes;
    }

    [JsonIgnore]
    public Hero[] ListHero => _listHero;

    /// <summary>The hero of that id; an id outside the collection gives hero 0.</summary>
    public Hero GetHero(int heroId)
    {
        if (_listHero.Length == 0)
        {
            throw new InvalidOperationException("The hero collection is empty.");
        }
        return heroId >= 0 && heroId < _listHero.Length ? _listHero[heroId] : _listHero[0];
    }
}
