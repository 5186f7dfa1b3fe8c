using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>The 5 × 8 board with its two halves, until the level generator builds it from level data.</summary>
public static class BoardPreview
{
    public const int Width = 5;
    public const int Height = 8;
    public const float TileSpacing = 1.2f;

    public static void Build()
    {
        var board = new GameObject("Board");
        var playerColor = Color.FromHex("#7FB77E");
        var enemyColor = Color.FromHex("#C98C7A");
        for (int row = 0; row < Height; row++)
        {
            for (int col = 0; col < Width; col++)
            {
                var tile = GameObject.CreatePrimitive(PrimitiveType.Cube, board.Transform);
                tile.Name = $"Tile {col + row * Width}";
                tile.Transform.LocalPosition = TilePosition(col, row);
                tile.Transform.LocalScale = new Vector3(TileSpacing * 0.92f, 0.2f, TileSpacing * 0.92f);
                var baseColor = row < Height / 2 ? playerColor : enemyColor;
                // Checker shading so single tiles read at a glance.
                float shade = (col + row) % 2 == 0 ? 1f : 0.9f;
                tile.GetComponent<MeshRenderer>()!.Material = new Material(new Color(baseColor.R * shade, baseColor.G * shade, baseColor.B * shade));
            }
        }

        var ground = GameObject.CreatePrimitive(PrimitiveType.Plane);
        ground.Name = "Ground";
        ground.Transform.Position = new Vector3(0, -0.11f, 0.6f);
        ground.Transform.LocalScale = new Vector3(2, 1, 2);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Color.FromHex("#5E8C61"));
    }

    /// <summary>Centre of tile (column, row); row 0 is the player's front row, nearest the camera.</summary>
    public static Vector3 TilePosition(int column, int row) =>
        new((column - (Width - 1) / 2f) * TileSpacing, 0, (row - (Height - 1) / 2f) * TileSpacing);
}
