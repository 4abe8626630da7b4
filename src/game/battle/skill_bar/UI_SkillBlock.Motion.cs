public sealed partial class UI_SkillBlock
{
    public const float RestScale = 1.2f;

    const float MoveSeconds = 0.25f;
    const float RunUp = 2000;

    /// <summary>How far into its arrival a new block hits its neighbour and squashes.</summary>
    const float ImpactAt = 0.7f;
    const float SquashSeconds = 0.06f;
    const float CenterPivot = 0.5f, RightPivot = 1;

    static readonly Vector3 Squashed = new(0.3f, 1.5f, 0);

    /// <summary>The inner rectangle, which squashes while the block itself slides.</summary>
    public required SceneObject mainRectTransform;

    readonly RoutineSlot moveBlockCor = new();
    Vector3 targetPos;

    /// <summary>Shoots in from the left.</summary>
    public void PopBlock(Vector3 target)
    {
        // The block may have been used in the middle of its last squash.
        mainRectTransform.LocalScale = new Vector3(RestScale);
        Object.LocalPosition = target - new Vector3(RunUp, 0, 0);
        MoveBlock(target, isFirstPop: true);
    }

    public void RePositionBlock(Vector3 target) => MoveBlock(target, isFirstPop: false);

    void MoveBlock(Vector3 target, bool isFirstPop)
    {
        targetPos = target;
        ChangePivot(CenterPivot);
        moveBlockCor.Start(this, MoveTargetPos(isFirstPop));
    }

    IEnumerator<Wait> MoveTargetPos(bool isFirstPop)
    {
        bool squashDue = isFirstPop;
        for (float t = 0; t <= 1;)
        {
            t += Clock.FrameTime / MoveSeconds;
            if (squashDue && t > ImpactAt)
            {
                squashDue = false;
                StartRoutine(MoveScale());
            }

            // Moved before the frame is drawn, so that the next tap finds the block where the player saw it.
            Object.LocalPosition = Maths.Lerp(Object.LocalPosition, targetPos, t);
            yield return Wait.Frame;
        }

        if (!isFirstPop)
            SkillBlockUIManager.Instance.CallLinkOn(linkBlockIndex);
    }

    IEnumerator<Wait> MoveScale()
    {
        ChangePivot(RightPivot);
        yield return Wait.For(ScaleTo(Squashed));
        yield return Wait.For(ScaleTo(new Vector3(RestScale)));
        SkillBlockUIManager.Instance.CallLinkOn(linkBlockIndex);
        ChangePivot(CenterPivot);
    }

    IEnumerator<Wait> ScaleTo(Vector3 scale)
    {
        for (float t = 0; t <= 1;)
        {
            t += Clock.FrameTime / SquashSeconds;
            mainRectTransform.LocalScale = Maths.Lerp(mainRectTransform.LocalScale, scale, t);
            yield return Wait.EndOfFrame;
        }
    }

    void ChangePivot(float x) => mainRectTransform.Pivoted(x, CenterPivot);
}
