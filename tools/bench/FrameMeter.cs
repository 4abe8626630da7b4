using System.Diagnostics;
using SkiaSharp;

namespace Towerwake.Tools;

/// <summary>One frame's cost.</summary>
/// <param name="IsCovered">Whether a scene cover or a scene load hid it from the player.</param>
/// <param name="CollectingMilliseconds">How long the garbage collector held every thread within it.</param>
/// <param name="Scene">The scene shown.</param>
/// <param name="Seconds">The game's time at its end.</param>
readonly record struct FrameCost(double Milliseconds, double LogicMilliseconds, long Bytes, bool IsCovered, double CollectingMilliseconds, string Scene, double Seconds);

/// <summary>A run of frames of a recording.</summary>
readonly record struct Stretch(int First, int Count);

/// <summary>What every frame of a driven visit cost, its stretches of interest, and how far its memory grew over the scene changes.</summary>
sealed record Recording(List<FrameCost> Costs, Stretch Lobby, Stretch Idle, Stretch Battle, double Growth)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public Stretch All => new(0, Costs.Count);

    public List<FrameCost> Frames(Stretch stretch) => Costs.GetRange(stretch.First, stretch.Count);
}

/// <summary>Draws each frame of a driven game on a raster surface, and times it. The driver's own work is left out.</summary>
sealed class FrameMeter : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>A new scene lifts a cover of its own over this long.</summary>
    const double OpeningSeconds = 0.1;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly Renderer renderer = new();
    readonly Action draw;
    double drawMilliseconds;
    Camera? camera;
    double sceneBegan;

    public FrameMeter(GameDriver game)
    {
        var canvas = surface.Canvas;
        draw = () =>
        {
            long began = Stopwatch.GetTimestamp();
            renderer.Draw(canvas, Viewport.Fit(Width, Height));
            drawMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        };
        game.Step = Step;
    }

    public List<FrameCost> All { get; } = new(100_000);

    /// <summary>The frames that something takes.</summary>
    public Stretch During(Action play)
    {
        int first = All.Count;
        play();
        return new Stretch(first, All.Count - first);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    void Step()
    {
        var collecting = GC.GetTotalPauseDuration();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
        Runtime.Step(draw);
        double total = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collecting = GC.GetTotalPauseDuration() - collecting;

        if (camera != Camera.Main)
            (camera, sceneBegan) = (Camera.Main, Clock.Time);

        bool covered = Clock.Time - sceneBegan < OpeningSeconds || SceneMoveManager.Instance.imgFade.Any(cover => cover.Enabled);
        All.Add(new FrameCost(total, total - drawMilliseconds, bytes, covered, collecting.TotalMilliseconds, Scenes.Current, Clock.Time));
    }
}
