/// <summary>A tutorial that leads to a character's detail screen.</summary>
public abstract class RosterTutorial : StagedTutorial
{
    protected static CharacterDataDetailCanvas Detail => CharacterDataDetailCanvas.Instance;

    protected Wait AskForRoster() => Ask(Overlay.OnFocusCharacterBtn, MergeLobbyCanvas.Instance.OnClickCharacterDataUI_ByTutorial);

    /// <summary>
    /// The focus decides which card is marked, and the character decides which one is opened.
    /// Nothing compares the two, so a caller must pass a matching pair.
    /// </summary>
    protected Wait AskForCard(Action<Action> focus, PlayableCharacter character) => Ask(focus, () => OnClickCharacterDataBtn(character));

    static void OnClickCharacterDataBtn(PlayableCharacter character)
    {
        SoundBase.Instance.PlayButtonClick();
        CharacterDataUI.Instance.OnClickCharacterBtn(character);
    }
}
