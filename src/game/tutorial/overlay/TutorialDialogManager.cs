/// <summary>Opens the overlay's text boxes, and keeps them off whatever a focus mask is showing.</summary>
public sealed class TutorialDialogManager : Singleton<TutorialDialogManager>, IArranged
{
    const float HighPlace = Screen.Height - 640;

    public required TextBoxSet boxes;

    /// <summary>What the boxes stand on.</summary>
    public required SceneObject shelf;

    /// <summary>Swallows every tap while a box is open.</summary>
    public required SceneObject blocker;
    public required Spotlight spotlight;

    public DialogState state => boxes.state;

    public void OnNarration(TutorialLog line, Action? callback) => Open(DialogState.Narration).narration.OnNarrationScript_Tutorial(line, callback);

    public void OnCharacterName(TutorialLog line, Action? callback) => Open(DialogState.CN).cnText.OnCNScript_Tutorial(line, callback);

    public void OnNameDialog(TutorialLog line, Action? callback) => Open(DialogState.N).nText.OnNScript_Tutorial(line, callback);

    public void OffAllDialog()
    {
        boxes.CloseAll();
        blocker.SetActive(false);
    }

    public void SkipDialog() => boxes.Skip();

    public void Arrange()
    {
        if (boxes.Shown?.tutorialLog is not { } line)
            return;

        // A box under a portrait stays there: higher up it would cover the speaker's face.
        bool inTheWay = TutorialManager.Instance.currentStanding == CurrentStanding.None
            && spotlight.Target is { } lit && lit.Y < TextBoxLayout.Margin + TextBoxLayout.FullHeight && lit.Max.Y < HighPlace;
        shelf.AnchoredPosition = new Vector2(0, line.boxBottom ?? (inTheWay ? HighPlace : TextBoxLayout.Margin));
    }

    TextBoxSet Open(DialogState box)
    {
        blocker.SetActive(true);
        return boxes.Open(box);
    }
}
