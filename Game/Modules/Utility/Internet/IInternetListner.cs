/*
 * Receives InternetEvent's calls; true can repeat when the online kind changes.
 */
namespace Sorvanta;

public interface IInternetListner
{
    void OnInternetStateChange(bool isOn);
}
