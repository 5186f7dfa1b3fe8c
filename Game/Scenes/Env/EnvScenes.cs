/*
 * Registers the scenery of four environments as lists of build steps. Each list starts with the
 * ground and goes on with one step per kind of prop, and nothing is created until a step runs.
 * Props takes the places from EnvSceneKit's fixed spread, makes an empty object at each and calls
 * a small builder that adds the primitives. The builders work in the prop's own space, so the
 * scale and turn picked for a place apply to all its parts together.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;
using static Sorvanta.EnvSceneKit;

namespace Sorvanta;

/// <summary>
/// The four places the board stands in, each built over frames (ground first, then its props):
/// a meadow, desert dunes, a snowy peak and a volcano's caldera.
/// </summary>
public static class EnvScenes
{
    /// <summary>
    /// The name of the enum member is the key a scene is registered under, so whatever loads an
    /// environment has to ask for that same name.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        scenes.RegisterStaged(nameof(EnvSceneName.Env1), Meadow());
        scenes.RegisterStaged(nameof(EnvSceneName.Env2), Dunes());
        scenes.RegisterStaged(nameof(EnvSceneName.Env3), Frostpeak());
        scenes.RegisterStaged(nameof(EnvSceneName.Env4), EmberCaldera());
    }

    /// <summary>
    /// The two numbers after each group's name are the count and the salt. The salt picks the
    /// spread, so it differs for every group in this class; two groups with the same salt would get
    /// the same places and grow into each other.
    /// </summary>
    private static Action<Scene>[] Meadow() =>
    [
        _ => Ground("Meadow Ground", Color.FromHex("#6AA35A")),
        _ => Props("Trees", 14, 1, (root, s) =>
        {
            Part(root, PrimitiveType.Cylinder, new Vector3(0, 0.6f, 0), new Vector3(0.35f, 0.6f, 0.35f), Color.FromHex("#7A5230"));
            Part(root, PrimitiveType.Sphere, new Vector3(0, 1.7f, 0), new Vector3(1.6f, 1.5f, 1.6f), Color.FromHex("#3E8E41"));
            Part(root, PrimitiveType.Sphere, new Vector3(0.35f, 2.3f, 0.1f), new Vector3(1.0f), Color.FromHex("#4CA64F"));
        }),
        _ => Props("Bushes", 16, 2, (root, s) =>
        {
            Part(root, PrimitiveType.Sphere, new Vector3(0, 0.25f, 0), new Vector3(0.9f, 0.6f, 0.8f), Color.FromHex("#4F9A45"));
            // The index alternates the blossom's colour: bush 0 takes the first, bush 1 the
            // second, and so on, the same in every run.
            Part(root, PrimitiveType.Sphere, new Vector3(0.1f, 0.55f, 0), new Vector3(0.22f), Color.FromHex(s % 2 == 0 ? "#F7D046" : "#F27BA4"));
        }),
        _ => Props("Rocks", 8, 3, (root, s) =>
            Part(root, PrimitiveType.Sphere, new Vector3(0, 0.15f, 0), new Vector3(1.0f, 0.55f, 0.8f), Color.FromHex("#9AA0A6"))),
    ];

    /// <summary>
    /// The dunes are flattened spheres whose centre lies 0.3 below the prop's origin. Even at the
    /// smallest scale of 0.8 that is -0.24, under the ground's -0.205, so only the upper part rises
    /// as a mound.
    /// </summary>
    private static Action<Scene>[] Dunes() =>
    [
        _ => Ground("Sand", Color.FromHex("#E3C07E")),
        _ => Props("Dunes", 9, 4, (root, s) =>
            Part(root, PrimitiveType.Sphere, new Vector3(0, -0.3f, 0), new Vector3(3f, 1.1f, 2f), Color.FromHex("#D4A65E"))),
        _ => Props("Cacti", 12, 5, (root, s) =>
        {
            var green = Color.FromHex("#4E8F4A");
            Part(root, PrimitiveType.Capsule, new Vector3(0, 1.0f, 0), new Vector3(0.45f, 1.0f, 0.45f), green);
            // The arms turn in opposite directions so that both lean outwards. A turn of -35 about
            // Z tips the top towards +X, the side this arm stands on, and the other arm at -X gets
            // +35.
            Part(root, PrimitiveType.Capsule, new Vector3(0.45f, 1.2f, 0), new Vector3(0.28f, 0.45f, 0.28f), green, euler: new Vector3(0, 0, -35));
            Part(root, PrimitiveType.Capsule, new Vector3(-0.4f, 0.9f, 0), new Vector3(0.26f, 0.38f, 0.26f), green, euler: new Vector3(0, 0, 35));
        }),
        _ => Props("Mesas", 6, 6, (root, s) =>
        {
            Part(root, PrimitiveType.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(2.2f, 0.8f, 2.2f), Color.FromHex("#C9733F"));
            Part(root, PrimitiveType.Cylinder, new Vector3(0, 1.65f, 0), new Vector3(1.8f, 0.08f, 1.8f), Color.FromHex("#E08E56"));
        }),
    ];

    /// <summary>
    /// All ice blocks share one fixed tilt of (20, 30, 15); they look different only through the
    /// turn and scale of their places.
    /// </summary>
    private static Action<Scene>[] Frostpeak() =>
    [
        _ => Ground("Snow", Color.FromHex("#EEF3F8")),
        _ => Props("Pines", 16, 7, (root, s) =>
        {
            Part(root, PrimitiveType.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(0.3f, 0.3f, 0.3f), Color.FromHex("#6B4A2E"));
            Part(root, PrimitiveType.Cone, new Vector3(0, 1.1f, 0), new Vector3(1.6f, 1.3f, 1.6f), Color.FromHex("#2F6B4F"));
            Part(root, PrimitiveType.Cone, new Vector3(0, 2.0f, 0), new Vector3(1.1f, 1.0f, 1.1f), Color.FromHex("#397D5C"));
            Part(root, PrimitiveType.Cone, new Vector3(0, 2.55f, 0), new Vector3(0.55f, 0.5f, 0.55f), Color.White);
        }),
        _ => Props("Ice", 10, 8, (root, s) =>
            Part(root, PrimitiveType.Cube, new Vector3(0, 0.5f, 0), new Vector3(0.6f, 1.4f, 0.6f), Color.FromHex("#A8DDF5"), 0.2f, new Vector3(20, 30, 15))),
        _ => Props("Snowmen", 4, 9, (root, s) =>
        {
            Part(root, PrimitiveType.Sphere, new Vector3(0, 0.45f, 0), new Vector3(0.9f), Color.White);
            Part(root, PrimitiveType.Sphere, new Vector3(0, 1.15f, 0), new Vector3(0.6f), Color.White);
            // A turn of -90 about X lays the cone down with its tip towards -Z, the side it is
            // moved to, so it sticks out of the head's front. The prop's own turn then decides
            // where the snowman looks.
            Part(root, PrimitiveType.Cone, new Vector3(0, 1.15f, -0.35f), new Vector3(0.1f, 0.3f, 0.1f), Color.FromHex("#F08A2E"), euler: new Vector3(-90, 0, 0));
        }),
    ];

    /// <summary>
    /// The glow comes from the emission argument: 0.45 for the lava and 0.8 for the balls on the
    /// spires. Parts that leave it out get 0.
    /// </summary>
    private static Action<Scene>[] EmberCaldera() =>
    [
        _ => Ground("Ash", Color.FromHex("#3D3030")),
        _ => Props("Lava", 9, 10, (root, s) =>
            Part(root, PrimitiveType.Cylinder, new Vector3(0, -0.18f, 0), new Vector3(2.6f, 0.02f, 1.8f), Color.FromHex("#FF5A14"), 0.45f)),
        _ => Props("Spires", 12, 11, (root, s) =>
        {
            Part(root, PrimitiveType.Cone, new Vector3(0, 1.2f, 0), new Vector3(1.3f, 2.4f, 1.3f), Color.FromHex("#2A2226"));
            Part(root, PrimitiveType.Sphere, new Vector3(0, 2.35f, 0), new Vector3(0.35f), Color.FromHex("#FF8A3D"), 0.8f);
        }),
        _ => Props("Boulders", 10, 12, (root, s) =>
            Part(root, PrimitiveType.Sphere, new Vector3(0, 0.2f, 0), new Vector3(1.1f, 0.7f, 0.9f), Color.FromHex("#4A3B3B"))),
    ];

    /// <summary>
    /// Makes up to count props under one group object. Spread stops after count * 40 tries, 560 for
    /// the 14 trees, so fewer may come, and the loop simply takes what it gets.
    /// </summary>
    private static void Props(string name, int count, int salt, Action<Transform, int> build)
    {
        var group = new GameObject(name);
        int n = 0;
        foreach (var (position, scale, yaw) in Spread(count, salt))
        {
            var prop = Prop($"{name} {n}", group.Transform, position, scale, yaw);
            // The index goes to the builder before it is raised, so it matches the number in the
            // prop's name: "Bushes 3" is built with 3.
            build(prop.Transform, n++);
        }
    }
}
