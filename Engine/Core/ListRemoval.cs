namespace Sorvanta.Engine.Core;

public static class ListRemoval
{
    /// <summary>
    /// Removes this very object, keeping the others' order; searched from the end, where what was
    /// switched on last sits, by reference (a list's own Remove asks every element's Equals).
    /// False when it is not there.
    /// </summary>
    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
