/// <summary>On the mimic's clear screen: Kalad is let out, and everyone goes home.</summary>
public sealed class Tutorial_MeetCalady : StagedTutorial
{
    protected override IEnumerator<Wait> Steps()
    {
        SetScene(backdrop: true);
        yield return OutOfBlack();
        yield return Lines(0, 8);

        HideSpeakers();
        yield return Flash(FadeTime);
        yield return Lines(9, 10);
        CloseToLobby();
    }
}
