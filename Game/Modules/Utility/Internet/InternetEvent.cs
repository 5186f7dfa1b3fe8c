/*
 * Holds the listeners that Internet's frame update notifies when its reading differs from the
 * last.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The listeners of reachability changes, told in registration order from a snapshot.</summary>
public sealed class InternetEvent
{
    public readonly List<IInternetListner> listners = [];

    public void AddListner(IInternetListner listner) => listners.Add(listner);

    public void RemoveListner(IInternetListner listner) => listners.Remove(listner);

    public void NotifyOnInternetStateChange(bool isOn)
    {
        // The copy lets a listener add or remove listeners during its call without breaking the
        // loop.
        foreach (var listner in listners.ToArray())
        {
            try
            {
                listner.OnInternetStateChange(isOn);
            }
            catch (Exception e)
            {
                // Logged and swallowed, so listeners after a throwing one are still told.
                Log.Exception(e, $"Reachability listener {listner.GetType().Name}");
            }
        }
    }
}
