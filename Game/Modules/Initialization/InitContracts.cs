using System.Collections;

namespace Sorvanta;

/// <summary>Anything that can stand in the start-up list.</summary>
public interface IInitableBase { }

/// <summary>A participant whose start-up work happens inside the call.</summary>
public interface IInitable : IInitableBase
{
    void Init();
}

/// <summary>A participant whose start-up takes frames; the sequence runs the routine to its end before going on.</summary>
public interface IInitableRoutine : IInitableBase
{
    IEnumerator Init();
}

public interface IInitCompleteListner
{
    void OnInitComplete();
}
