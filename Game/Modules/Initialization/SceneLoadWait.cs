using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>The scene loaders' shared wait: tests the load in this frame and then once per frame, and ends on the third frame after it first sees it done.</summary>
public static class SceneLoadWait
{
    public static IEnumerator UntilSettled(SceneOperation operation)
    {
        while (true)
        {
            bool done = operation.IsDone;
            yield return null;
            if (done) break;
        }
        yield return null;
        yield return null;
    }
}
