using Xunit;

namespace Sorvanta.Tests.Support;

/// <summary>
/// Test classes that swap the process's console writers, or write to it (the log of code run with no
/// world): the console is one for the whole process, so these run one after another, never beside each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ConsoleCollection
{
    public const string Name = "Console writers";
}
