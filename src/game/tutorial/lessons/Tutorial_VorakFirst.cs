/// <summary>A first meeting with Voraka, over a blocked board if there is one. No rule starts it.</summary>
public sealed class Tutorial_VorakFirst : TutorialBase
{
    /// <summary>The stage's clear follows the last line.</summary>
    public bool isClearStory;

    public override void StartLog() => Begin(Steps());

    IEnumerator<Wait> Steps()
    {
        PuzzleSqaureManager.Existing?.BlockAll();
        yield return Lines(0, logs.Length - 1);
        PuzzleSqaureManager.Existing?.UnBlockAll();
        Overlay.OffAllStanding();
        Close();
        if (isClearStory)
            PuzzleBattleManager.Instance.OnClearUI();
    }
}
