using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One made-up player of the table: its 1-based position as id, a name and the royal mark.</summary>
public sealed class PlayerDBData_Row : IValidatedAsset
{
    public int id;
    public string name = "";
    public bool isRoyal;

    public bool IsMe() => EngineObject.Alive(PlayerDB.InstanceOrNone) && id == PlayerDB.Instance.data.myId;

    public void Validate(AssetValidator v) =>
        v.Require(PlayerProfile.IsNameValid(name), nameof(name), $"must be a valid player name of 1 to {PlayerProfile.NameCharMax} characters (was \"{name}\")");
}
