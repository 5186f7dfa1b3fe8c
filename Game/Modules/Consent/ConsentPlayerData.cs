namespace Sorvanta;

/// <summary>The player's acceptance of the terms, persisted.</summary>
public sealed class ConsentPlayerData
{
    public bool isAccepted;
}
