/// <summary>The scenario's stage: everything that a line changes apart from its text. What takes time answers a routine to wait for.</summary>
public sealed partial class StoryObjController : Singleton<StoryObjController>
{
    const float FadeRate = 1;
    const float CameraRate = 1 / 0.3f;

    public required Image imgFade;
    public required StoryBackgroundScript backgroundScript;
    public required StoryCgScript cgScript;
    public required Camera controlCamera;
    public required SpriteView sprrBlackCharacterLayer;
    public required Vector3 centerCameraPos;
    public required Vector3 zoomInCameraPos;
    public float defaultCameraSize = Camera.DefaultHalfHeight;
    public float zoomInCameraSize = 9;

    readonly RoutineSlot cameraCor = new();

    public void OnLayerEffect(DialogLayerEffect effect) => sprrBlackCharacterLayer.Enabled = effect == DialogLayerEffect.BlackCharacterLayer;

    public void OffAllLayerEffect() => OnLayerEffect(DialogLayerEffect.None);

    public void SetBackground(BackgroundType type) => backgroundScript.SetBackground(type);

    public void SetCG(CGType type) => cgScript.SetCG(type);

    /// <summary>Uncovers the stage, and with <paramref name="linkBattle"/> the battle behind it, if there is one.</summary>
    public Routine OnImgFadeIn(Color startColor, bool linkBattle)
    {
        var battle = linkBattle ? PuzzleBattleManager.Existing : null;
        return StartRoutine(Leg.Run(FadeRate, t =>
        {
            imgFade.Color = startColor.WithAlpha(1 - t);
            battle?.LinkFadeColor(imgFade.Color);
        }));
    }

    public Routine OnImgFadeOut(Color targetColor) => StartRoutine(Leg.Run(FadeRate, t => imgFade.Color = targetColor.WithAlpha(t)));

    public void ClearImgFade() => imgFade.Color = Color.Clear;

    public Routine CameraPointChange(CameraPoint point) => cameraCor.Start(this, CameraMoveAction(point));

    IEnumerator<Wait> CameraMoveAction(CameraPoint point)
    {
        var (currentPos, currentSize) = (controlCamera.Object.Position, controlCamera.HalfHeight);
        var (targetPos, targetSize) =
            point == CameraPoint.ZoomInCharater ? (zoomInCameraPos, zoomInCameraSize) : (centerCameraPos, defaultCameraSize);
        return Leg.Run(CameraRate, t =>
        {
            controlCamera.Object.Position = Maths.Lerp(currentPos, targetPos, t);
            controlCamera.HalfHeight = Maths.Lerp(currentSize, targetSize, t);

            // A picture fitted to the close view would not fill the wide one.
            backgroundScript.SizeFixToCamera();
            cgScript.SizeFixToCamera();
        });
    }
}
