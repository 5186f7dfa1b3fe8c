namespace Sorvanta;

/// <summary>A placement that hears the results of rewarded ads; it acts only on its own source.</summary>
public interface IAdListner
{
    void OnAdResult(string source, AdType adType, AdResult adResult);
}
