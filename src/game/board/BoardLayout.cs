using Gumdrift.Scripts.System;

namespace Gumdrift.Scripts.Core;

/// <summary>What a scene keeps of the board that it built.</summary>
public sealed record BoardView(LevelManager Manager, SpriteView BackPlate);

/// <summary>How the board's pictures stack.</summary>
public static class BoardOrder
{
    public const int Plate = 102;
    public const int Cell = 110;
    public const int Jelly = 111;
    public const int Floor = 112;
    public const int Item = 130;
    public const int Dragged = 132;
    public const int Obstacle = 140;
    public const int Marker = 150;
    public const int Effect = 160;
    public const int Flying = 190;
}

/// <summary>The board in the lower half of a scene. It stays empty until its state is set to PrepareGame.</summary>
public static class BoardLayout
{
    /// <summary>From one cell to the next, in world units.</summary>
    public const float Pitch = 1.7f;
    public const float CameraHeight = 4;

    public const string ItemLayer = "Item";

    /// <summary>A press on a hit box of this layer never reaches the board.</summary>
    public const string BlockTouchLayer = "BlockTouch";

    const int Rows = 5;
    const int Columns = 7;

    public static readonly Color CheckColor1 = Color.Hex("#4b397c");
    public static readonly Color CheckColor2 = Color.Hex("#3e2e6a");

    static readonly Vector3 Middle = new(0, -2.55f, 0);

    /// <summary>Where a cell of a battle's board is in the world.</summary>
    public static Vector3 CellPosition(int row, int col) => Middle + new Vector3(col - (Columns - 1) / 2f, (Rows - 1) / 2f - row, 0) * Pitch;

    public static BoardView Build(BoardLink link)
    {
        Camera.Main.Object.Position = Camera.Main.Object.Position with { X = 0, Y = CameraHeight };
        var root = new SceneObject("Board");
        var backing = root.Child("Backing", Middle.X, Middle.Y);
        var plate = backing.SpriteView("board/plate#back", BoardOrder.Plate).Tinted(Palette.Dusk);
        backing.SpriteView("board/plate#frame", BoardOrder.Plate + 1);

        var manager = root.Add(new LevelManager { Battle = link, FieldsParent = root.Child("Fields", Middle.X, Middle.Y), Backing = backing });
        root.Add(new InitScript());
        root.Add(new AI());
        root.Add(new DestroyingPipeline());
        root.Child("Pool").Add(new ObjectPooler(Template));
        ItemChangerLayout.Build();
        return new BoardView(manager, plate);
    }

    static SceneObject Template(string name, SceneObject holder) =>
        ItemLayout.TypeOf(name) is { } type ? ItemLayout.Build(type, holder) : EffectLayout.Build(name, holder);
}
