namespace Sorvanta.Platform.ShareSheet;

/// <summary>A picture that goes with a shared text: its file name and its PNG bytes.</summary>
public sealed record SharePicture(string FileName, byte[] Png);
