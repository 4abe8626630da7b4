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

    public void OnCutScene(int playerIndex)
    {
        anim.Play("Pop");
        var member = PuzzleBattleManager.Instance.playerBattleDatas[playerIndex];
        var characters = PlayerCharacterDataManager.Instance;
        var picture = StandingResourceManager.Instance.standingResources[(int)characters.ConvertPlayableCharacterToCharacterType(member.character)];
        imgStanding.Sprite = picture.sprBase;
        imgStanding.SetNativeSize();

        // Tall or short, everyone's face comes to the same spot.
        imgStanding.Object.AnchoredPosition = -picture.vecEmotion * Screen.PixelsPerUnit;
        imgCutLine.Sprite = cutlineEle[(int)member.elemental];
        imgElement.Sprite = ResourceManager.Instance.GetElementalIcon(member.elemental);
        txtName.Text = LanguageController.Instance.GetCharacterName(characters.ConvertPlayableCharacterToCharacterName(member.character));
    }

    public void EndCutScene()
    {
        PuzzleBattleManager.Instance.EndCutScene();
        Object.SetActive(false);
    }

    public void SkillUseEffect() => StartRoutine(Progress.Run(FlashSpeed, t => sprrFlashEffect.Color = Color.White - Color.Black * t));
}
