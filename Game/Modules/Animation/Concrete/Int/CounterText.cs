using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Puts a counter's number into its label's format; a broken format is reported and the bare number shown.</summary>
internal static class CounterText
{
    public static string Format(string format, string number, AnimationBase owner)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, number);
        }
        catch (FormatException)
        {
            Log.Error($"{owner.GetType().Name} on '{owner.Name}' has the format \"{format}\", which is not a valid format; the bare number is shown.");
            return number;
        }
    }
}
