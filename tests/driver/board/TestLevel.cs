using System.Text.Json;

namespace Towerwake.Driver;

/// <summary>
/// A small level in place of level 4. Each board is its rows, separated by spaces. Beside the game's own characters and those of
/// <see cref="CommonLegend"/>, '-' is a piece of a backdrop without red in which nothing matches and no move exists.
/// </summary>
public sealed record TestLevel(params string[] Boards)
{
    public const string Ordinary = "....... ....... ....... ....... .......";
    public const string Dead = "------- ------- ------- ------- -------";

    const string CommonLegend = """
        "h": { "item": { "Color": "Red", "ItemType": "HORIZONTAL_STRIPED" } },
        "v": { "item": { "Color": "Red", "ItemType": "VERTICAL_STRIPED" } },
        "p": { "item": { "Color": "Red", "ItemType": "PACKAGE" } },
        "m": { "item": { "Color": "Red", "ItemType": "MARMALADE" } },
        "*": { "item": { "ItemType": "MULTICOLOR" } },
        "t": { "item": { "Color": "Red", "ItemType": "TimeBomb" } },
        "i": { "item": { "ItemType": "INGREDIENT" } },
        "@": { "block": "SpiralBlock" },
        "1": { "block": "SolidBlock" },
        "2": { "block": "SolidBlock", "blockLayer": 2 },
        "3": { "block": "SolidBlock", "blockLayer": 3 },
        "#": { "block": "UndestrBlock" },
        "w": { "block": "WireBlock", "item": { "Color": "Red" } },
        "s": { "block": "SugarSquare", "blockLayer": 2, "item": { "Color": "Red" } },
        "j": { "block": "JellyBlock", "item": { "Color": "Red" } },
        "c": { "block": "ThrivingBlock" },
        "C": { "block": "ChocoSpread" }
        """;

    /// <summary>More legend entries, as JSON members.</summary>
    public string Legend { get; init; } = "";

    /// <summary>More members of the level, as JSON.</summary>
    public string Level { get; init; } = "";

    /// <summary>Members of each board, as JSON.</summary>
    public string Field { get; init; } = "\"noRegenLevel\": true";

    /// <summary>The goals, as JSON objects. Without them it has the battle's.</summary>
    public string? Goals { get; init; }

    public void Into(GameSetup setup)
    {
        string legend = $"\"legend\": {Braced(CommonLegend, Legend)}";
        var boards = Boards.Select(board => Braced($"\"rows\": {JsonSerializer.Serialize(Rows(board))}", legend, Field));
        setup.Files["Levels/Level_4"] = Braced("\"subTargetsContainers\": [{ \"count\": 1 }]", $"\"fields\": [{string.Join(',', boards)}]", Level);
        if (Goals != null)
            setup.Files["Levels/Targets/TargetLevel4"] = $"[{Goals}]";
    }

    static IEnumerable<string> Rows(string board) =>
        board.Split(' ').Select((line, row) => string.Concat(line.Select((cell, col) => cell == '-' ? "YGPB"[row % 2 * 2 + col % 2] : cell)));

    static string Braced(params string[] members) => $"{{ {string.Join(", ", members.Where(member => member != ""))} }}";
}
