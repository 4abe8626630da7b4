/// <summary>The scenario scene's director: takes each line through its actions, its text and its end.</summary>
public sealed class StoryManager : Singleton<StoryManager>
{
    /// <summary>
    /// Leg.Run multiplies its rate by this, so a fade of 1 second takes 0.2. A stretch already
    /// under way keeps the speed it began with.
    /// </summary>
    const float FastSpeed = 5;
    const float ShakeAmount = 0.2f;
    const float ShakeTime = 0.2f;

    /// <summary>The story's root, which the end actions of a story over a battle switch off.</summary>
    public required SceneObject obj;
    public required StoryObjController stage;
    public required StoryDialogContainer dialogContainer;
    /// <summary>
    /// The point last asked for. It starts as CenterBase, the enum's zero value, so a first line
    /// that asks for CenterBase starts no camera move.
    /// </summary>
    public CameraPoint currentCameraPoint;
    public int currentDialogIndex;
    public DialogData currentDialog = new();

    /// <summary>
    /// Set when the first line starts and cleared on the way back to a battle. Opening the end
    /// panel leaves it true.
    /// </summary>
    bool isStoryOn;

    /// <summary>Divides every duration. Like <see cref="DIALOG_AUTO"/>, it outlasts the scene.</summary>
    public static float DIALOG_SPEED { get; private set; } = 1;

    public static bool DIALOG_AUTO { get; private set; }

    public static void ResetModes() => (DIALOG_SPEED, DIALOG_AUTO) = (1, false);

    public static void OnOffSpeedMode() => DIALOG_SPEED = DIALOG_SPEED > 1 ? 1 : FastSpeed;

    public static void OnOffAutoMode()
    {
        DIALOG_AUTO = !DIALOG_AUTO;
        // Switching the mode on also counts as a tap, so a line that is already waiting for one
        // does not hold the story up.
        if (DIALOG_AUTO)
            OnClickSkipBtn();
    }

    /// <summary>The tap that completes or ends a line.</summary>
    public static void OnClickSkipBtn() => StoryDialogManager.Instance.SkipDialog();

    public bool IsStoryOn() => isStoryOn;

    /// <summary>
    /// Entry for a story chosen by its number. The first line starts from the callback, because the
    /// containers are filled only after the load has waited a frame. Auto mode is dropped here,
    /// while the speed is kept.
    /// </summary>
    public void StartStory(int story)
    {
        obj.SetActive(true);
        DIALOG_AUTO = false;
        stage.OffAllCharacter();
        StoryDialogMaker.Instance.LoadStory(story, InitStartDialog);
    }

    public void InitStartDialog()
    {
        (currentDialogIndex, isStoryOn) = (0, true);
        StoryDialogManager.Instance.OffAllDialog();
        StartDialog();
    }

    public void SkipEndDialog()
    {
        int last = dialogContainer.GetLengthDialog() - 1;
        if (currentDialogIndex >= last)
        {
            OnClickSkipBtn();
            return;
        }

        currentDialogIndex = last;
        StoryDialogManager.Instance.OffAllDialog();
        // A skipped line may have covered the screen, or its fade may be stopped halfway by
        // StartDialog. Without this the last line could play behind that colour.
        stage.ClearImgFade();
        StartDialog();
    }

    /// <summary>Called by the text box whose line has ended.</summary>
    public void EndDialog() => StartRoutine(EndDialogAction());

