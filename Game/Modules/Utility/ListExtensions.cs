using Sorvanta.Engine;

namespace Sorvanta;

public static class ListExtensions
{
    /// <summary>A uniformly random element; default (with a warning) for an empty list.</summary>
    public static T? GetRandom<T>(this List<T> list)
    {
        if (list.Count == 0)
        {
            Log.Warning($"GetRandom was asked for an element of an empty list of {typeof(T).Name}.");
            return default;
        }
        return list[Rng.Range(0, list.Count)];
    }

    /// <summary>Swaps each index in turn with a uniformly random index of the whole list.</summary>
    public static void Shuffle<T>(this IList<T> list) => ShuffleRange(list, list.Count);

    /// <summary>The same on the first <paramref name="count"/> elements; nothing unless 0 &lt; count &lt;= list size.</summary>
    public static void ShuffleFirst<T>(this IList<T> list, int count)
    {
        if (count > 0 && count <= list.Count) ShuffleRange(list, count);
    }

    private static void ShuffleRange<T>(IList<T> list, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int j = Rng.Range(0, count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
