/// <summary>The battle's settings panel: a reminder of the elements, the sound switches and the way out.</summary>
static class PauseLayout
{
    public static SceneObject Build(SceneObject canvas)
    {
        static void Resume() => UI_BattleCanvas.Instance.OnClickSetting();

        var popup = canvas.Popup("Pause", 1000, 960);
        popup.Title().Saying(TextType.Pause);
        popup.CloseButton(Resume);

        var reminder = popup.Panel.Panel(Surface.Inset, TopBand(116, 420, sides: 64));
        ResultWidgets.ElementChart(reminder, Top(24).Size(800, 300));
        reminder.Label(Style.Note, BottomBand(20, 64, sides: 20), TextType.Clear_Hint_Elemental);

        var row = popup.Panel.Row(TopBand(568, 130), gap: 24);
        var (music, musicOff) = Switch(row, "music", TextType.BGM);
        var (sound, soundOff) = Switch(row, "sound", TextType.SFX);
        var switches = row.Add(new BattleSoundSwitches { btnBGM = music, imgBGMOff = musicOff, btnSFX = sound, imgSFXOff = soundOff });
        (switches.btnBGM.OnClick, switches.btnSFX.OnClick) = (switches.OnClickBGM, switches.OnClickSFX);

        var ways = popup.Panel.Row(BottomBand(64, 150), gap: 24);
        ways.Button(Tone.Red, Cell(424, 150), TextType.Exit_Stage, () => UI_BattleCanvas.Instance.OnClickLeave());
        ways.Button(Tone.Yellow, Cell(424, 150), new Phrase("계속하기", "Resume"), Resume);
        return popup.Root;
    }

    /// <summary>A switch, green when on; when off it turns grey and its symbol is struck through, as in the settings.</summary>
    static (Button Switch, Image OffMark) Switch(Grid row, string symbol, TextType caption)
    {
        var button = row.Button(Tone.Green, Cell(424, 130));
        var icon = button.Icon($"icons/symbol#{symbol}", Left(36, 8).Size(76));
        button.Label(Style.Button, Fill(116, 10, 36, 26), caption);
        return (button, icon.Image("profile/switch#slash", Center().Size(92)));
    }
}
