// The words that a script's steps are written in. Those that answer a wait are yielded.
public abstract partial class TutorialBase
{
    protected static TutorialManager Overlay => TutorialManager.Instance;

    protected static TutorialDialogManager Boxes => TutorialDialogManager.Instance;

    protected static TutorialFocuses Focuses => TutorialFocuses.Instance;

    /// <summary>Waits for a new press anywhere.</summary>
    protected static Wait Tap() => Wait.Until(static () => Reader.Tapped);

    /// <summary>Loads the texts and runs the steps from their start.</summary>
    protected void Begin(IEnumerator<Wait> steps)
    {
        LoadTutorialLog(logs);
        StandingResourceManager.Instance.Anticipate(logs);
        InitBase();
        logAction.Start(this, steps);
    }

    /// <summary>Shows a line with its portraits at once, and waits until it has been read.</summary>
    protected Wait Line(int number)
    {
        OnTutorialLog(logs[index = number], nextAction);
        return Read();
    }

    /// <summary>As <see cref="Line"/>, but the portraits stay as they are.</summary>
    protected Wait BoxLine(int number)
    {
        OnDialog(logs[index = number], nextAction);
        return Read();
    }

    /// <summary>The lines from one to another, both included.</summary>
    protected Wait Lines(int first, int last) => Wait.For(Each(first, last));

    /// <summary>Starts something that takes a callback, and waits for that.</summary>
    protected static Wait Finished(Action<Action> start)
    {
        bool finished = false;
        start(() => finished = true);
        return Wait.Until(() => finished);
    }

    /// <summary>Offers a copy button through a focus operation, and waits for its press, which does the real button's job once.</summary>
    protected Wait Press(Action<Action> focus, Action job)
    {
        waitBtn = false;
        focus(() =>
        {
            if (waitBtn)
                return;

            waitBtn = true;
            job();
        });
        return Wait.For(WaitBtnClick());
    }

    protected void ShowSkip() => Overlay.OnOffSkipBtn(true, OnClickSkip);

    protected static void HideSkip() => Overlay.OnOffSkipBtn(false);

    /// <summary>The usual closing: boxes and masks off, the tutorial cleared and saved, the script stopped.</summary>
    protected void Close()
    {
        Boxes.OffAllDialog();
        Overlay.OffAllFocus();
        EndTutorial();
        Object.SetActive(false);
    }

    Wait Read()
    {
        next = false;
        return Wait.For(WaitNextAction());
    }

    IEnumerator<Wait> Each(int first, int last)
    {
        for (int number = first; number <= last; number++)
            yield return Line(number);
    }
}
