using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Start-up step for a game without a consent question: consent is settled at once, so the loading
/// screen switches to its loading state when this step runs.
/// </summary>
public sealed class ShowLoadingStep : Component, IInitable
{
    public void Init() => Initialization.Instance.ShowLoading();
}
