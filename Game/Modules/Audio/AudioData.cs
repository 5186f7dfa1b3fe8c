using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The clip tables by id; the dictionaries are filled from the lists at start-up.</summary>
public sealed class AudioData
{
    public List<AudioMusicData> listMusicData = [];
    public List<AudioSFXData> listSfxData = [];
    public Dictionary<string, AudioMusicData> dictionaryMusicData = [];
    public Dictionary<string, AudioSFXData> dictionarySfxData = [];

    /// <summary>Fills both dictionaries in list order; of two entries with one id the first is kept and the second reported.</summary>
    public void Init()
    {
        Fill(listMusicData, m => m.id, dictionaryMusicData, "music");
        Fill(listSfxData, s => s.id, dictionarySfxData, "sound");
    }

    public AudioMusicData? GetMusicData(string id) => dictionaryMusicData.GetValueOrDefault(id);

    public AudioSFXData? GetSfxData(string id) => dictionarySfxData.GetValueOrDefault(id);

    private static void Fill<T>(List<T> list, Func<T, string> idOf, Dictionary<string, T> into, string kind)
    {
        into.Clear();
        foreach (var entry in list)
        {
            var id = idOf(entry) ?? "";
            if (!into.TryAdd(id, entry)) Log.Warning($"The {kind} table lists '{id}' twice; the first entry is used.");
        }
    }
}
