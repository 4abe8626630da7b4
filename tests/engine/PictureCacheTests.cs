using System.Diagnostics;

namespace Towerwake.Tests;

/// <summary>Pictures made on the cache's other threads, and taken in by the frames that go on meanwhile.</summary>
public sealed class PictureCacheTests : EngineTest
{
    const int Width = 1242, Height = 2208;
    const float LinkOutline = 5;

    /// <summary>Each round gives a worker one more chance to read a picture that a frame has just freed.</summary>
    const int Rounds = 40;

    [Fact]
    public void A_worker_never_reads_a_picture_that_a_frame_has_freed()
    {
        // A worker that reads freed pixels kills the process, so another one runs the rounds; each must also keep the
        // outline made ahead.
        string[] words = [typeof(PictureCacheTests).Assembly.Location, "-noLogo", "-noColor", "-explicit", "only",
            "-method", $"{typeof(PictureCacheTests).FullName}.{nameof(Outlines_are_made_ahead_of_a_link_that_is_shown_at_once)}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        Assert.True(child.ExitCode == 0 && output.Contains("Total: 1, Errors: 0, Failed: 0", StringComparison.Ordinal),
            $"The rounds ended with exit code {child.ExitCode}:\n{output}");
    }

    /// <summary>As the skill bar asks for a link's outline in a member's colour, and the link then shows before the
    /// worker is done: the frame keeps a copy of its own, and frees the worker's as it arrives.</summary>
    [Fact(Explicit = true)]
    public void Outlines_are_made_ahead_of_a_link_that_is_shown_at_once()
    {
        var colour = Color.Hex("#3aa0ff");
        var sprite = Content.Sprite("battle/skill-link#pair");
        float scale = Viewport.Fit(Width, Height).Scale;
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                // Nothing kept, nothing on its way.
                PictureCache.PreparesAhead = false;
                PictureCache.UseScale(scale * 2);
                PictureCache.UseScale(scale);
                PictureCache.PreparesAhead = true;

                PictureCache.AnticipateOutlines(sprite, LinkOutline, colour);
                var shown = PictureCache.Get(sprite, scale);
                for (var done = Task.Run(PictureCache.FinishPreparing, TestContext.Current.CancellationToken); !done.IsCompleted;)
                    PictureCache.BeginFrame(scale);

                PictureCache.BeginFrame(scale);
                Assert.True(shown.HasOutline((colour, LinkOutline)), $"Round {round}: the outline made ahead was not kept with the picture shown");
            }
        }
        finally
        {
            PictureCache.PreparesAhead = false;
        }
    }
}
