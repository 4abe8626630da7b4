/// <summary>The developer's row of story and tutorial buttons, along the top of the settings.</summary>
static class TutorialTesterLayout
{
    public static void Build(IInScene settings)
    {
        // Without developer tools no tester is created either, so opening the settings does not
        // ask for text input through it.
        if (!Platform.Current.Settings.DevTools)
            return;

        var row = settings.Row(TopBand(280, 120), gap: 8);
        // The tester has to exist before the story button, whose handler reads this instance's
        // label. The three tutorial handlers are static and need no instance.
        var tester = row.Add(new TutorialTester { storyInput = row.Panel(Surface.Pill, Cell(200, 100)).Label(Style.Outlined, Fill(16)) });
        row.Button(Tone.Yellow, Cell(232, 120), new Phrase("이야기", "Story"), tester.OnClickStoryInput);
        row.Button(Tone.Grey, Cell(232, 120), new Phrase("열쇠", "Key"), TutorialTester.OnClickTutorial_GetKey);
        row.Button(Tone.Grey, Cell(232, 120), new Phrase("상자", "Chest"), TutorialTester.OnClickTutorial_OpenChest);
        row.Button(Tone.Grey, Cell(232, 120), new Phrase("레벨", "Level"), TutorialTester.OnClickTutorial_LevelUp);
    }
}
