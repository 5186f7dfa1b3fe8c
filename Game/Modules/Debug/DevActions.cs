namespace Sorvanta;

/// <summary>
/// The developer-actions screen's entries, in the order they show: each a name in the helper's own
/// words and what a tap on it runs. Entries are added one a line, in the order wanted.
/// </summary>
public sealed class DevActions
{
    public sealed record Entry(string name, Action action);

    private readonly List<Entry> list = [];

    public IReadOnlyList<Entry> List => list;

    public DevActions Add(string name, Action action)
    {
        list.Add(new Entry(name, action));
        return this;
    }
}
