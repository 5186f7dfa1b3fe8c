/*
 * Each value is the index ToastView.GetColor reads in colors, so renumbering recolours toasts.
 */
namespace Sorvanta;

public enum ToastType
{
    Neutral = 0,
    Positive = 1,
    Negative = 2,
    Info = 3,
}
