using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

/// <summary>A record's place in the store: its bytes as XML items on one line, in numbered chunks, with their count under "size".</summary>
public sealed class StoredRecord(SettingsStore store, string keyBase)
{
    const int ChunkLength = 200_000;

    public bool Exists => store.HasKey(SizeKey);

    /// <summary>Whether anything of a record is there, readable or not.</summary>
    public bool HasChunks => store.HasKey(ChunkKey(0));

    string SizeKey => keyBase + "size";

    /// <summary>Puts the bytes in the store, which the caller commits.</summary>
    public void SaveByte(byte[] bytes)
    {
        var text = new StringBuilder("<root>");
        foreach (byte value in bytes)
            text.Append(CultureInfo.InvariantCulture, $" <item>{value}</item>");

        string[] chunks = Cut(text.Append(" </root>"));
        for (int i = 0; i < chunks.Length; i++)
            store.SetString(ChunkKey(i), chunks[i]);

        store.SetInt(SizeKey, chunks.Length);
    }

    /// <exception cref="InvalidDataException">A chunk is missing, or the text is not a list of bytes.</exception>
    public byte[] LoadBytes()
    {
        var text = new StringBuilder();
        for (int i = 0; i < store.GetInt(SizeKey); i++)
            text.Append(store.HasKey(ChunkKey(i)) ? store.GetString(ChunkKey(i)) : throw new InvalidDataException($"{ChunkKey(i)} is missing."));

        try
        {
            using var reader = XmlReader.Create(new StringReader(text.ToString()));
            byte[] bytes = [.. XDocument.Load(reader).Descendants("item").Select(item => (byte)(int)item)];
            Log.Info("Loaded");
            return bytes;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Each break counts the breaks before it, so every full chunk after the first is one character shorter.</summary>
    internal static string[] Cut(StringBuilder text)
    {
        int breaks = text.Length / ChunkLength;
        for (int i = 1; i <= breaks; i++)
            text.Insert(i * ChunkLength, '\n');

        return text.ToString().Split('\n');
    }

    string ChunkKey(int chunk) => $"{keyBase}{chunk}";
}
