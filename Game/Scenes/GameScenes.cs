using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Registers the game's scenes and starts the first one.</summary>
public static class GameScenes
{
    public static void Register(World world)
    {
        world.Scenes.Register(nameof(SceneName.Main), MainScene.Build);
        world.Scenes.Register(nameof(SceneName.Gameplay), GameplayScene.Build);
    }

    /// <summary>Loads the first scene; the host calls this once after making the world.</summary>
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.LoadScene(nameof(SceneName.Main));
    }
}
