/// <summary>The switches of the effects that exist once: the combo counter, the cut scene and the scenery.</summary>
public sealed class PuzzleBattleEffectManager : Singleton<PuzzleBattleEffectManager>
{
    /// <summary>
    /// The combo calls rely on this being set by whoever builds the manager; a count is passed
    /// through unchanged, zero included.
    /// </summary>
    public required ComboScript comboScript;
    public required SkillCutSceneEffect skillCutSceneEffect;
    public required BattleBackground battleBackground;

    public void OnEffectCombo(int comboCount) => comboScript.SetCombo(comboCount);

    public void OffEffectCombo() => comboScript.OffCombo();

    public void OnSkillCutScene(int playerIndex)
    {
        // The layout builds this object hidden, so it is shown before its clip is played; the
        // clip's last event hides it again through EndCutScene.
        skillCutSceneEffect.Object.SetActive(true);
        skillCutSceneEffect.OnCutScene(playerIndex);
    }

    public void OnSkillCutSceneFlash()
    {
        // The flash plays no clip. It only fades its own sprite, in about a tenth of a second.
        skillCutSceneEffect.Object.SetActive(true);
        skillCutSceneEffect.SkillUseEffect();
    }

    public void OnBlurBackground() => battleBackground.DefaultToBlur();

    public void OffBlurBackground() => battleBackground.BlurToDefault();
}
