using System.Text.Encodings.Web;
using System.Text.Json;

/// <summary>Reads and writes story records by their field names.</summary>
static class StoryJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,

        // Korean stays readable in the written files.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null, with an error in the log, for a file that is missing or damaged.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Content.Text(path), Options);
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes under the save folder.</summary>
    public static void Write<T>(string relativePath, T record) =>
        Platform.Current.Device.WriteFile(relativePath, JsonSerializer.SerializeToUtf8Bytes(record, Options));
}
