/// <summary>Two lines about a key, then back to the lobby. Only the developer's panel starts it.</summary>
public sealed class Tutorial_Get_Key : StagedTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        yield return Lines(0, 1);
        CloseToLobby();
    }
}
