/// <summary>Shows the third floor's door opening. No rule starts it.</summary>
public sealed class Tutorial_OpenNewQuest : StagedTutorial
{
    /// <summary>
    /// Floors count from 0, so 2 is the third.
    /// </summary>
    const int NewFloor = 2;

    protected override IEnumerator<Wait> Steps()
    {
        // Only the masks are cleared here. Without SetScene, the skip button and the backdrop stay
        // as they were.
        Overlay.OffAllFocus();
        Overlay.OnFocusThirdFloor();
        Tower.SetStateTutorialStart(tutorialType);
        yield return OutOfBlack();
        yield return Line(0);

        Boxes.OffAllDialog();
        yield return Tap();
        yield return Finished(done => Tower.OnThirdDoorTutorial(NewFloor, done));

        // Follows the door's callback, so the floor opens after the door.
        Tower.TutorialOpenFloor(NewFloor);
        yield return Lines(1, 3);
        Close();
    }
}
