// Provisional.
public sealed class JsonLoader : Singleton<JsonLoader>
{
    public void LoadTextCommon(Langauge lang, ref List<string> list, string path) =>
        list = [.. System.Text.Json.Nodes.JsonNode.Parse(Content.Text("Json/" + path))!.AsArray().Select(row => row![(int)lang + 1]!.ToString())];
}
