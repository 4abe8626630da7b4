/*
 * Plays the life of one pooled coin, from its drop to its removal. A drop places the coin and
 * starts two hops, each first aimed and then run. Aiming stores the start, target and curve point
 * in fields that the hop reads, so it must come first. Removal stops a hop under way, pops the
 * coin and hides its object, which marks it as free for the container.
 */
using BrindleCalc;

/// <summary>A coin that hops out of a beaten enemy and lies there until it is told to vanish.</summary>
public sealed class DropCoin : Component
{
    const float HopSpeed = 5;

    static readonly Wait BeforeVanishing = Wait.Seconds(0.1f);
    static readonly Wait AfterVanishing = Wait.Seconds(0.5f);

    readonly Vector3[] curveVec = new Vector3[1];
    Vector3 startVec, targetVec;

    public required SpriteView sprrCoin;
    public required Particles popParticle;

    public void OnDrop(Vector3 startPos, float offsetX, float offsetY)
    {
        sprrCoin.Color = Color.White;
        Object.Position = startPos;
        float sideways = Rand.Looks.Range(-offsetX, offsetX);
        Aim(startPos, new Vector2(sideways, offsetY), rise: Rand.Looks.Range(1f, 2f));
        StopAllRoutines();
        StartRoutine(DropAction(sideways));
    }

    public IEnumerator<Wait> DropAction(float boundX)
    {
        yield return Hop();
        // The second hop starts where the first landed, stays level and goes half as far: 0.4
        // sideways is followed by 0.2.
        Aim(targetVec, new Vector2(boundX * 0.5f, 0), rise: Rand.Looks.Range(0.25f, 0.5f));
        yield return Hop();
    }

    public void RemoveCoin()
    {
        StopAllRoutines();
        StartRoutine(RemoveAction());
    }

    public IEnumerator<Wait> RemoveAction()
    {
        popParticle.Object.SetActive(true);
        popParticle.Play();
        yield return BeforeVanishing;
        sprrCoin.Color = Color.Clear;
        // The picture is already clear, but the object stays active so that the pop, its child,
        // can finish.
        yield return AfterVanishing;
        Object.SetActive(false);
    }

    void Aim(Vector3 from, Vector2 step, float rise)
    {
        (startVec, targetVec) = (from, (from.XY() + step).WithZ());
        curveVec[0] = new Vector3(from.X + step.X / 2, from.Y + rise, 0);
    }

    Wait Hop() => Wait.For(Progress.Run(HopSpeed, t => Object.Position = StaticCalc.GetSplineCurvePosition(startVec, targetVec, curveVec, t)));
}
