using System.Collections;

namespace Sorvanta;

/// <summary>An entry of a loading sequence.</summary>
public interface ILoadingBase
{
}

/// <summary>An entry that loads in one call.</summary>
public interface ILoading : ILoadingBase
{
    void Loading();
}

/// <summary>An entry whose routine runs to its end before the next entry.</summary>
public interface ILoadingRoutine : ILoadingBase
{
    IEnumerator Loading();
}

public interface ILoadingCompleteListner
{
    void OnLoadingComplete();
}
