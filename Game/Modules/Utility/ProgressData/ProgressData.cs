namespace Sorvanta;

/// <summary>Steps done of steps in all.</summary>
public sealed class ProgressData
{
    public int progress;
    public int target;

    public ProgressData() { }

    public ProgressData(int target) => this.target = target;

    public ProgressData(int progress, int target)
    {
        this.progress = progress;
        this.target = target;
    }

    public void SetProgress(int value) => progress = value;

    public void SetTarget(int value) => target = value;

    /// <summary>progress / target clamped to 0..1; an empty target counts as complete (1), never NaN.</summary>
    public float GetFillAmount()
    {
        if (target <= 0) return 1f;
        return Math.Clamp(progress / (float)target, 0f, 1f);
    }

    public bool IsComplete() => progress >= target;
}
