using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Persistence;

namespace Sorvanta;

/// <summary>
/// Tells the player that progress cannot be saved, and why, for as long as it lasts: a notice that
/// stays from the first failed commit until a commit gets everything in.
/// </summary>
public class SaveProblemView : Component
{
    /// <summary>The notice, inactive while saves get through.</summary>
    public GameObject panel = null!;
    public LocalizedLabel text = null!;

    public LocalizedString messageReadOnly = new();
    public LocalizedString messageDiskFull = new();
    public LocalizedString messageLocked = new();
    public LocalizedString messageOther = new();

    private PrefsFault? shown;

    protected override void Update()
    {
        var problem = World.Commits.Problem;
        if (problem != shown)
        {
            shown = problem;
            if (problem is { } fault) text.SetText(MessageFor(fault));
            panel.SetActive(problem is not null);
        }
    }

    public LocalizedString MessageFor(PrefsFault fault) => fault switch
    {
        PrefsFault.ReadOnly => messageReadOnly,
        PrefsFault.DiskFull => messageDiskFull,
        PrefsFault.Locked => messageLocked,
        _ => messageOther,
    };
}