    protected override void OnCreate() => ResetModes();

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.Return) || !Platform.Current.Settings.DevTools)
            return;

        obj.SetActive(true);
        InitStartDialog();
    }

    void StartDialog()
    {
        // Ends what the previous line left running on the stage and here, so an old fade or a
        // pending end action cannot act on the new line.
        stage.StopAllRoutines();
        StopAllRoutines();
        if (currentDialogIndex < dialogContainer.GetLengthDialog())
            StartRoutine(DialogAction(currentDialog = dialogContainer.dialogDatas[currentDialogIndex]));
        else
            StoryEndCanvas.Instance.OnEndCanvas();
    }

    /// <summary>
    /// Order matters: the layer, background and event picture are swapped first, so an opening fade
    /// uncovers the new scene. Then the camera and the pictures move together, and the text box
    /// opens last. A line without a text box goes straight to its end.
    /// </summary>
    IEnumerator<Wait> DialogAction(DialogData line)
    {
        stage.OnLayerEffect(line.dialogStartLayerEffect);
        stage.SetBackground(line.backgroundType);
        stage.SetCG(line.cgType);
        if (ScreenAction(line.envStartAction, linkBattle: true) is { } opening)
            yield return opening;

        var camera = line.cameraPoint == currentCameraPoint ? null : stage.CameraPointChange(currentCameraPoint = line.cameraPoint);
        var motion = line.characterStartAction == CharacterAction.None ? null : stage.ApearCharacter(line, line.characterStartAction);
        // A line that names no pictures clears the stage, whereas one that names some with the
        // action None leaves the earlier ones standing.
        if (line.standingCharacters.Length == 0)
            stage.OffAllCharacter();

        // Waits for the longer of the two. At normal speed a camera move takes about 0.3 seconds
        // and ApearDouble about 0.4, so the text opens after 0.4.
        yield return Wait.While(() => camera is { IsRunning: true } || motion is { IsRunning: true });
        if (line.dialogType == DialogType.Narration)
            StoryDialogManager.Instance.OnNarration(line);
        else if (line.dialogType == DialogType.CN)
            StoryDialogManager.Instance.OnCharacterName(line);
        else if (line.dialogType == DialogType.N)
            StoryDialogManager.Instance.OnNameDialog(line);
        else
            EndDialog();
    }

    IEnumerator<Wait> EndDialogAction()
    {
        if (ScreenAction(currentDialog.envEndAction, linkBattle: false) is { } closing)
            yield return closing;
        if (currentDialog.characterEndAction == CharacterAction.OffForce)
            stage.OffAllCharacter();

        if (currentDialog.dialogEndAction == DialogEndAction.EndDialog)
            StoryEndCanvas.Instance.OnEndCanvas();
        else if (currentDialog.dialogEndAction == DialogEndAction.CallPuzzleStart)
            CallPuzzleStart();
        else if (currentDialog.dialogEndAction == DialogEndAction.CallPuzzleWin)
            CallPuzzleWin();
        else
            NextDialog();
    }

    void NextDialog()
    {
        currentDialogIndex++;
        StartDialog();
    }

    /// <summary>
    /// Null means there is nothing to wait for, and the callers then go on in the same frame. The
    /// flag matters to the two fade-ins alone.
    /// </summary>
    Routine? ScreenAction(EnvironmentAction action, bool linkBattle) => action switch
    {
        EnvironmentAction.BlackFadeIn => stage.OnImgFadeIn(Color.Black, linkBattle),
        EnvironmentAction.BlackFadeOut => stage.OnImgFadeOut(Color.Black),
        EnvironmentAction.WhiteFadeIn => stage.OnImgFadeIn(Color.White, linkBattle),
        EnvironmentAction.WhiteFadeOut => stage.OnImgFadeOut(Color.White),
        EnvironmentAction.ShakeBackgroundOnce => stage.backgroundScript.Shake(ShakeAmount, ShakeTime),
        _ => null,
    };

    void CallPuzzleStart() => HandBackToBattle(battle => battle.StartToStory());

    void CallPuzzleWin() => HandBackToBattle(battle => battle.OnClearUI());

    /// <summary>
    /// Without stage data nothing happens and the story stays on screen. Otherwise the story is
    /// recorded as seen and switched off before the battle resumes, so IsStoryOn already answers
    /// false to whatever the battle runs.
    /// </summary>
    void HandBackToBattle(Action<PuzzleBattleManager> resume)
    {
        if (UserStageData.Existing is not { } stages)
            return;

        stages.AddViewStory(StoryDialogMaker.Instance.storyIndex);
        isStoryOn = false;
        obj.SetActive(false);
        if (PuzzleBattleManager.Existing is { } battle)
            resume(battle);
    }
}
