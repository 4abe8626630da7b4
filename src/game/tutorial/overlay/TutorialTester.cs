/*
 * Lets a developer type a story number or press a button to start a story or tutorial at once.
 * While enabled, the component asks for text input and edits the number frame by frame. Each
 * launch closes the settings first and then hands over to TutorialManager.
 */
using System.Globalization;

/// <summary>The developer's panel in the settings: plays a stage story by its number, and three of the tutorials.</summary>
public sealed class TutorialTester : Component
{
    const int LongestNumber = 4;

    /// <summary>Takes whatever is typed while the panel is shown.</summary>
    public required Label storyInput;

    public void OnClickStoryInput()
    {
        // Empty or non-numeric text does nothing and leaves the settings open.
        if (!int.TryParse(storyInput.Text, CultureInfo.InvariantCulture, out int story))
            return;

        CloseSettings();
        TutorialManager.Instance.StartStory(story, justStory: true, isClearStory: false);
    }

    public static void OnClickTutorial_GetKey() => Start(TutorialType.Key_Get);

    public static void OnClickTutorial_OpenChest() => Start(TutorialType.Chest_Open);

    public static void OnClickTutorial_LevelUp()
    {
        Log.Info("On Click : Tuto Level up");
        Start(TutorialType.Character_LevelUP);
    }

    protected override void OnEnable() => Input.WantsText = true;

    protected override void OnDisable() => Input.WantsText = false;

    protected override void OnFrame()
    {
        // Backspace is handled before typed text, so a deletion makes room for a character typed
        // in the same frame.
        if (Input.KeyWentDown(Key.Backspace) && storyInput.Text.Length > 0)
            storyInput.Text = storyInput.Text[..^1];
        // Text that would pass four characters is dropped whole: with three present, two typed in
        // one frame are both ignored.
        if (storyInput.Text.Length + Input.TypedText.Length <= LongestNumber)
            storyInput.Text += Input.TypedText;
    }

    static void CloseSettings() => CommonCanvas.Instance.uiSettingCommon.OffUI();

    static void Start(TutorialType tutorial)
    {
        CloseSettings();
        TutorialManager.Instance.StartTutorial(tutorial);
    }
}
