/// <summary>A flickering bolt between two points or two moving objects.</summary>
public class LightningScript : Component
{
    static readonly Wait WaitForEndEffect = Wait.Seconds(5);

    public required LineView line;
    public Vector2 startPos, targetPos;
    public bool perlin = true;
    public int linePartCount = 10;

    /// <summary>Seconds between redraws.</summary>
    public float shakeDelay = 0.3f;

    /// <summary>The redraw.</summary>
    protected RoutineSlot action { get; } = new();

    /// <summary>Whatever will switch the bolt off.</summary>
    protected RoutineSlot remove { get; } = new();

    /// <summary>What a tracking bolt follows; null for a fixed one.</summary>
    SceneObject? startTrans, targetTrans;

    /// <summary>A bolt that stays where it is for five seconds.</summary>
    public void OnLightning(Vector2 start, Vector2 target, int partCount)
    {
        (startTrans, targetTrans, startPos, targetPos, linePartCount) = (null, null, start, target, partCount);
        OnAction();
        DelayRemove(true);
    }

    /// <summary>A bolt that follows two objects until it is switched off.</summary>
    public void OnLightningTracking(SceneObject start, SceneObject target, int partCount)
    {
        (startTrans, targetTrans, linePartCount) = (start, target, partCount);
        OnAction();
        DelayRemove(false);
    }

    public void OnAction() => action.Start(this, LightningAction());

    public void DelayRemove(bool removes)
    {
        remove.Stop();
        if (removes)
            remove.Start(this, RemoveEffect());
    }

    /// <summary>Redraws the line from the start to its tip for ever, pushing the inner points along <paramref name="sideways"/>.</summary>
    protected IEnumerator<Wait> Flicker(Vector2 sideways, Func<Vector2> readTip)
    {
        while (true)
        {
            var tip = readTip();
            line.Points.Clear();
            for (int i = 0; i < linePartCount; i++)
            {
                float push = perlin ? Noise.Perlin(Rand.Looks.Value, Rand.Looks.Value) * Rand.Looks.Range(-1f, 1f) : 0;
                line.Points.Add(Maths.Lerp(startPos, tip, (float)i / linePartCount) + sideways * push);
            }

            (line.Points[0], line.Points[^1]) = (startPos, tip);
            yield return YieldCache.WaitForSeconds(shakeDelay);
        }
    }

    IEnumerator<Wait> LightningAction() => Flicker(Vector2.UnitY, () =>
    {
        (startPos, targetPos) = (startTrans?.Position.XY() ?? startPos, targetTrans?.Position.XY() ?? targetPos);
        return targetPos;
    });

    IEnumerator<Wait> RemoveEffect()
    {
        yield return WaitForEndEffect;
        Object.SetActive(false);
    }
}
