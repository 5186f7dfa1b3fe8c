namespace Sorvanta;

/// <summary>The pass's rules.</summary>
public sealed class RoyalPassInfoView : AnimationView { }
