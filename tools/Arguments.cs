using System.Globalization;

namespace Towerwake.Tools;

/// <summary>A tool's command line. Reading an option or a flag takes it out of <see cref="Rest"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    public List<string> Rest { get; } = [.. words];

    public bool Flag(string name) => Rest.Remove(name);

    public int Number(string name, int fallback) => Option(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    public string? Option(string name)
    {
        int index = Rest.IndexOf(name);
        if (index < 0 || index == Rest.Count - 1)
            return null;

        string value = Rest[index + 1];
        Rest.RemoveRange(index, 2);
        return value;
    }
}
