using System.Text.Json;

/// <summary>A row of a design table. Every cell is read as text, and a bad one is reported with its file, row and key.</summary>
public readonly struct TableRow(string table, int position, JsonElement cells)
{
    /// <summary>Counted from 0.</summary>
    public int Position => position;

    public string Text(string key) => Read(key, text => text ?? "");

    /// <summary>The cell at a position, whatever its key.</summary>
    public string TextAt(int column) =>
        cells.EnumerateObject().Skip(column).Select(cell => AsText(cell.Value) ?? "").FirstOrDefault() ?? throw Error($"cell {column}", "is missing");

    public int Int(string key) => Read(key, JsonLoader.GetInt);

    public float Float(string key) => Read(key, JsonLoader.GetFloat);

    public bool Bool(string key) => Read(key, text => bool.Parse(text ?? ""));

    public UserItemData Item(string key) => Read(key, text => JsonLoader.ParsItem(text ?? ""));

    public int[] Ints(string key) => [.. Parts(key, JsonLoader.GetInt)];

    public List<UserItemData> Items(string key) => Parts(key, JsonLoader.ParsItem);

    /// <summary>A list within a cell, whose parts are separated by "/".</summary>
    public List<T> Parts<T>(string key, Func<string, T> convert) => Read(key, text => JsonLoader.GetParseString(text ?? "").Select(convert).ToList());

    /// <summary>Converts a cell. The conversion refuses one by throwing <see cref="FormatException"/>.</summary>
    public T Read<T>(string key, Func<string?, T> convert)
    {
        if (!cells.TryGetProperty(key, out var cell))
            throw Error($"key \"{key}\"", "is missing");

        try
        {
            return convert(AsText(cell));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Error($"key \"{key}\"", $"cannot be {cell.GetRawText()}", error);
        }
    }

    static string? AsText(JsonElement cell) => cell.ValueKind == JsonValueKind.Null ? null : cell.ToString();

    TableException Error(string cell, string problem, Exception? cause = null) => new(table, $"row {position}, {cell} {problem}", cause);
}
