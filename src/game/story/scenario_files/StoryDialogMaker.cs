/// <summary>Loads a scenario's two files into the containers, and exports them again.</summary>
public sealed class StoryDialogMaker : Singleton<StoryDialogMaker>
{
    static readonly string[] langaugeStr = ["KR", "EN"];

    public int storyIndex;

    /// <summary>Whether the scene loads and starts the chosen story by itself.</summary>
    public bool loadStart;

    string DialogName => $"Story_{storyIndex}_Dialog";

    string TextName => $"Story_{storyIndex}_Text_{langaugeStr[(int)UserSettingManager.Instance.langauge]}";

    public void LoadStory(int story, Action? callback)
    {
        storyIndex = story;
        LoadJsonCallBack(callback);
    }

    public void LoadJsonCallBack(Action? callback) => StartRoutine(Load(callback));

    public void LoadJson()
    {
        StoryLoadDataCanvas.Instance.OnOffLoad(true);
        StartRoutine(Load(() => StoryLoadDataCanvas.Instance.OnOffLoad(false)));
    }

    /// <summary>Writes the lines, and the texts of the current language only.</summary>
    public void CreateJson()
    {
        StoryJson.Write($"8.CreateJson/{DialogName}.Json", new DialogList(storyIndex, StoryDialogContainer.Instance.dialogDatas));
        StoryJson.Write($"8.CreateJson/{TextName}.Json", new TextList(storyIndex, StoryTextContainer.Instance.stringText));
    }

    protected override void OnStart() => StartRoutine(StartScene());

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.A) && Platform.Current.Settings.DevTools)
            LoadJson();
    }

    IEnumerator<Wait> StartScene()
    {
        yield return Wait.EndOfFrame;
        if (!loadStart)
        {
            StoryLoadDataCanvas.Instance.OnOffLoad(false);
            yield break;
        }

        storyIndex = SceneDataManager.Instance.storyMainIndex;
        LoadJson();

        // The load began to wait first, so the containers are full when this goes on.
        yield return Wait.EndOfFrame;
        StoryManager.Instance.InitStartDialog();
    }

    IEnumerator<Wait> Load(Action? loaded)
    {
        StoryLoadDataCanvas.Instance.LoadDialog();
        if (StoryJson.Read<DialogList>($"Json/Story/{DialogName}") is not { } lines
            || StoryJson.Read<TextList>($"Json/Story/{TextName}") is not { } texts)
            yield break;

        yield return Wait.EndOfFrame;
        (StoryDialogContainer.Instance.dialogDatas, StoryTextContainer.Instance.stringText) = (lines.dialogs, texts.strs);
        yield return Wait.EndOfFrame;
        loaded?.Invoke();
    }
}
