/*
 * Builds a board's cells in two passes. Build makes the tile and its Square from the level's
 * description. Decorate comes later, because it reads the entries, exits and teleports that
 * Square.SetSeparatorsAndTeleport and Square.SetDirection work out from neighbouring cells. It
 * adds masks, markers and, at some entries, a dispenser whose Disperser the cell then uses to
 * refill itself.
 */
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Blocks;

/// <summary>The template of a cell, with its walls, arrows, teleports and dispenser.</summary>
static class SquareLayout
{
    public const string DropState = "drop";

    const float Edge = BoardLayout.Pitch / 2;

    public static Square Build(FieldBoard field, SquareBlocks description, int col, int row)
    {
        // Centres the grid on the field. Rows count downwards while Y grows upwards, so the row is
        // subtracted: with 7 columns and 5 rows, column 0, row 0 lies at (-5.1, 3.4).
        var fromCenter = new Vector2(col - (field.fieldData.maxCols - 1) / 2f, (field.fieldData.maxRows - 1) / 2f - row) * BoardLayout.Pitch;
        var cell = field.Child($"Square_{col}_{row}", fromCenter.X, fromCenter.Y);
        // Neighbours differ by one in column plus row, which gives the checkered pattern.
        bool alternate = (col + row) % 2 == 1;
        var tile = cell.SpriteView(alternate ? "board/cell#alternate" : "board/cell#plain", BoardOrder.Cell)
            .Tinted(alternate ? BoardLayout.CheckColor2 : BoardLayout.CheckColor1);
        // A hole still gets a Square, so the grid keeps its shape; only its tile is hidden.
        tile.Enabled = !description.IsHole;
        return cell.Add(new Square { field = field, Description = description, row = row, col = col, sprr = tile });
    }

    /// <summary>A mask of so many cells, centred on its parent.</summary>
    public static Mask Window(IInScene parent, Vector2 cells)
    {
        var window = parent.Child("Window");
        window.Size = cells * BoardLayout.Pitch;
        return window.Add(new Mask());
    }

    /// <summary>Adds what shows how the cell is connected, once the board's streams are known.</summary>
    public static void Decorate(Square square)
    {
        if (square.IsNone())
            return;

        // Pieces leave on the outwards side and come in on the inwards one, so entry marks sit on
        // the inwards edge and exit marks on the outwards edge.
        var (outwards, inwards) = (square.direction, square.direction.Opposite());
        bool collects = LevelData.THIS.GetTargetsByAction(CollectingTypes.ReachBottom).Any();
        // New and teleported pieces both appear from outside the cell, so both kinds of arrival
        // need a mask one cell wide.
        if (square.isEnterPoint || square.teleportOrigin != null)
            square.mask = Window(square, Vector2.One);
        if (square.isEnterPoint && outwards != Side.Down)
            Marker(square, "arrow", inwards, outwards);
        // A stream that ends downwards gets an arrow only if the level has something to collect at
        // the bottom; one that ends sideways or upwards always gets it.
        if (square.IsBottom() && (collects || outwards != Side.Down))
            Marker(square, "arrow", outwards, outwards);
        if (square.teleportDestination != null)
            Marker(square, "portal-in", outwards, outwards).Pulsing(0.06f);
        if (square.teleportOrigin != null)
            Marker(square, "portal-out", inwards, inwards).Pulsing(0.06f);
        // A dispenser needs both an entry and a first kind.
        if (square.isEnterPoint && square.Description.spawner is { SpawnersType: not Spawners.None } spawn)
            square.Spawner = CreateSpawner(square, spawn);

        foreach (var side in square.Description.separators)
            Marker(square, "wall", side, side);
    }

    /// <summary>
    /// Places a marker in the middle of one edge, half a pitch (0.85) from the cell's centre, and
    /// turns it separately from that choice.
    /// </summary>
    static SpriteView Marker(Square square, string frame, Side on, Side pointing) =>
        square.SpriteView($"board/markers#{frame}", BoardOrder.Marker, on.Vector().X * Edge, on.Vector().Y * Edge).Turned(pointing.Degrees());

    static Disperser CreateSpawner(Square square, SingleSpawn spawn)
    {
        var side = spawn.rotationType switch
        {
            RotationType.Top => Side.Up,
            RotationType.Bottom => Side.Down,
            RotationType.Left => Side.Left,
            _ => Side.Right,
        };

        // The body sits on the chosen edge and points across the cell.
        var body = Marker(square, "dispenser", side, side.Opposite());
        Spawners[] kinds = [.. new[] { spawn.SpawnersType, spawn.SpawnersType_2 }.Where(kind => kind != Spawners.None)];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Spreads the signs evenly about the body's middle: one sits at 0, two at -0.28 and
            // 0.28.
            var sign = body.SpriteView(null, BoardOrder.Marker + 1, (i - (kinds.Length - 1) / 2f) * 0.56f, 0.42f).Scaled(0.36f);
            sign.Sprite = ItemLayout.Pictures(Disperser.TypeOf(kinds[i]))[0];
        }

        // Disperser.Drop plays this clip by the name DropState. The body squashes to 0.75 of its
        // height and springs back to full.
        var drop = new Clip(DropState).ScaleY(body, (0, 1), (0.08f, 0.75f), (0.3f, 1, Ease.OutBack)).Then();
        var animator = body.Add(new Animator(new Clip("rest"), drop));
        return body.Add(new Disperser(square, spawn, animator));
    }
}
