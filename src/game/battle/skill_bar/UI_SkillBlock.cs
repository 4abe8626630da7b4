/// <summary>A block's place within its link.</summary>
public enum LinkPosition { NONE = -1, CENTER, RIGHT, LEFT }

/// <summary>One block of the skill bar: a member's face, which a tap turns into a skill.</summary>
public sealed partial class UI_SkillBlock : Component
{
    public required Image imgMain;
    public required Image imgFrame;
    public required Image imgCharacter;
    public required Image imgDie;
    public required Image imgLeftConnect;
    public required Image imgRightConnect;
    public required Image imgLeftConnectBack;
    public required Image imgRightConnectBack;
    public required AuraImg aura;

    /// <summary>Its own index in the bar's pool.</summary>
    public int blockIndex;
    public int playerIndex;
    public Elemental elemental;

    /// <summary>The pool indexes of its link, itself included, in bar order.</summary>
    public int[] linkBlockIndex = [];
    public LinkPosition linkPosition = LinkPosition.NONE;

    /// <summary>
    /// Dresses the block for a party slot and clears any link look left from earlier use. It leaves
    /// linkBlockIndex and linkPosition as they were, so SetLinkBlock and then SetLinkStateVisual
    /// have to follow for a link to show.
    /// </summary>
    public void SetSkillBlock(int playerIndex)
    {
        var (battle, resources) = (PuzzleBattleManager.Instance, ResourceManager.Instance);
        this.playerIndex = playerIndex;
        elemental = battle.GetElementalPlayerIndex(playerIndex);
        imgMain.Sprite = resources.GetSkillBlockBack(elemental);
        imgFrame.Sprite = resources.GetSkillBlockFrame(elemental);
        imgCharacter.Sprite = resources.GetCharacterThumnail(battle.GetPlayableCharacter(playerIndex), true);
        // Nothing here sets imgMain.Color, so the connectors and the aura copy the tint that image
        // already carries.
        imgLeftConnect.Color = imgRightConnect.Color = imgMain.Color;
        ShowConnectors(left: false, right: false);
        aura.ChangeAuraColor(imgMain.Color);
        aura.OffAura();
        OnOffDieImg(battle.IsPlayerDie(playerIndex));
    }

    /// <summary>
    /// Only stores the link; connectors and aura keep their state until SetLinkStateVisual runs.
    /// </summary>
    public void SetLinkBlock(int[] index, LinkPosition position) => (linkBlockIndex, linkPosition) = (index, position);

    /// <summary>
    /// In a link of three, LEFT shows its right connector, CENTER both and RIGHT its left one, so
    /// the strips meet between neighbours. NONE shows neither.
    /// </summary>
    public void SetLinkStateVisual()
    {
        ShowConnectors(
            left: linkPosition is LinkPosition.RIGHT or LinkPosition.CENTER,
            right: linkPosition is LinkPosition.LEFT or LinkPosition.CENTER);
        // The match is exact: a link of any other length turns the aura off.
        if (linkBlockIndex.Length == SkillBlockUIManager.LongestLink)
            aura.OnAura();
        else
            aura.OffAura();
    }

    public void OnOffDieImg(bool isOn) => imgDie.Object.SetActive(isOn);

    /// <summary>
    /// Passes the whole link, so a tap on any of its blocks sends the same indexes.
    /// </summary>
    public void OnClickSkillBlock()
    {
        SoundBase.Instance.PlayOnClickSkill();
        SkillBlockUIManager.Instance.ClickSkillBlock(linkBlockIndex);
    }

    void ShowConnectors(bool left, bool right)
    {
        imgLeftConnect.Enabled = imgLeftConnectBack.Enabled = left;
        imgRightConnect.Enabled = imgRightConnectBack.Enabled = right;
    }
}
