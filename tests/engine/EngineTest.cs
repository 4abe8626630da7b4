namespace Towerwake.Tests;

/// <summary>A run of the bare engine, with a trace that tests write to and compare.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> trace = [];

    protected EngineTest()
    {
        Content.Root = Repository.ContentFolder;
        GameDriver.DisposeRunning();
        Runtime.Start(seed: 1);
        Log.Written += Lines.Add;
    }

    protected List<LogLine> Lines { get; } = [];

    public void Dispose()
    {
        Runtime.Quit();
        Log.Written -= Lines.Add;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Lines, line => line.Exception != null);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Step();
    }

    protected static Blank NewComponent(SceneObject? parent = null) => new SceneObject("Host", parent).Add(new Blank());

    protected void Note(string what) => trace.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(" ", trace));
        trace.Clear();
    }

    protected sealed class Blank : Component;
}
