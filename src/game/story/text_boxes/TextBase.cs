/// <summary>A text box that pops in, types one line and reports its end: to the scenario's director, or to a tutorial's callback.</summary>
public abstract class TextBase : Component
{
    const float SecondsPerCharacter = 0.025f;
    const float PopUpRate = 5;

    public required SceneObject transBackground;

    /// <summary>Never drawn: it is given the whole line, and its height tells how tall the box must be.</summary>
    public required Label txtFitter;
    public required Label txtMain;

    /// <summary>The mark that invites the next tap. It stays while the box does, since some steps ask for a second tap.</summary>
    public required Image imgPoint;
    public DialogData? currentDialog;
    public TutorialLog? tutorialLog;
    public bool writeFlag;
    public bool dialogEnd;
    public string useText = "";
    public float dialogEndDelay = 0.25f;
    public required bool isTutorial;

    readonly RoutineSlot corLine = new();
    readonly RoutineSlot corPopUp = new();

    /// <summary>Completes the typing, or ends a finished scenario line. A tutorial line ends only by its own tap.</summary>
    public void SkipDialog()
    {
        if (writeFlag)
        {
            CompleteTyping();
        }
        else if (dialogEnd && !isTutorial)
        {
            dialogEnd = false;
            EndDialog();
        }
    }

    public void StopAll()
    {
        this.Scaled(0);
        StopAllRoutines();
        (writeFlag, dialogEnd, useText) = (false, false, "");
    }

    public void EndDialog() => corLine.Start(this, EndAction());

    public void PopUp(Action? callback) => corPopUp.Start(this, PopUpAction(callback));

    public void SetUseText(string text) => useText = text.Replace('&', '\n');

    public void AutoSkip()
    {
        if (StoryManager.DIALOG_AUTO && currentDialog?.dialogEndAction != DialogEndAction.EndDialog)
            SkipDialog();
    }

    protected void StartLine(DialogData line)
    {
        currentDialog = line;
        corLine.Start(this, ScenarioLine(line));
    }

    protected void StartLine(TutorialLog line, Action? callback)
    {
        tutorialLog = line;
        corLine.Start(this, TutorialLine(line, callback));
    }

    protected virtual void ShowSpeaker(CharacterName speaker, CharacterType face) { }

    protected abstract float HeightFor(float textHeight);

    protected override void OnFrame()
    {
        if (writeFlag && Reader.Tapped)
            CompleteTyping();
    }

    IEnumerator<Wait> ScenarioLine(DialogData line)
    {
        ShowSpeaker(line.speakerName, line.speakerIconCharacter);
        yield return Wait.For(Write(StoryTextContainer.Instance.GetText(line.textIndex)));
        AutoSkip();
    }

    IEnumerator<Wait> TutorialLine(TutorialLog line, Action? callback)
    {
        ShowSpeaker(line.name, line.sdType);
        yield return Wait.For(Write(line.dialog));
        while (!Reader.Tapped)
            yield return Wait.Frame;

        dialogEnd = false;
        yield return Wait.Frame;
        callback?.Invoke();
    }

    IEnumerator<Wait> Write(string text)
    {
        SetUseText(text);
        (txtMain.Text, txtMain.Revealed, txtFitter.Text, imgPoint.Enabled) = (useText, 0, useText, false);
        yield return Wait.EndOfFrame;
        transBackground.Size = transBackground.Size with { Y = HeightFor(txtFitter.Object.Size.Y) };

        bool popping = true;
        PopUp(() => popping = false);
        yield return Wait.While(() => popping);

        // Several characters can be due in one frame, so typing goes by the time that has passed.
        float speed = isTutorial ? 1 : StoryManager.DIALOG_SPEED;
        writeFlag = true;
        for (float typed = 0; writeFlag && typed < txtMain.Length; typed += Clock.FrameTime * speed / SecondsPerCharacter)
        {
            txtMain.Revealed = (int)typed + 1;
            yield return Wait.Frame;
        }

        CompleteTyping();
        yield return YieldCache.WaitForSeconds(dialogEndDelay / speed);
        dialogEnd = imgPoint.Enabled = true;
    }

    void CompleteTyping() => (writeFlag, txtMain.Revealed) = (false, int.MaxValue);

    IEnumerator<Wait> PopUpAction(Action? callback)
    {
        this.Scaled(0);
        yield return Wait.For(Leg.Run(PopUpRate, t => this.Scaled(Maths.Lerp(Object.LocalScale.X, 1, t))));
        callback?.Invoke();
    }

    IEnumerator<Wait> EndAction()
    {
        yield return Wait.Frame;

        // Closed first, because the director may open this same box for the next line.
        this.Scaled(0).Hidden();
        StoryManager.Instance.EndDialog();
    }
}
