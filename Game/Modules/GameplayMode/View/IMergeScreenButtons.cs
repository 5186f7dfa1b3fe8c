namespace Sorvanta;

/// <summary>The merge screen's shop button, set up each time the screen shows; the shop brings it.</summary>
public interface IMergeScreenButtons
{
    void Init();
}
