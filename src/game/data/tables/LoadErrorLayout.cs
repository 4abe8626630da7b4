/// <summary>Shown in place of the game when its content is broken. It needs no table.</summary>
static class LoadErrorLayout
{
    public static void Show(string problem) => Scenes.Assemble(() =>
    {
        var popup = Canvas.Overlay("LoadError", CanvasOrder.Notices).Popup("LoadError", 1080, 720);
        popup.Title().Saying(new Phrase("시작할 수 없습니다", "Cannot start"));
        popup.Panel.Label(Style.Body, TopBand(120, 200, sides: 72), new Phrase(
            "게임 파일이 손상되었습니다. 게임을 다시 설치해 주세요. 저장 데이터는 안전합니다.",
            "One of the game's files is damaged. Please install the game again. Your save is safe."));
        popup.Panel.Panel(Surface.Inset, Fill(64, 350, 64, 64)).Label(Style.Note, Fill(32), problem);
        popup.Root.SetActive(true);
        return popup;
    });
}
