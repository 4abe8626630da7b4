/*
 * Defines the clips that a piece's body can play and gathers them in one Animator for each piece.
 * For binds the clips to that piece's own body and view, and Resting supplies the idle clip, which
 * alone depends on the type. Other classes start a clip through the name constants. In the clips,
 * each key gives a time in seconds, a value and sometimes an easing.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>The animations of a piece's body.</summary>
static class ItemStates
{
    public const string Idle = "idle";
    public const string Press = "press";
    public const string Refuse = "refuse";
    public const string Land = "stop";
    public const string Tip = "tip";
    public const string Appear = "bonus_appear";
    public const string Swell = "swell";
    public const string Work = "work";
    public const string Destroy = "destroy";

    /// <summary>The seconds from one pulse of a hint to the next.</summary>
    public const float TipPeriod = 1.8f;

    public static Animator For(ItemsTypes type, SceneObject body, SpriteView view)
    {
        // Lets a clip drive the flash of the view through Track, like any other animated value.
        void Flash(float blend) => view.Effects.FlashBlend = blend;
        // The swell is timed in fractions of the package's fuse, so it peaks at 1.65 just as
        // ItemPackage hides the body and blasts. With a fuse of 0.35 the first squeeze comes at
        // 0.105 seconds.
        const float Fuse = ItemPackage.FuseTime;

        // Tip moves for 0.8 seconds but lasts 1.8, which leaves a second of rest between pulses.
        // Work ends at its starting scale after one full turn, so its loop shows no seam. Swell
        // and Destroy have neither Looping nor Then, and end shrunken or swollen, as the piece is
        // hidden or removed afterwards.
        return new Animator(
            Resting(type, body),
            new Clip(Press).Scale(body, (0, 1), (0.05f, 0.88f, Ease.Out), (0.22f, 1, Ease.OutBack)).Then(),
            new Clip(Refuse).Turn(body, (0, 0), (0.06f, 10), (0.14f, -8), (0.22f, 4), (0.3f, 0)).Then(),
            new Clip(Land)
                .ScaleY(body, (0, 1.04f), (0.05f, 0.8f, Ease.Out), (0.15f, 1.06f), (0.25f, 1))
                .ScaleX(body, (0, 0.97f), (0.05f, 1.14f, Ease.Out), (0.15f, 0.96f), (0.25f, 1))
                .MoveY(body, (0, 0), (0.05f, -0.17f, Ease.Out), (0.15f, 0.07f), (0.25f, 0)).Then(),
            new Clip(Tip).Scale(body, (0, 1), (0.2f, 1.14f), (0.4f, 1), (0.6f, 1.09f), (0.8f, 1))
                .Track(Flash, 0, (0, 0), (0.2f, 0.35f), (0.7f, 0)).Lasting(TipPeriod).Looping(),
            new Clip(Appear).Scale(body, (0, 0.4f), (0.13f, 1.35f, Ease.Out), (0.32f, 1, Ease.OutBack))
                .Track(Flash, 0, (0.06f, 1), (0.32f, 0)).Then(),
            new Clip(Swell).Scale(body, (0, 1), (Fuse * 0.3f, 0.8f), (Fuse, 1.65f, Ease.In))
                .Turn(body, (0, 0), (Fuse * 0.4f, 9), (Fuse * 0.6f, -9), (Fuse * 0.8f, 9), (Fuse, -5))
                .Track(Flash, 0, (0, 0), (Fuse, 0.95f, Ease.In)),
            new Clip(Work).Scale(body, (0, 1.2f), (0.2f, 1.35f), (0.4f, 1.2f)).Turn(body, (0, 0), (0.4f, -360, Ease.Linear)).Looping(),
            new Clip(Destroy).Scale(body, (0, 1.25f), (0.25f, 0, Ease.InBack)).Track(Flash, 0, (0, 0.3f), (0.2f, 1)));
    }

    /// <summary>Plain pieces keep still, so that each bonus stands out by a motion of its own.</summary>
    static Clip Resting(ItemsTypes type, SceneObject body)
    {
        var idle = new Clip(Idle);
        // Each loop ends in the pose it began with, or the body would jump at the restart. The
        // package moves for 0.6 seconds of its 1.2 and rests for the remainder. Other types get a
        // clip without keys.
        return type switch
        {
            ItemsTypes.HORIZONTAL_STRIPED => idle.ScaleX(body, (0, 1), (0.45f, 1.07f), (0.9f, 1)).Looping(),
            ItemsTypes.VERTICAL_STRIPED => idle.ScaleY(body, (0, 1), (0.45f, 1.07f), (0.9f, 1)).Looping(),
            ItemsTypes.PACKAGE => idle.Scale(body, (0, 1), (0.12f, 1.08f), (0.26f, 1), (0.38f, 1.05f), (0.6f, 1)).Lasting(1.2f).Looping(),
            ItemsTypes.MARMALADE => idle.MoveY(body, (0, 0), (0.35f, 0.07f), (1.05f, -0.05f), (1.4f, 0)).Looping(),
            ItemsTypes.MULTICOLOR => idle.Turn(body, (0, 0), (9, -360, Ease.Linear)).Looping(),
            ItemsTypes.INGREDIENT => idle.Turn(body, (0, 0), (0.5f, 5), (1.5f, -5), (2, 0)).Looping(),
            _ => idle,
        };
    }
}
