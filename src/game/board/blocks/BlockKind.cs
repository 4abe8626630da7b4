namespace Gumdrift.Scripts.Blocks;

/// <summary>How a kind of obstacle looks and what it lets pieces do. Its pictures are frames of board/blocks, one for each layer.</summary>
public sealed record BlockKind(SquareTypes type, string[] Pictures, Color Dust)
{
    public static readonly BlockKind[] All =
    [
        new(SquareTypes.SugarSquare, ["sugar-1", "sugar-2"], Color.Hex("#dff4ff")) { canMoveIn = true, canMoveOut = true },
        new(SquareTypes.WireBlock, ["wire"], Color.Hex("#c9d2ea")) { canMoveIn = true, aboveItem = true },
        new(SquareTypes.SolidBlock, ["solid-1", "solid-2", "solid-3"], Color.Hex("#c2b4a6")) { aboveItem = true },
        new(SquareTypes.ThrivingBlock, ["chocolate"], Color.Hex("#8a5238")) { aboveItem = true },
        new(SquareTypes.JellyBlock, ["jelly"], Color.Hex("#ff7ab8")) { canMoveIn = true, canMoveOut = true },
        new(SquareTypes.UndestrBlock, ["undestroyable"], Color.Gray) { undestroyable = true, aboveItem = true },
        new(SquareTypes.BigBlock, ["big"], Color.Hex("#c98a52")) { aboveItem = true },
        new(SquareTypes.Marshmello, ["marshmello"], Color.White) { canMoveIn = true, canMoveOut = true, cannotBeDestroy = true },
        new(SquareTypes.ChocoSpread, ["cauldron"], Color.Hex("#8a5238")) { cannotBeDestroy = true, aboveItem = true },
    ];

    public bool canMoveIn { get; private init; }

    public bool canMoveOut { get; private init; }

    /// <summary>Only a forced hit removes it.</summary>
    public bool cannotBeDestroy { get; private init; }

    /// <summary>Nothing removes it.</summary>
    public bool undestroyable { get; private init; }

    public bool aboveItem { get; private init; }

    public int score { get; } = 20;

    public static BlockKind Of(SquareTypes type) =>
        Array.Find(All, kind => kind.type == type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "That is no obstacle.");

    /// <summary>The picture of a layer that lies on so many others of its kind.</summary>
    public Sprite Picture(int stage = 0) => Content.Sprite($"board/blocks#{Pictures[Math.Min(stage, Pictures.Length - 1)]}");
}
