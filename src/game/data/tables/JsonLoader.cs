using System.Globalization;
using System.Text.Json;

/// <summary>Reads the design tables under content/Json. A table that cannot be read throws <see cref="TableException"/>.</summary>
public sealed partial class JsonLoader : Singleton<JsonLoader>
{
    /// <summary>The letters of item codes, in the order in which they are looked for.</summary>
    static readonly (char Letter, UserItemType Type, bool HasIndex)[] ItemLetters =
    [
        ('C', UserItemType.Coin, false),
        ('X', UserItemType.EXP, false),
        ('R', UserItemType.DungeonResource, true),
        ('U', UserItemType.DungeonUpgrade, true),
        ('L', UserItemType.UnitUpgrade, true),
        ('E', UserItemType.UnitEvolution, true),
        ('T', UserItemType.UnitToken, true),
        ('D', UserItemType.Dia, false),
        ('K', UserItemType.Key, false),
    ];

    /// <summary>The rows of a table, by its path under Json/.</summary>
    public static List<TableRow> LoadJson(string path)
    {
        JsonElement rows;
        try
        {
            rows = JsonElement.Parse(Content.FindText("Json/" + path) ?? throw new TableException(path, "the file is missing"));
        }
        catch (JsonException error)
        {
            throw new TableException(path, $"line {error.LineNumber + 1} is not JSON", error);
        }

        if (rows.ValueKind != JsonValueKind.Array)
            throw new TableException(path, "the file is not a list of rows");

        return [.. rows.EnumerateArray().Select((row, position) => row.ValueKind == JsonValueKind.Object
            ? new TableRow(path, position, row)
            : throw new TableException(path, $"row {position} has no keys"))];
    }

    public static int GetInt(string? text) => Convert.ToInt32(text, CultureInfo.InvariantCulture);

    public static float GetFloat(string? text) => Convert.ToSingle(text, CultureInfo.InvariantCulture);

    public static string[] GetParseString(string text) => text.Split('/');

    public static string[] GetParseStringUnderBar(string text) => text.Split('_');

    /// <summary>Reads an item code: a letter, an index, "_" and an amount, as in R3_10. Without a letter it is coins.</summary>
    public static UserItemData ParsItem(string code)
    {
        if (GetParseStringUnderBar(code) is not [var head, var amount, ..])
            throw new FormatException($"\"{code}\" is not an item code.");

        foreach (var (letter, type, hasIndex) in ItemLetters)
        {
            if (head.Contains(letter))
                return new UserItemData(type, hasIndex ? GetInt(Without(head, letter)) : 0, GetInt(amount));
        }

        return new UserItemData(UserItemType.Coin, 0, GetInt(amount));
    }

    /// <summary>The first cell of a row.</summary>
    public string GetString(int index, string path) => LoadJson(path)[index].TextAt(0);

    static string Without(string text, char letter) => string.Concat(text.Split(letter));
}
