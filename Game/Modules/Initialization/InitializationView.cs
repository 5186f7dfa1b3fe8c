using System.Collections;
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The start-up loading screen: a smoothed progress bar with its percentage, under the game's title on
/// tall screens. Not managed by the view stack, so the back key does nothing while it shows.
/// </summary>
public sealed class InitializationView : AnimationView
{
    public GameObject? goTitle;
    public TextLabel? textProgress;
    public Slider? sliderFill;
    public float smoothTime = 0.3f;
    public CanvasGroup? cgBtm;
    public float takingLongTime = 3f;
    public GameObject? goTakingLong;

    public float viewProgress;
    public float viewProgressTarget;
    public float currentVelocity;

    public override void ShowView()
    {
        managedByViewManager = false;
        base.ShowView();
        SetActiveTitle();
        ResetVars();
        SetProgress(0);
        StartRoutine(ShowProgress());
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void ShowLoading()
    {
        if (cgBtm is not null) cgBtm.Alpha = 1f;
        StartRoutine(ShowTakingLong());
    }

    /// <summary>The title shows only on screens at least about as tall as 16:9 (decided once, at show).</summary>
    public void SetActiveTitle()
    {
        if (goTitle is null) return;
        float ratio = Screen.Height / (float)Screen.Width;
        goTitle.SetActive(ratio + 0.1f > 1.7777778f);
    }

    public void ResetVars()
    {
        viewProgress = 0;
        viewProgressTarget = 0;
    }

    public void SetProgress(float p)
    {
        if (p > viewProgressTarget) viewProgressTarget = p;
        viewProgress = MathUtil.SmoothDamp(viewProgress, viewProgressTarget, ref currentVelocity, smoothTime, Time.DeltaTime);
        ShowValue();
    }

    public void SetProgressForce(float p)
    {
        viewProgress = viewProgressTarget = p;
        ShowValue();
    }

    /// <summary>"{0}%" of the nearest whole percent, halves to even (0.125 shows 12%).</summary>
    public static string FormatPercent(float progress)
    {
        float percent = progress * 100f;
        int shown = (int)MathF.Round(percent, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, "{0}%", shown);
    }

    private void ShowValue()
    {
        if (textProgress is not null) textProgress.Text = FormatPercent(viewProgress);
        sliderFill?.SetValueWithoutNotify(viewProgress);
    }

    private IEnumerator ShowProgress()
    {
        var record = Initialization.Instance.progressData;
        while (true)
        {
            if (record.IsComplete())
            {
                SetProgressForce(1);
                HideView();
                yield break;
            }
            SetProgress(record.GetFillAmount());
            yield return null;
        }
    }

    private IEnumerator ShowTakingLong()
    {
        yield return Wait.Seconds(takingLongTime);
        goTakingLong?.SetActive(true);
    }
}
