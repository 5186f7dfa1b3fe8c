using System.Collections;

namespace Sorvanta;

/// <summary>
/// Runs a routine (with the routines it nests) so that an exception anywhere in it ends only that
/// routine: the error goes to <c>onError</c> and the caller's routine goes on.
/// </summary>
public static class GuardedRoutine
{
    public static IEnumerator Run(IEnumerator steps, Action<Exception> onError)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(steps);
        while (stack.Count > 0)
        {
            bool moved;
            try
            {
                moved = stack.Peek().MoveNext();
            }
            catch (Exception e)
            {
                onError(e);
                yield break;
            }
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var current = stack.Peek().Current;
            if (current is IEnumerator nested) stack.Push(nested);
            else yield return current;
        }
    }
}
