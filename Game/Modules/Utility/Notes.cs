using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A free text for developers on a scene object.</summary>
public sealed class Notes : Component
{
    public string note = "Please enter your note...";
}
