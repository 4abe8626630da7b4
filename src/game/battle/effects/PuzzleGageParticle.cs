/*
 * Flies a spark along a randomly bent curve from where its pool placed it to a party member, then
 * charges that member. OnParticle colours the spark, stores the member's index and starts the
 * flight. The routine looks the member up by that index again on landing, so the index must not
 * change in between. Switching the object off at the end is what frees the spark for
 * PuzzleParticleManager, whose HasOnGageParticle counts it as flying until then.
 */
using BrindleCalc;

/// <summary>The spark that flies from a destroyed piece to the party member whom it charged.</summary>
public sealed class PuzzleGageParticle : Component
{
    /// <summary>
    /// Share of the path covered per second, whatever its length: 2 makes a flight of about half a
    /// second.
    /// </summary>
    const float Speed = 2;

    /// <summary>The span of world x in which the flight may bend.</summary>
    const float LeftmostBend = -6.5f, RightmostBend = 5;

    /// <summary>By element.</summary>
    public required Gradient[] elemantalGradient, elemantalGradientGlow;

    public required SpriteView sprTargetGage;
    public required Particles parts;
    public required Particles partsGlow;
    public int targetPlayerIndex;

    PuzzlePlayerCharacter Member => PuzzleBattleCharacterManager.Instance.playerCharacters[targetPlayerIndex];

    public void OnParticle(int colorIndex, int playerIndex)
    {
        SetColor(ResourceManager.Instance.GetColor((ItemColor)colorIndex), PuzzleBattleCalcManager.ConvertColorToElemental((ItemColor)colorIndex));
        targetPlayerIndex = playerIndex;
        StartRoutine(MoveToTargetCurve(Member.Object.Position, colorIndex));
    }

    public void SetColor(Color color, Elemental element)
    {
        sprTargetGage.Color = color;
        parts.StartColor = color - Color.Black * 0.5f;
        parts.ColorOverLife = elemantalGradient[(int)element];
        partsGlow.ColorOverLife = elemantalGradientGlow[(int)element];
    }

    public IEnumerator<Wait> MoveToTargetCurve(Vector3 target, int colorIndex)
    {
        var start = Object.Position;
        bool bendsTwice = Rand.Looks.Range(0, 2) == 1;
        // Heights are drawn in order along the way. From y 0 to y 4 with two bends, the first lies
        // between 0 and 3.9, say at 2, and the second between 2 and 4.
        var first = Bend(start.Y, bendsTwice ? target.Y - 0.1f : target.Y);
        Vector3[] bends = bendsTwice ? [first, Bend(first.Y, target.Y)] : [first];
        yield return Wait.For(Progress.Run(Speed, t => Object.Position = StaticCalc.GetSplineCurvePosition(start, target, bends, t)));

        Member.GageAttach(colorIndex);
        Object.SetActive(false);
    }

    static Vector3 Bend(float fromY, float toY) => new(Rand.Looks.Range(LeftmostBend, RightmostBend), Rand.Looks.Range(fromY, toY), 0);
}
