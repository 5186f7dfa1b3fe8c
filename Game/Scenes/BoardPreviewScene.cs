/*
 * Builds a still view of the board: camera, sun, a grid of two-coloured tiles, a ground plane and
 * a title canvas. Build creates everything in one pass and keeps no references, so later code has
 * to find the objects through the scene. The grid constants drive both the tile loop and
 * TilePosition, which centres the grid on the origin; the camera and ground use fixed numbers and
 * do not follow a change of board size.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The first scene until the start-up sequence takes over: the board, a camera, a light and the title.</summary>
public static class BoardPreviewScene
{
    public const int Width = 5;
    public const int Height = 8;
    public const float TileSpacing = 1.2f;

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera");
        camGo.Transform.Position = new Vector3(0, 10.5f, -9.5f);
        camGo.Transform.LookAt(new Vector3(0, 0, 0.6f));
        camGo.AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.FieldOfView = 50f;
        });

        var lightGo = new GameObject("Sun");
        lightGo.Transform.EulerAngles = new Vector3(50, -30, 0);
        lightGo.AddComponent<Light>(l => l.Intensity = 1.1f);

        var board = new GameObject("Board");
        var playerColor = Color.FromHex("#7FB77E");
        var enemyColor = Color.FromHex("#C98C7A");
        for (int row = 0; row < Height; row++)
        {
            for (int col = 0; col < Width; col++)
            {
                var tile = GameObject.CreatePrimitive(PrimitiveType.Cube, board.Transform);
                // Numbers run along a row first: column 2 of row 3 is 2 + 3 * 5 = 17, and the last
                // tile is 39.
                tile.Name = $"Tile {col + row * Width}";
                // Columns span x = -2.4 to 2.4 and rows z = -4.2 to 4.2, since (0 - 2) * 1.2 =
                // -2.4 and (0 - 3.5) * 1.2 = -4.2.
                tile.Transform.LocalPosition = TilePosition(col, row);
                // A side of 1.2 * 0.92 = 1.104 leaves a gap of about 0.1 between neighbours.
                tile.Transform.LocalScale = new Vector3(TileSpacing * 0.92f, 0.2f, TileSpacing * 0.92f);
                // Integer division: rows 0 to 3 are the player's, 4 to 7 the enemy's; an odd
                // Height would give the enemy the extra row.
                bool player = row < Height / 2;
                var baseColor = player ? playerColor : enemyColor;
                // Checker shading so single tiles read at a glance.
                var shade = (col + row) % 2 == 0 ? 1f : 0.9f;
                tile.GetComponent<MeshRenderer>()!.Material = new Material(new Color(baseColor.R * shade, baseColor.G * shade, baseColor.B * shade));
            }
        }

        var ground = GameObject.CreatePrimitive(PrimitiveType.Plane);
        ground.Name = "Ground";
        // Just under the tiles, whose undersides lie at -0.1, so the two surfaces don't coincide
        // and flicker.
        ground.Transform.Position = new Vector3(0, -0.11f, 0.6f);
        ground.Transform.LocalScale = new Vector3(2, 1, 2);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Color.FromHex("#5E8C61"));

        var canvasGo = GameObject.CreateUI("Canvas");
        canvasGo.AddComponent<Canvas>();
        var titleGo = GameObject.CreateUI("Title", canvasGo.Transform);
        titleGo.RectTransform!.Place(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(900, 160));
        titleGo.AddComponent<TextLabel>(t =>
        {
            t.Text = "Sorvanta";
            t.FontSize = 110;
            t.Color = Color.White;
            t.OutlineColor = Color.FromHex("#2B3A55");
            t.OutlineWidth = 6;
        });
    }

    /// <summary>Centre of tile (column, row); row 0 is the player's front row, nearest the camera.</summary>
    public static Vector3 TilePosition(int column, int row) =>
        new((column - (Width - 1) / 2f) * TileSpacing, 0, (row - (Height - 1) / 2f) * TileSpacing);
}
