namespace Game.Save;

public sealed class UserDataExchange
{
    public List<CountExchange> countExchange = [];

    public UserDataExchange()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataExchange(ShortUserDataExchange s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.c is not null)
        {
            countExchange = s.c.Select(e => new CountExchange(e)).ToList();
        }
    }

    /// <summary>How many times <paramref name="id"/> was bought; asked by every offer check, so it allocates nothing.</summary>
    public int GetCount(string id)
    {
        foreach (var entry in countExchange ?? [])
        {
            if (entry.id == id)
            {
                return entry.num;
            }
        }
        return 0;
    }

    public void AddCount(string id)
    {
        countExchange ??= [];
        var entry = countExchange.Find(c => c.id == id);
        if (entry is null)
        {
            countExchange.Add(new CountExchange { id = id, num = 1 });
        }
        else
        {
            entry.num += 1;
        }
    }

    /// <summary>Sets a count already kept; a key never bought stays absent.</summary>
    public void SetCount(string id, int num)
    {
        if (countExchange?.Find(c => c.id == id) is { } entry)
        {
            entry.num = num;
        }
    }
}
