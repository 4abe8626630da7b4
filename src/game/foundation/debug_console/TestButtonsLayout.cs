/// <summary>The developer's shortcuts, behind a button at the screen's edge.</summary>
static class TestButtonsLayout
{
    public static void Build(SceneObject canvas)
    {
        var opener = canvas.SymbolButton("hammer", Tone.Purple, Left(0, 264)).Named("Test buttons");
        opener.Object.Opacity = 0.6f;

        // The 13 shortcuts fill 7 rows of two: 7 * 124 + 6 * 20 = 988, within the 1190 - 110 - 50
        // = 1030 that the grid has. An eighth row would not fit without a taller popup.
        var popup = canvas.Popup("TestButtons", 1100, 1190, Surface.Night);
        popup.Title().Saying(new Phrase("테스트", "Test Buttons"));
        popup.CloseButton(() => popup.Root.SetActive(false));
        opener.OnClick = () => popup.Root.SetActive(true);

        // Each closes the panel, so that what it did can be seen.
        var grid = popup.Panel.Grid(Fill(40, 110, 40, 50), columns: 2, gap: 20);
        // The handler given to the button hides the panel, and the action is appended to it, so it
        // runs second.
        void Shortcut(Tone tone, string korean, string english, Action act) =>
            grid.Button(tone, Cell(480, 124), new Phrase(korean, english), () => popup.Root.SetActive(false)).OnClick += act;

        // Sits on the canvas and not in the popup, so hiding the panel does not deactivate it.
        var caller = canvas.Add(new ButtonCaller());
        Shortcut(Tone.Green, "재화 받기", "Get currency", caller.TEST_OnClickGetCoin);
        Shortcut(Tone.Green, "아이템 받기", "Get items", caller.TEST_OnClickGetAllItem);
        Shortcut(Tone.Green, "동료 받기", "Get companions", caller.TEST_OnClickGetAllCharacter);
        Shortcut(Tone.Green, "모두 클리어", "Clear all stages", caller.TEST_OnClickClearStagese);
        // The 5 in this label and the next repeats AFew in ButtonCaller; change them together.
        Shortcut(Tone.Green, "스태미나 +5", "Stamina +5", caller.TEST_AddStamina);
        Shortcut(Tone.Green, "스태미나 -5", "Stamina -5", caller.TEST_UseStamina);
        // The four battle shortcuts do nothing but close the panel when there is no battle.
        Shortcut(Tone.Purple, "전투 승리", "Win battle", caller.TEST_ClearStage);
        Shortcut(Tone.Purple, "전투 패배", "Lose battle", caller.TEST_FailStage);
        Shortcut(Tone.Purple, "웨이브 넘기기", "Clear wave", caller.TEST_ClearWave);
        Shortcut(Tone.Purple, "배경 바꾸기", "Next backdrop", caller.TEST_ChangePuzzleBackground);
        Shortcut(Tone.Blue, "언어 바꾸기", "Switch language", caller.TEST_ChangeLang);
        Shortcut(Tone.Blue, "레벨 보기", "Show level", caller.OnClickLevel);
        Shortcut(Tone.Red, "데이터 초기화", "Reset save", caller.OnClickResetBtn);
    }
}
