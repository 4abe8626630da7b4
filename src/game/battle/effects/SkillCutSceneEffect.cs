/// <summary>The portrait that sweeps across the field before a triple skill, and the flash of the blocks that fire it.</summary>
public sealed class SkillCutSceneEffect : Component
{
    const float FlashSpeed = 10;

    public required Animator anim;
    public required SpriteView sprrFlashEffect;
    public required Image imgStanding;
    public required Image imgCutLine;
    public required Image imgElement;
    public required Label txtName;

    /// <summary>By element.</summary>
    public required Sprite[] cutlineEle;

    static PlayerCharacterDataManager Characters => PlayerCharacterDataManager.Instance;

    /// <summary>Gets a member's picture ready well before it has to sweep in.</summary>
    public static void Anticipate(PlayableCharacter character) => PictureCache.Anticipate(PictureOf(character).sprBase);

    public void OnCutScene(int playerIndex)
    {
        anim.Play("Pop");
        var member = PuzzleBattleManager.Instance.playerBattleDatas[playerIndex];
        var picture = PictureOf(member.character);
        imgStanding.Sprite = picture.sprBase;
        imgStanding.SetNativeSize();

        // Tall or short, everyone's face comes to the same spot.
        imgStanding.Object.AnchoredPosition = -picture.vecEmotion * Screen.PixelsPerUnit;
        imgCutLine.Sprite = cutlineEle[(int)member.elemental];
        imgElement.Sprite = ResourceManager.Instance.GetElementalIcon(member.elemental);
        txtName.Text = LanguageController.Instance.GetCharacterName(Characters.ConvertPlayableCharacterToCharacterName(member.character));
    }

    public void EndCutScene()
    {
        PuzzleBattleManager.Instance.EndCutScene();
        Object.SetActive(false);
    }

    public void SkillUseEffect() => StartRoutine(CorSkillUseEffect());

    static StandingResource PictureOf(PlayableCharacter character) =>
        StandingResourceManager.Instance.standingResources[(int)Characters.ConvertPlayableCharacterToCharacterType(character)];

    IEnumerator<Wait> CorSkillUseEffect() => Progress.Run(FlashSpeed, t => sprrFlashEffect.Color = Color.White - Color.Black * t);
}
