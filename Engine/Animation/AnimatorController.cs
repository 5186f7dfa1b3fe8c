using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Animation;

/// <summary>
/// The states and triggers that animators of one kind share (one layer). Plain public fields, so a
/// controller is a data asset; lookups by name hash are built on first use.
/// </summary>
public sealed class AnimatorController : IValidatedAsset
{
    public string name = "";

    /// <summary>State entered when the controller is assigned.</summary>
    public string defaultState = "";
    public List<AnimatorStateData> states = [];
    public List<AnimatorTrigger> triggers = [];

    private Dictionary<int, AnimatorStateData>? byHash;

    public AnimatorStateData? GetState(int hash)
    {
        if (byHash is null)
        {
            byHash = [];
            // The first state of a name wins, as validation requires names to be unique.
            foreach (var s in states) byHash.TryAdd(s.Hash, s);
        }
        return byHash.GetValueOrDefault(hash);
    }

    public AnimatorStateData? GetState(string stateName) => GetState(Animator.StringToHash(stateName));

    public AnimatorTrigger? GetTrigger(string triggerName) => triggers.Find(t => t.name == triggerName);

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(name, nameof(name));
        v.ValidateEach(states, nameof(states));
        if (states is null || triggers is null)
        {
            v.NotNull(triggers, nameof(triggers));
            return;
        }
        var names = new HashSet<string>();
        for (int i = 0; i < states.Count; i++)
        {
            var s = states[i];
            if (s is null) continue;
            v.Require(names.Add(s.name), $"{nameof(states)}[{i}].name", $"'{s.name}' is already the name of another state");
        }
        for (int i = 0; i < states.Count; i++)
        {
            var s = states[i];
            if (s is null || string.IsNullOrEmpty(s.next)) continue;
            v.Require(!s.loop, $"{nameof(states)}[{i}].next", "a looping state never ends, so it can have no next state");
            v.Require(names.Contains(s.next), $"{nameof(states)}[{i}].next", $"names no state of this controller ('{s.next}')");
        }
        v.Require(names.Contains(defaultState), nameof(defaultState), $"names no state of this controller ('{defaultState}')");
        for (int i = 0; i < triggers.Count; i++)
        {
            var t = triggers[i];
            var tv = v.Nested($"{nameof(triggers)}[{i}]");
            if (!tv.NotNull(t, "")) continue;
            tv.NotEmpty(t.name, nameof(t.name));
            tv.Require(names.Contains(t.state), nameof(t.state), $"names no state of this controller ('{t.state}')");
        }
    }
}
