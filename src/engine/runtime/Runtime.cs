namespace Towerwake.Engine;

/// <summary>Runs the game a frame at a time. One run exists in a process at a time.</summary>
public static class Runtime
{
    public static bool IsRunning { get; private set; }

    /// <summary>Begins a run with no scene; <see cref="Scenes.Load"/> the first one.</summary>
    public static void Start(int seed)
    {
        if (IsRunning)
            throw new InvalidOperationException("The previous run has not quit.");

        IsRunning = true;
        Clock.Reset();
        Rand.Reset(seed);
        Scenes.Reset();
    }

    /// <summary>Runs one frame, calling <paramref name="draw"/> at the moment when it is complete.</summary>
    public static void Step(Action? draw = null)
    {
        Clock.Advance();
        Input.BeginFrame();
        Lifecycle.RunPendingStarts();
        while (Clock.TakePhysicsStep())
            Scheduler.ResumePhysicsWaits();

        Lifecycle.RunFrames();
        Scheduler.ResumeFrameWaits();
        Lifecycle.RunAnimation();
        Tween.AdvanceAll();
        Lifecycle.RunLayout();
        draw?.Invoke();
        Scheduler.ResumeEndOfFrameWaits();
        Lifecycle.DestroyDoomed();
        Scenes.LoadRequested();
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        Input.CancelPointer();
        Mixer.IsPaused = paused;
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(component => component.NotifyFocus(focused));

    /// <summary>Ends the run: every component hears of it, then everything is destroyed.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;

        Lifecycle.Broadcast(component => component.NotifyQuit());
        Scenes.DestroyEverything();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Input.Reset();
        Mixer.Reset();
        IsRunning = false;
    }
}
