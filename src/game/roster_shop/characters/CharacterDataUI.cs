/// <summary>
/// Runs the hub's character tab, which switches between the list of roster cards and the party
/// panel. Every route, whether opening the tab, choosing a page or closing a character's detail
/// screen, ends in SetUI, which redraws from the type field. SetUI shows one page, dims the other's
/// button and fills the chosen page. It also has the lobby check again whether anyone can level up.
/// </summary>
public enum CharacterUIType { Data, Change }

/// <summary>The hub's character tab: the roster, and the party beside it.</summary>
public sealed class CharacterDataUI : Singleton<CharacterDataUI>, PopUpInterface
{
    static readonly Color IdleCaption = new(0.75f, 0.75f, 0.75f);

    public required List<CharacterDataBtn> btnList;
    public required Image imgCharacterBtn;
    public required Image imgCharacterChangeBtn;
    /// <summary>
    /// The chosen page; SetUI reads it, so set it before calling.
    /// </summary>
    public CharacterUIType type;
    public required SceneObject objCharaterData;
    public required SceneObject objCharacterChange;
    public required Label txtData;
    public required Label txtChange;
    public required Label txtMainLabel;
    public required SceneObject rectContent;

    public void OnCharacterDataUI(CharacterUIType _type, bool _positionReset)
    {
        type = _type;
        SetUI();
        // Scrolls the list back to the top and keeps its horizontal position.
        if (_positionReset)
            rectContent.AnchoredPosition = rectContent.AnchoredPosition with { Y = 0 };
    }

    public void OnUI() => SetUI();

    public void OffUI() { }

    /// <summary>
    /// SetUI is passed as the closing callback, so the cards show any level gained on the detail
    /// screen.
    /// </summary>
    public void OnClickCharacterBtn(PlayableCharacter _character) => CharacterDataDetailCanvas.Instance.OnCharacterDetail(_character, SetUI);

    public void OnClickCharacterData() => Choose(CharacterUIType.Data);

    public void OnClickCharacterChange() => Choose(CharacterUIType.Change);

    public void OnClickOffCharacterDataUI() => SoundBase.Instance.PlayButtonClick();

    public void SetUI()
    {
        bool isRoster = type == CharacterUIType.Data;
        ShowTab(objCharaterData, imgCharacterBtn, txtData, isRoster);
        ShowTab(objCharacterChange, imgCharacterChangeBtn, txtChange, !isRoster);
        txtMainLabel.Text = LanguageController.Instance.GetCommonText(isRoster ? TextType.Character_Data : TextType.Character_Change);
        if (isRoster)
            FillCards();
        else
            CharacterChangeCanvas.Instance.OnCharacterChangeUI(null);
        MergeLobbyCanvas.Instance.CheckCanLevelUp();
    }

    static void ShowTab(SceneObject page, Image button, Label caption, bool isChosen)
    {
        page.SetActive(isChosen);
        button.Color = isChosen ? Color.White : Color.Gray;
        caption.Color = isChosen ? Color.Yellow : IdleCaption;
    }

    void Choose(CharacterUIType tab)
    {
        SoundBase.Instance.PlayButtonClick();
        type = tab;
        SetUI();
    }

    /// <summary>
    /// Cards follow the order of the roster. With 9 entries, cards 0 to 8 are filled and the rest
    /// are hidden; entries beyond the last card are not shown.
    /// </summary>
    void FillCards()
    {
        var roster = UserCharacterDataManager.Instance.userCharacterDatas;
        foreach (var (i, card) in btnList.Index())
        {
            // Set both ways, since a card hidden earlier must return when the roster grows.
            card.Object.SetActive(i < roster.Count);
            if (i < roster.Count)
                card.SetCharacter(roster[i].character);
        }
    }
}
