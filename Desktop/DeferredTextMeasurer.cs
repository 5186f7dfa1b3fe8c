using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>A measurer for a game built before its fonts are loaded: a measurement waits until they are.</summary>
internal sealed class DeferredTextMeasurer : ITextMeasurer
{
    private readonly TaskCompletionSource<ITextMeasurer> measurer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The measurer to use from now on; only the first one given counts.</summary>
    public void Use(ITextMeasurer real) => measurer.TrySetResult(real);

    public Vector2 Measure(string text, float fontSize) => measurer.Task.GetAwaiter().GetResult().Measure(text, fontSize);
}
