namespace Towerwake.Engine;

/// <summary>A value at a time, and the ease that leads to it. Written as a tuple: (0.2f, 1) or (0.2f, 1, Ease.Out).</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, held before the first key and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Length => keys[^1].Time;

    public static Curve Line(float from, float to, float length = 1) => new((0, from), (length, to, Ease.Linear));

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.At(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }

        return keys[^1].Value;
    }
}
