/// <summary>A script of the overlay: lines, and one routine that steps through them. See docs/content.md for how one is written.</summary>
public abstract partial class TutorialBase : Component
{
    /// <summary>What <see cref="EndTutorial"/> marks cleared.</summary>
    public TutorialType tutorialType;

    /// <summary>The row of the tutorial text table that holds the first line, or -1 when the lines bring their own texts.</summary>
    public int startTutoIndex = -1;
    public TutorialLog[] logs = [];

    /// <summary>The line shown last.</summary>
    public int index;
    public bool next;
    public bool waitBtn;

    protected readonly Action nextAction;
    protected readonly RoutineSlot logAction = new();

    readonly Wait end;
    readonly Wait waitBtnClick;

    protected TutorialBase() => (nextAction, end, waitBtnClick) = (() => next = true, Wait.Until(() => next), Wait.Until(() => waitBtn));

    /// <summary>Shows the line after the current one.</summary>
    public virtual void NextDialog() => OnTutorialLog(logs[++index], nextAction);

    /// <summary>The entry point, called once the script's object is active. Usually <c>Begin(Steps())</c>.</summary>
    public abstract void StartLog();

    public virtual void OnClickSkip()
    {
        Overlay.OffAllFocus();
        Boxes.OffAllDialog();
        Overlay.OffAllStanding();
        Overlay.OnOffSkipBtn(false);
        logAction.Start(this, EndAction());
    }

    /// <summary>The scene is about to change while the script runs. Most scripts run on.</summary>
    public virtual void OnLeaveScene() { }

    /// <summary>The closing, which both the last step and the skip run.</summary>
    public virtual IEnumerator<Wait> EndAction()
    {
        yield return Wait.Frame;
    }

    public void InitBase() => (index, next, waitBtn) = (0, false, false);

    /// <summary>Gives the lines their texts in the current language.</summary>
    public void LoadTutorialLog(TutorialLog[] lines)
    {
        foreach (var (i, line) in lines.Index())
        {
            int row = startTutoIndex >= 0 ? startTutoIndex + i : line.tutorialDialogStringIndex;
            line.dialog = row >= 0 ? LanguageController.Instance.GetTutorialLog(row) : line.ownText?.ToString() ?? line.dialog;
        }
    }

    public static void OnTutorialLog(TutorialLog line, Action? callback)
    {
        Overlay.SetStanding(line.characterType, line.frontCharcter, line.characterEmotion);
        OnDialog(line, callback);
    }

    /// <summary>Shows a line's box, leaving the portraits as they are.</summary>
    public static void OnDialog(TutorialLog line, Action? callback)
    {
        if (line.textType is TutorialTextType.Narration or TutorialTextType.System)
            Boxes.OnNarration(line, callback);
        else if (line.textType == TutorialTextType.SD)
            Boxes.OnCharacterName(line, callback);
        else if (line.textType == TutorialTextType.Standing)
            Boxes.OnNameDialog(line, callback);
    }

    public IEnumerator<Wait> WaitNextAction()
    {
        yield return end;
        next = false;
    }

    public IEnumerator<Wait> WaitBtnClick()
    {
        yield return waitBtnClick;
        waitBtn = false;
    }

    public void EndTutorial()
    {
        UserTutorialManager.Instance.AddTutorialType(tutorialType);
        UserDataManager.Instance.SaveUserData();
    }
}
