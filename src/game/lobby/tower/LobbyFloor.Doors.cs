public sealed partial class LobbyFloor
{
    /// <summary>How far an open door leaf is from the middle.</summary>
    public const float xOffset = 0.4f;

    /// <summary>
    /// The wait lets the shake show before the leaves start to slide, so a full opening takes 0.1 +
    /// 1.5 seconds.
    /// </summary>
    const float OpenDelay = 0.1f;
    const float OpenTime = 1.5f;
    const float CloseTime = 0.3f;

    public required ObjectShaker shaker;
    public required SceneObject objDoorLeft;
    public required SceneObject objDoorRight;
    public required SpriteView sprrBlackOut;
    public required SceneObject fogLane;
    public required FogLaneControl[] fogs;

    /// <summary>
    /// Opening and closing share this slot. InitQuest stops it before it sets the leaves shut, or a
    /// movement still under way would go on placing them.
    /// </summary>
    readonly RoutineSlot doorAction = new();

    public void OnOffDoorObj(bool on)
    {
        objDoorLeft.SetActive(on);
        objDoorRight.SetActive(on);
    }

    public void OpenDoor(Action? callback) => doorAction.Start(this, OpeningDoor(callback));

    public void CloseDoor() => doorAction.Start(this, ClosingDoor());

    public void AttackShake() => shaker.Shake(0.008f, 0.05f);

    public void OnOffFogImm(bool isOn) => SwitchFog(isOn, static (lane, speed) => lane.OnFogImm(speed), static lane => lane.OffFogImm());

    public void OnOffActionFog(bool isOn) => SwitchFog(isOn, static (lane, speed) => lane.OnFog(speed), static lane => lane.OffFog());

    /// <summary>
    /// The two callers differ only in the lane methods they pass. One speed is drawn per call and
    /// shared by the lanes, and the fog is shifted sideways only when it comes on.
    /// </summary>
    void SwitchFog(bool isOn, Action<FogLaneControl, float> show, Action<FogLaneControl> hide)
    {
        if (isOn)
            fogLane.LocalPosition = new Vector3(Rand.Looks.Range(-0.5f, 0.5f), 0, 0);

        sprrBlackOut.Object.SetActive(isOn);
        float speed = Rand.Looks.Range(0.1f, 0.2f);
        foreach (var lane in fogs)
        {
            if (isOn)
                show(lane, speed);
            else
                hide(lane);
        }
    }

    /// <summary>
    /// The leaves mirror each other: 0 is shut, and 0.4 puts the left one at -0.4 and the right one
    /// at 0.4.
    /// </summary>
    void PlaceDoors(float x) => (objDoorLeft.LocalPosition, objDoorRight.LocalPosition) = (new Vector3(-x, 0, 0), new Vector3(x, 0, 0));

    IEnumerator<Wait> OpeningDoor(Action? callback)
    {
        OnOffDoorObj(true);
        AttackShake();
        yield return YieldCache.WaitForSeconds(OpenDelay);

        // Starts from where the right leaf stands, so a half-open door goes on from there.
        // ClosingDoor starts from fully open instead.
        float from = objDoorRight.LocalPosition.X;
        yield return Glide.Over(OpenTime, t => PlaceDoors(Maths.Lerp(from, xOffset, t)));

        // Open leaves are hidden, not left at the sides. The callback runs only after the whole
        // slide, and may be null.
        OnOffDoorObj(false);
        callback?.Invoke();
    }

    IEnumerator<Wait> ClosingDoor()
    {
        OnOffDoorObj(true);
        yield return Glide.Over(CloseTime, t => PlaceDoors(Maths.Lerp(xOffset, 0, t)));

        shaker.Shake(0.02f, 0.1f);
    }
}
