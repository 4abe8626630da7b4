/// <summary>The tutorials cleared.</summary>
public sealed class UserTutorialManager : Singleton<UserTutorialManager>
{
    /// <summary>The opening lessons from last to first. Clearing one clears those that come before it in play.</summary>
    static readonly TutorialType[] Lessons =
    [
        TutorialType.SkillBlock,
        TutorialType.BlockSqaure,
        TutorialType.BlockPackage,
        TutorialType.BlockStripe,
        TutorialType.BlockBase,
        TutorialType.StartGame,
    ];

    public List<TutorialType> clearTutorialTypes = [];

    public void InitData() => SetLoadData([]);

    public void SetLoadData(TutorialType[] types) => clearTutorialTypes = [.. types];

    public void AddTutorialType(TutorialType type) =>
        clearTutorialTypes = [.. clearTutorialTypes.Append(type).Union(Lessons.SkipWhile(lesson => lesson != type))];

    public bool IsClearTuto(TutorialType type) => clearTutorialTypes.Contains(type);

    public TutorialType[] GetTutorialTypes() => [.. clearTutorialTypes];
}
