namespace Sorvanta.Engine.Localization;

/// <summary>The localization start-up; it advances once per frame and is done when every table is read and a locale is selected.</summary>
public sealed class LocalizationOperation
{
    public bool IsDone { get; private set; }

    /// <summary>0 to 1: the share of the locale list and tables read so far.</summary>
    public float Progress { get; internal set; }

    public event Action<LocalizationOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
