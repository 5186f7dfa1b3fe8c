/*
 * Perform pairs the two lists by index and overwrites on each target the local values whose switch
 * is on, by default position alone.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Copies local placement from one list of objects onto another, pair by pair.</summary>
public sealed class TransformsCopyPaste : Component
{
    public List<Transform> listFrom = [];
    public List<Transform> listTo = [];
    public bool position = true;
    public bool rotation;
    public bool scale;

    public void Perform()
    {
        // The shorter list sets the count: with 5 sources and 3 targets, only indexes 0 to 2 are
        // copied.
        for (int i = 0; i < Math.Min(listFrom.Count, listTo.Count); i++)
        {
            var from = listFrom[i];
            var to = listTo[i];
            if (position) to.LocalPosition = from.LocalPosition;
            if (rotation) to.LocalEulerAngles = from.LocalEulerAngles;
            if (scale) to.LocalScale = from.LocalScale;
        }
    }
}
