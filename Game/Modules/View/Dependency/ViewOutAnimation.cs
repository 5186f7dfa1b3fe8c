namespace Sorvanta;

/// <summary>A placeholder out-animation slot: starts nothing and so never completes.</summary>
public class ViewOutAnimation : AnimationBase
{
}
