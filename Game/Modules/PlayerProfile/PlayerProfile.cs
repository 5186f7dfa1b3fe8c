using System.Globalization;
using System.Text;
using Sorvanta.Engine;
using Sorvanta.Engine.Core;

namespace Sorvanta;

/// <summary>
/// The player's id and display name (first scene, persistent, a start-up participant). Until a name
/// is saved the player is a guest: a fresh "Guest" + six digits at every start, replaced by the
/// games-service name when one is there.
/// </summary>
public sealed class PlayerProfile : Component, IInitable, IPlayerProfileAutoName
{
    public const int NameCharMin = 1;
    public const int NameCharMax = 15;
    public const string DefaultNamePrefix = "Guest";
    public const int GuestDigits = 6;

    private static readonly WorldInstance<PlayerProfile> instance = new();

    public static PlayerProfile Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's PlayerProfile, or null while it has none (or for code that may run without it).</summary>
    public static PlayerProfile? InstanceOrNone => instance.ValueOrNone;

    public PlayerData<PlayerProfilePlayerData> playerData = new(nameof(PlayerProfilePlayerData));

    /// <summary>Set once the intro pop-up was shown and closed in this run.</summary>
    public bool isAutomationSuccess;

    public IGamesServicePlayerName gamesService = NoPort.Instance;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        // Loading does not save: every start shows a new guest name until a name is saved.
        playerData.defaultValue.name = GetDefaultName(GuestDigits);
        playerData.Init();
        if (!IsNameValid(playerData.value.name))
        {
            playerData.KeepAside($"its name \"{Printable(Engine.Diagnostics.LogText.Clip(playerData.value.name))}\" is not a valid name", "a guest name is used");
            playerData.value.name = playerData.defaultValue.name;
        }
        AutoSetName();
    }

    public int GetId() => playerData.value.id;

    public string GetName() => playerData.value.name;

    /// <summary>The trimmed text, or null when it can not be a name.</summary>
    public static string? CleanName(string? val)
    {
        if (val is null) return null;
        var name = val.Trim();
        return IsNameValid(name) ? name : null;
    }

    /// <summary>
    /// 1 to 15 UTF-16 units, not blank at either end, no control characters and no half of a
    /// surrogate pair (a cut-off emoji would be stored broken).
    /// </summary>
    public static bool IsNameValid(string? val)
    {
        if (string.IsNullOrEmpty(val) || val.Length < NameCharMin || val.Length > NameCharMax) return false;
        if (val.Trim().Length != val.Length) return false;
        for (int i = 0; i < val.Length; i++)
        {
            char c = val[i];
            if (char.IsControl(c)) return false;
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= val.Length || !char.IsLowSurrogate(val[i + 1])) return false;
                i++;
            }
            else if (char.IsLowSurrogate(c)) return false;
        }
        return true;
    }

    /// <summary>Stores the name and saves at once; callers validate.</summary>
    public void SetName(string newName)
    {
        playerData.value.name = newName;
        playerData.Save();
    }

    /// <summary>A guest takes the games-service name when it is a valid one; a chosen name is never replaced.</summary>
    public void AutoSetName()
    {
        if (!IsGuestName(GetName())) return;
        if (CleanName(gamesService.GetPlayerName()) is { } name) SetName(name);
    }

    /// <summary>Exactly "Guest" followed by six ASCII digits.</summary>
    public static bool IsGuestName(string name)
    {
        if (name.Length != DefaultNamePrefix.Length + GuestDigits || !name.StartsWith(DefaultNamePrefix, StringComparison.Ordinal)) return false;
        for (int i = DefaultNamePrefix.Length; i < name.Length; i++)
        {
            if (name[i] is < '0' or > '9') return false;
        }
        return true;
    }

    public static string GetDefaultName(int size) => GetDefaultName(size, World.Current.Random);

    /// <summary>"Guest" and <paramref name="size"/> digits, each uniform in 0..9.</summary>
    public static string GetDefaultName(int size, IRandomSource random)
    {
        var sb = new StringBuilder(DefaultNamePrefix, DefaultNamePrefix.Length + Math.Max(0, size));
        for (int i = 0; i < size; i++) sb.Append((char)('0' + random.Range(0, 10)));
        return sb.ToString();
    }

    private static string Printable(string? s)
    {
        if (s is null) return "";
        var sb = new StringBuilder(s.Length);
        foreach (char c in s) sb.Append(char.IsControl(c) || char.IsSurrogate(c) ? $"\\u{(int)c:X4}" : c.ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
