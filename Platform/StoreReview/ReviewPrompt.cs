namespace Sorvanta.Platform.StoreReview;

/// <summary>
/// The stand-in's "simulated review" prompt on screen: stars or Not now. The stand-in owns the state;
/// the game's view draws it and calls <see cref="Rate"/> or <see cref="NotNow"/>, which end the launch.
/// </summary>
public sealed class ReviewPrompt
{
    public const int MaxStars = 5;

    private readonly Action onClosed;

    internal ReviewPrompt(Action onClosed) => this.onClosed = onClosed;

    public bool IsClosed { get; private set; }

    /// <summary>The stars picked, 1 to 5; 0 for Not now or while open.</summary>
    public int Stars { get; private set; }

    public void Rate(int stars)
    {
        if (IsClosed) return;
        Stars = Math.Clamp(stars, 1, MaxStars);
        Close();
    }

    public void NotNow()
    {
        if (IsClosed) return;
        Close();
    }

    private void Close()
    {
        IsClosed = true;
        onClosed();
    }
}
