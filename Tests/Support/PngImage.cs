// The PNG reader lives with the developer tools' colour sampler; tests read screenshots with it.
global using PngImage = Sorvanta.Tools.Authoring.PngImage;
