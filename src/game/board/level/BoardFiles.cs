using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gumdrift.Scripts.Level;

/// <summary>Reads levels, goals and board settings. A misspelt key is an error, not a default.</summary>
static class BoardFiles
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(string path) => JsonSerializer.Deserialize<T>(Content.Text(path), Options)!;

    public static T? Find<T>(string path) where T : class => Content.FindText(path) is { } text ? JsonSerializer.Deserialize<T>(text, Options) : null;
}
