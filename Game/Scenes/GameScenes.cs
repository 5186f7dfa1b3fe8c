using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Registers the game's scenes and starts the first one.</summary>
public static class GameScenes
{
    public const string Main = "Main";

    public static void Register(World world)
    {
        world.Scenes.Register(Main, BoardPreviewScene.Build);
    }

    /// <summary>Loads the first scene; the host calls this once after making the world.</summary>
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.LoadScene(Main);
    }
}
