/// <summary>Points on Bezier curves, with t held between 0 and 1.</summary>
public static class BezierCurve
{
    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Maths.Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);
}
