namespace Towerwake.Driver;

/// <summary>Levels that show what no battle level uses.</summary>
public static class TestLevels
{
    /// <summary>Holes, walls, two dispensers, a teleport and a row that falls sideways.</summary>
    public static TestLevel Streams { get; } = new("D.._..E ....... aO..... ___...| >>>....")
    {
        Legend = """
            "D": { "spawner": { "SpawnersType": "HORIZONTAL_STRIPED", "SpawnPersentage": 0.1,
                                "SpawnersType_2": "SpiralBlock", "SpawnPersentage_2": 0.1 } },
            "E": { "spawner": { "SpawnersType": "TimeBomb", "SpawnPersentage": 0.2 } },
            "a": { "separators": ["Right"] },
            "O": { "teleportCoordinatesLinked": { "col": 3, "row": 1 } },
            ">": { "direction": "Right" },
            "|": { "separators": ["Left"] }
            """,
        Field = "",
    };

    /// <summary>Every obstacle that lies on the floor or grows, and ingredients to bring down.</summary>
    public static TestLevel Sweets { get; } = new("..i...t .@..... M...X.. ..j...c .s....C")
    {
        Legend = """
            "M": { "blocks": [{ "squareType": "Marshmello", "size": { "col": 2, "row": 2 } }, { "squareType": "SugarSquare" }] },
            "X": { "blocks": [{ "squareType": "BigBlock", "size": { "col": 2, "row": 2 } }] }
            """,
        Goals = """
            { "targetType": "Ingredients", "count": 1 }, { "targetType": "JellyBlock" }, { "targetType": "Marshmello" }
            """,
        Field = "",
    };
}
