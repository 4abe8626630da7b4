/// <summary>The lines of the scenario being played.</summary>
public sealed class StoryDialogContainer : Singleton<StoryDialogContainer>
{
    public List<DialogData> dialogDatas = [];

    public int GetLengthDialog() => dialogDatas.Count;
}

/// <summary>The texts of the scenario being played, in the language that it was loaded in.</summary>
public sealed class StoryTextContainer : Singleton<StoryTextContainer>
{
    public List<string> stringText = [];

    /// <summary>Empty for an index outside the list.</summary>
    public string GetText(int index) => stringText.ElementAtOrDefault(index) ?? "";
}
