/*
 * Draws a jagged line between two points and redraws it each frame. CreateLightning shakes the
 * board, takes a bolt from the pool through Effect.Show and passes both ends to SetLight. When
 * Effect.Show returns nothing, only the shake remains.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>A multicolor's bolt, which crackles between two points and fades.</summary>
public sealed class Lightning(LineView line) : Component
{
    public const float Lifetime = 0.5f;

    const int Points = 10;
    const float amplitude = 1.1f;

    Vector2 pos1, pos2;

    public static void CreateLightning(Vector3 from, Vector3 to, int color)
    {
        LevelManager.THIS.Battle.Shake(0.2f, 0.1f);
        Effect.Show(EffectLayout.Bolt, to, color)?.Object.Get<Lightning>()!.SetLight(from.XY(), to.XY(), Effect.Tint(color));
    }

    protected override void OnFrame()
    {
        var across = (pos2 - pos1).Normalized().Rotated(90);
        line.Points.Clear();
        for (int i = 0; i < Points; i++)
        {
            float along = i / (Points - 1f);
            // The object's Id gives each bolt its own shape, and the time makes it crackle.
            float noise = Noise.Perlin(i * 1.37f + Object.Id * 0.31f, (float)(Clock.Time % 100) * 17) - 0.5f;
            // The root of the sine is 0 at both ends and 1 halfway, so the bolt stays fixed to its
            // two points.
            line.Points.Add(Vector2.Lerp(pos1, pos2, along) + across * noise * amplitude * MathF.Sqrt(Math.Abs(float.SinPi(along))));
        }
    }

    void SetLight(Vector2 from, Vector2 to, Color glow)
    {
        (pos1, pos2, line.GlowColor) = (from, to, glow);
        // Draws at once, so that a reused bolt does not show its previous line first.
        OnFrame();
    }
}
