namespace Sorvanta;

/// <summary>The merge screen's shop button and games-service sign-in buttons, set up each time the screen shows; the shop and the games service bring them.</summary>
public interface IMergeScreenButtons
{
    void Init();
}
