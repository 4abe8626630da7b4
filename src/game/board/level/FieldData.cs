using System.Text.Json.Serialization;

namespace Gumdrift.Scripts.Level;

/// <summary>One board of a level: rows of text, and a legend for the characters that are more than a plain piece.</summary>
public sealed class FieldData
{
    /// <summary>The letter of each <see cref="ItemColor"/>.</summary>
    public const string ColorLetters = "RYGPB";

    public string[] rows = [];
    public Dictionary<char, SquareBlocks> legend = [];

    /// <summary>Where pieces fall, in the cells that do not say otherwise.</summary>
    public Side direction;

    /// <summary>The board does not reshuffle by itself when no move is left.</summary>
    public bool noRegenLevel;

    /// <summary>The moves that a time bomb starts with.</summary>
    public int bombTimer;

    /// <summary>The cells, row by row from the top.</summary>
    [JsonIgnore]
    public SquareBlocks[] levelSquares = [];

    public int maxRows => rows.Length;

    public int maxCols => rows[0].Length;

    internal void Expand()
    {
        if (rows.Length == 0 || rows.Any(row => row.Length != maxCols))
            throw new InvalidDataException("A board needs rows of equal length.");

        levelSquares = [.. string.Concat(rows).Select(Cell)];
    }

    SquareBlocks Cell(char symbol) => legend.GetValueOrDefault(symbol) ?? symbol switch
    {
        '.' => new SquareBlocks(),
        '_' => new SquareBlocks { block = SquareTypes.NONE },
        _ when ColorLetters.IndexOf(symbol) is >= 0 and var color => new SquareBlocks { item = new ItemForEditor { Color = (ItemColor)color } },
        _ => throw new InvalidDataException($"The legend does not explain '{symbol}'."),
    };
}
