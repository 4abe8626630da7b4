namespace Towerwake.Engine;

/// <summary>Plays named states. The first is the default, to which it returns whenever it is switched off.</summary>
public sealed class Animator(params Clip[] states) : Component, IAnimated
{
    readonly List<Clip> clips = [.. states];
    readonly List<string> flags = [];
    Clip? current;
    string? trigger;
    float time;
    int nextEvent;
    bool finished;

    /// <summary>Counts the plays, so that a frame can tell when one of its events started another.</summary>
    int plays;

    public float Speed { get; set; } = 1;

    public string State => (current ?? clips[0]).Name;

    /// <summary>Whether the state has reached its end and holds its last pose.</summary>
    public bool IsFinished => finished;

    string RestingState => flags.Count > 0 ? flags[^1] : clips[0].Name;

    /// <summary>Adds states later, such as those whose events call a component that needs this animator first.</summary>
    public Animator With(params Clip[] more)
    {
        clips.AddRange(more);
        return this;
    }

    public bool Has(string state) => Find(state) != null;

    /// <summary>Starts a state from its beginning, in its first pose at once. Ignored on an inactive object.</summary>
    public void Play(string state)
    {
        var clip = Find(state) ?? throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
        if (!Object.IsActive)
            return;

        if (clip != current)
            current?.RestorePose();

        (current, time, nextEvent, finished) = (clip, 0, 0, false);
        plays++;
        clip.Sample(0);
    }

    /// <summary>Plays the state of that name, if there is one, when animation next advances.</summary>
    public void SetTrigger(string name) => trigger = name;

    public void ResetTrigger(string name)
    {
        if (trigger == name)
            trigger = null;
    }

    /// <summary>While a flag is up, the state of that name is the resting state in place of the default.</summary>
    public void SetFlag(string name, bool up)
    {
        if (up == flags.Contains(name) || !Has(name))
            return;

        bool resting = State == RestingState;
        if (up)
            flags.Add(name);
        else
            flags.Remove(name);

        if (resting)
            Play(RestingState);
    }

    /// <summary>Back to the default state and pose, with no trigger or flag.</summary>
    public void Rebind()
    {
        (var left, current, trigger, finished) = (current, null, null, false);
        flags.Clear();
        plays++;
        left?.RestorePose();
    }

    public void Animate()
    {
        if (trigger != null && Has(trigger))
            Play(trigger);
        else if (current == null && clips.Count > 0)
            Play(RestingState);

        trigger = null;
        if (current is not { } clip || finished)
            return;

        time += Clock.FrameTime * Speed;
        bool ended = time + Clock.Tolerance >= clip.Length;
        clip.Sample(ended ? clip.Length : time);

        int play = plays;
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Clock.Tolerance)
            Log.Guard(clip.Events[nextEvent++].Raise);

        if (ended && play == plays)
            End(clip);
    }

    protected override void OnDisable() => Rebind();

    void End(Clip clip)
    {
        if (clip.Loops)
            (time, nextEvent) = (Math.Max(0, time - clip.Length), 0);
        else if (clip.Returns)
            Play(clip.Next ?? RestingState);
        else
            finished = true;
    }

    Clip? Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }
}
