using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.ShareSheet;

namespace Sorvanta;

/// <summary>
/// Hands a share to the platform's share sheet and reports to <see cref="ShareManager.OnShareComplete"/>
/// once per share: true when the sheet took the content; false when it failed (logged once) or gave no
/// answer within <see cref="ServiceWait.TimeLimit"/>. Only the latest share's answer counts, and only
/// its first: a late or repeated answer reports nothing.
/// </summary>
public sealed class ShareAndroid : Component
{
    public IShareSheet? shareSheet;

    private int request;
    private Routine? limit;

    public void Share(string message, SharePicture? picture)
    {
        int thisRequest = ++request;
        StopRoutine(limit);
        if (shareSheet is null)
        {
            Fail(thisRequest, "no share sheet is available");
            return;
        }
        try
        {
            shareSheet.Share(message, picture, failure =>
            {
                if (failure is null) Complete(thisRequest);
                else Fail(thisRequest, failure.Message);
            });
        }
        catch (Exception e)
        {
            Fail(thisRequest, e.Message);
            return;
        }
        if (request == thisRequest) limit = StartRoutine(TimeLimit(thisRequest));
    }

    public void OnShareComplete() => ShareManager.Instance.OnShareComplete(true);

    private IEnumerator TimeLimit(int thisRequest)
    {
        yield return Wait.RealSeconds(ServiceWait.TimeLimit);
        if (request != thisRequest) yield break;
        request++;
        limit = null;
        Log.Warning($"The share sheet gave no answer within {ServiceWait.TimeLimit:0} s; the share counts as failed.");
        ShareManager.Instance.OnShareComplete(false);
    }

    private void Complete(int thisRequest)
    {
        if (!Take(thisRequest)) return;
        OnShareComplete();
    }

    private void Fail(int thisRequest, string message)
    {
        if (!Take(thisRequest)) return;
        Log.Error("ShareAndroid failed: " + message);
        ShareManager.Instance.OnShareComplete(false);
    }

    /// <summary>True for the first answer of the share still waited on; it is then no longer waited on.</summary>
    private bool Take(int thisRequest)
    {
        if (thisRequest != request) return false;
        request++;
        StopRoutine(limit);
        limit = null;
        return true;
    }
}
