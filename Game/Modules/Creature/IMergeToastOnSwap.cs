namespace Sorvanta;

/// <summary>The merge hint that follows a swap of two creatures on the first levels; the tutorial brings it.</summary>
public interface IMergeToastOnSwap
{
    void Show();
}
