/// <summary>On a clear screen: Adel finds her level-up item, and heads home to use it.</summary>
public sealed class Tutorial_GetFirstSoulStone : StagedTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: true);
        yield return BoxLine(0);
        yield return Lines(1, 2);
        CloseToLobby();
    }
}
