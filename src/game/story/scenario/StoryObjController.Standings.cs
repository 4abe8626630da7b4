public sealed partial class StoryObjController
{
    /// <summary>
    /// Progress per second, so a stretch at SlideRate lasts 0.2 seconds and one at StepRate 0.1,
    /// before the speed setting.
    /// </summary>
    const float SlideRate = 5;
    const float StepRate = 10;

    /// <summary>How far past its place a picture goes, in units: on entering, on giving way, and on leaving.</summary>
    const float Overshoot = 2, Step = 1, Exit = 650;

    /// <summary>The rear picture's face shares a sorting order with the front picture's body, so depth settles it.</summary>
    const float RearDepth = 0.1f;

    /// <summary>Left, then right.</summary>
    public required StandingSprite[] standings;

    readonly RoutineSlot apearCor = new();

    static Places Centred => new(PositionConverter.Instance.GetCenterDownPosition().XY(), PositionConverter.Instance.GetCenterDownPosition().XY());

    static Places SideBySide => new(PositionConverter.Instance.GetLeftDownPosition().XY(), PositionConverter.Instance.GetRightDownPosition().XY());

    /// <summary>
    /// Both pictures' places as one value. Setting it keeps each picture's own Z, because
    /// BringForward uses the depth to sort them and a motion must not undo that.
    /// </summary>
    Places Now
    {
        get => new(standings[0].Object.Position.XY(), standings[1].Object.Position.XY());
        set => (standings[0].Object.Position, standings[1].Object.Position) =
            (value.Left.WithZ(standings[0].Object.Position.Z), value.Right.WithZ(standings[1].Object.Position.Z));
    }

    /// <summary>Shows the line's pictures at their places and sets them moving. Null for an action without motion.</summary>
    public Routine? ApearCharacter(DialogData line, CharacterAction action)
    {
        OffAllCharacter();
        int count = Math.Min(line.standingCharacters.Length, standings.Length);
        // Emotions count only if there is one for each character. With two characters and one
        // emotion, both faces fall back to None.
        bool hasEmotions = line.standingEmotion.Length == line.standingCharacters.Length;
        for (int slot = 0; slot < count; slot++)
        {
            standings[slot].OnEnableSprite(line.standingCharacters[slot], hasEmotions ? line.standingEmotion[slot] : Emotion.None);
            // Clears the shade that an earlier line may have left on a listener.
            Shade(standings[slot], Color.White);
        }

        // A lone picture goes to the centre and two go side by side. The motions below may then
        // choose another starting place.
        if (count > 0)
            Now = count == 1 ? Centred : SideBySide;

        // Needed for actions without motion too: a slide still running would go on writing Now and
        // drag the new pictures away.
        apearCor.Stop();
        // Any index other than 0 means the right picture, which keeps 1 - speaker within the two
        // slots.
        int speaker = line.standingIndex == 0 ? 0 : 1;
        var motion = action switch
        {
            CharacterAction.ApearDouble => ApearDouble(speaker),
            CharacterAction.ChangeLeftRight => ChangeLeftRight(speaker),
            CharacterAction.LeftOut => LeftOut(speaker),
            CharacterAction.RightOut => RightOut(speaker),
            _ => null,
        };
        return motion == null ? null : apearCor.Start(this, motion);
    }

    public void OffAllCharacter()
    {
        foreach (var standing in standings)
            standing.DisableSprite();
    }

    /// <summary>
    /// Takes slot 0 or 1 and puts the other picture behind. Both order and depth are set, as order
    /// alone does not separate the rear face from the front body.
    /// </summary>
    public void BringForward(int slot)
    {
        var (front, rear) = (standings[slot], standings[1 - slot]);
        front.SetSortingOrder(2);
        rear.SetSortingOrder(1);
        (front.Object.Position, rear.Object.Position) = (front.Object.Position with { Z = 0 }, rear.Object.Position with { Z = RearDepth });
    }

    static void Shade(StandingSprite standing, Color color) => standing.sprr.Color = standing.sprrEmotion.Color = color;

    /// <summary>
    /// The pictures part from the centre, go 2 units too far and settle back, in two stretches of
    /// 0.2 seconds each.
    /// </summary>
    IEnumerator<Wait> ApearDouble(int speaker)
    {
        BringForward(speaker);
        Shade(standings[1 - speaker], Listener.Shade);
        yield return Slide(SlideRate, Centred, SideBySide.Spread(Overshoot));
        yield return Slide(SlideRate, SideBySide.Spread(Overshoot), SideBySide);
    }

    IEnumerator<Wait> ChangeLeftRight(int speaker)
    {
        Now = SideBySide;
        Shade(standings[1 - speaker], Listener.Shade);
        // The last progress is exactly 1, so the chase lands on its target and the slide below
        // starts there without a jump. The front picture changes between the two, while the pair
        // is furthest apart.
        yield return Chase(StepRate, SideBySide.Spread(Step));
        BringForward(speaker);
        yield return Slide(StepRate, SideBySide.Spread(Step), SideBySide);
    }

    /// <summary>
    /// The left picture goes far out to the left while the right one moves to the centre. RightOut
    /// mirrors this.
    /// </summary>
    IEnumerator<Wait> LeftOut(int speaker) => Leave(speaker, Centred with { Left = SideBySide.Spread(Exit).Left });

    IEnumerator<Wait> RightOut(int speaker) => Leave(speaker, Centred with { Right = SideBySide.Spread(Exit).Right });

    IEnumerator<Wait> Leave(int speaker, Places end)
    {
        // Sets the start explicitly, because Chase goes on from Now and a lone picture has just
        // been centred by ApearCharacter.
        Now = SideBySide;
        BringForward(speaker);
        yield return Chase(SlideRate, end);
    }

    Wait Slide(float rate, Places from, Places to) => Wait.For(Leg.Run(rate, t => Now = from.Toward(to, t)));

    /// <summary>Each frame goes on from where the last one ended, so it is quick at first and settles softly.</summary>
    Wait Chase(float rate, Places to) => Wait.For(Leg.Run(rate, t => Now = Now.Toward(to, t)));

    readonly record struct Places(Vector2 Left, Vector2 Right)
    {
        /// <summary>
        /// Moves the two apart by the distance on each side: x of -3 and 3 spread by 2 gives -5 and
        /// 5. Heights stay as they are.
        /// </summary>
        public Places Spread(float distance) => new(Left - Vector2.UnitX * distance, Right + Vector2.UnitX * distance);

        public Places Toward(Places other, float t) => new(Maths.Lerp(Left, other.Left, t), Maths.Lerp(Right, other.Right, t));
    }
}
