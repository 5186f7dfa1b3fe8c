namespace Sorvanta;

/// <summary>A placeholder in-animation slot: starts nothing and so never completes.</summary>
public class ViewInAnimation : AnimationBase
{
}
