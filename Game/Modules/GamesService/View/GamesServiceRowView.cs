using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One row of a games-service screen's list: its main and side texts, its background, and a button when it can be picked.</summary>
public sealed class GamesServiceRowView : Component
{
    public TextLabel textMain = null!;
    public TextLabel textSide = null!;
    public Image imageBg = null!;
    public Button? button;
}
