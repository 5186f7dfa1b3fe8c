namespace Sorvanta;

/// <summary>Marker: while registered with the merge mode's <see cref="InputBlocker"/>, touches on the board are ignored.</summary>
public interface IInputBlockerGameplay { }
