/// <summary>The console's three kinds of message. An exception is an error.</summary>
public enum LogKind { Normal, Warning, Error }

/// <summary>One message in the console.</summary>
public readonly record struct LogData(string timestamp, string logString, string stackTrace, LogKind type);

/// <summary>The console's switch and counter for one kind. The kind is listed while its light is enabled.</summary>
public sealed class LogFilter(Image light, Label counter)
{
    public bool IsOn
    {
        get => light.Enabled;
        set => light.Enabled = value;
    }

    public int Count
    {
        get;
        set => (field, counter.Text) = (value, $"{value}");
    }
}

/// <summary>An icon for each kind, in <see cref="LogKind"/> order, of which one shows.</summary>
public sealed class LogIcons(Image[] icons)
{
    public void Show(LogKind kind)
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].Enabled = i == (int)kind;
    }
}
