using System.Text.Json;
using System.Text.Json.Nodes;

namespace Towerwake.Driver;

public sealed partial class GameSetup
{
    /// <summary>Changes cells of one row of a shipped table, so that a test does not depend on how it is tuned.</summary>
    public GameSetup WithCells(string table, int row, params (string Key, object? Value)[] cells)
    {
        string path = $"Json/{table}";
        var rows = JsonNode.Parse(Files.GetValueOrDefault(path) ?? File.ReadAllText(Path.Combine(Repository.ContentFolder, path + ".json")))!;
        foreach (var (key, value) in cells)
            rows[row]![key] = JsonSerializer.SerializeToNode(value);

        Files[path] = rows.ToJsonString();
        return this;
    }
}
