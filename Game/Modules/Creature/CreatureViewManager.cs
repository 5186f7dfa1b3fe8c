using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The pool of creature health views and the bar colours of the two teams; joins start-up second among the gameplay scene's managers.</summary>
public sealed class CreatureViewManager : Component, IInitable
{
    public ObjectPool<CreatureView> pool = new();

    /// <summary>Fill of the player team's health bars (the bars are drawn shapes, so the fill picture is its colour).</summary>
    public Color spriteFillPlayer = Color.Green;
    public Color spriteFillEnemy = Color.Red;

    public void Init() => pool.Init();
}
