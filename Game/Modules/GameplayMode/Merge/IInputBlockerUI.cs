namespace Sorvanta;

/// <summary>Marker: while registered with the merge mode's <see cref="InputBlocker"/>, the merge screen is not interactable.</summary>
public interface IInputBlockerUI { }
