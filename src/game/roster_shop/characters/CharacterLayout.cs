/// <summary>
/// Builds the hub's character tab: a title, two tab buttons, the roster list and the party panel in
/// the same area. The pieces go to a CharacterDataUI, whose SetUI decides which of the two pages
/// shows, and the tab buttons are wired to it afterwards.
/// </summary>
static class CharacterLayout
{
    /// <summary>
    /// The tabs end at 156 + 124 = 280, which leaves 18 before the list.
    /// </summary>
    const float HeaderHeight = 298;

    public static CharacterDataUI Build(SceneObject panel)
    {
        var page = panel.Box("Characters", TabPage.Area);
        var title = page.Ribbon(Top(4).Size(760, 150));
        var tabs = page.Row(TopBand(156, 124), gap: 16);
        var rosterTab = tabs.Button(Tone.Purple, Cell(556, 124));
        var partyTab = tabs.Button(Tone.Purple, Cell(556, 124));

        var list = TabPage.List(page, HeaderHeight, columns: 3, gap: 24);
        var party = page.Box("Party", Fill(40, HeaderHeight + 4, 40, 24)).Hidden();
        // The result is not kept, since CharacterDataUI reaches the party panel through its
        // Instance.
        FormationLayout.InLobby(party, holder: panel);

        // One card is made for every character in the game, so the roster cannot outgrow the
        // cards; FillCards hides the spare ones.
        var screen = TabPage.Keep(panel, new CharacterDataUI
        {
            btnList = [.. Enumerable.Range(0, PlayerCharacterDataManager.CHARACTER_COUNT).Select(i => Card(list, i))],
            imgCharacterBtn = rosterTab.Image,
            imgCharacterChangeBtn = partyTab.Image,
            objCharaterData = list.Object,
            objCharacterChange = party,
            txtData = rosterTab.Face().Saying(TextType.Character_Data_Small),
            txtChange = partyTab.Face().Saying(TextType.Character_Change_Small),
            txtMainLabel = title,
            rectContent = list.Content,
        });
        rosterTab.OnClick = screen.OnClickCharacterData;
        partyTab.OnClick = screen.OnClickCharacterChange;
        return screen;
    }

    /// <summary>
    /// The value grows with the index, 0, 0.025, 0.05 and so on, so the cards pop in one after
    /// another.
    /// </summary>
    static CharacterDataBtn Card(ScrollList list, int index) => CharacterCardLayout.Build(list.Content, Center()).PoppingIn(0.025f * index);
}
