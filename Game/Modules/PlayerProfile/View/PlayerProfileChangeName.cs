using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The name editor of the profile popup: the field shows the stored name; a name that passes the
/// rules is saved when the edit ends (trimmed), anything else puts the stored name back. The
/// continue button hides while the name is being edited.
/// </summary>
public sealed class PlayerProfileChangeName : Component
{
    public InputField? inputField;
    public GameObject? goContinue;
    public PlayerProfile? playerProfile;

    protected override void Awake()
    {
        inputField?.OnSelect.AddListener(OnSelect);
        inputField?.OnEndEdit.AddListener(OnEndEdit);
    }

    protected override void OnEnable()
    {
        playerProfile = PlayerProfile.Instance;
        if (inputField is null || !Alive(playerProfile)) return;
        inputField.CharacterLimit = PlayerProfile.NameCharMax;
        inputField.SetTextWithoutNotify(playerProfile!.GetName());
        inputField.ActivateInputField();
    }

    /// <summary>The edit button.</summary>
    public void OnEditClick() => inputField?.ActivateInputField();

    public void OnSelect(string text)
    {
        Log.Info("OnSelect");
        goContinue?.SetActive(false);
    }

    public void OnEndEdit(string text)
    {
        Log.Info("OnEndEdit");
        if (inputField is not null && Alive(playerProfile))
        {
            if (PlayerProfile.CleanName(text) is { } name)
            {
                playerProfile!.SetName(name);
                inputField.SetTextWithoutNotify(name);
            }
            else inputField.SetTextWithoutNotify(playerProfile!.GetName());
        }
        goContinue?.SetActive(true);
    }
}
