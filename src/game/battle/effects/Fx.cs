/// <summary>The shapes, curves and drawing orders that the battle's effects share.</summary>
static class Fx
{
    /// <summary>Over the figures, under the lower half of the screen.</summary>
    public const int FieldOrder = 70;

    /// <summary>On the floor, under every figure.</summary>
    public const int FloorOrder = 2;

    public const int BoardOrder = 190;

    /// <summary>Over everything but the banners.</summary>
    public const int FlyingOrder = 260;

    public static readonly Gradient Fading = Gradient.Of(Color.White, Color.White.WithAlpha(0));
    public static readonly Curve Shrinking = new((0, 1), (1, 0, Ease.In));
    public static readonly Curve Swelling = new((0, 0.25f), (1, 1, Ease.OutCubic));
    public static readonly Curve Twinkling = new((0, 0.3f), (0.2f, 1, Ease.Out), (1, 0, Ease.In));

    public static Sprite Glow => Shape("glow");

    public static Sprite Dot => Shape("dot");

    public static Sprite Ring => Shape("ring");

    public static Sprite Sparkle => Shape("sparkle");

    public static Sprite Shard => Shape("shard");

    public static Sprite Streak => Shape("streak");

    public static Sprite Puff => Shape("puff");

    /// <summary>One shape that swells and fades.</summary>
    public static Particles Bloom(this IInScene parent, Sprite shape, int order, float size, float seconds) =>
        parent.Child(shape.Name).Add(new Particles
        {
            Sprite = shape,
            Order = order,
            Additive = true,
            Burst = 1,
            Size = size,
            SizeOverLife = Swelling,
            Lifetime = seconds,
            ColorOverLife = Fading,
        });

    /// <summary>Streaks that fly out from a point.</summary>
    public static Particles Sparks(this IInScene parent, int order, int count, float speed) => parent.Child("Sparks").Add(new Particles
    {
        Sprite = Streak,
        Order = order,
        Additive = true,
        Burst = count,
        Speed = (speed * 0.5f, speed),
        Drag = 6,
        Radius = 0.2f,
        Streak = 0.05f,
        Size = (0.4f, 0.7f),
        SizeOverLife = Shrinking,
        Lifetime = (0.22f, 0.4f),
    });

    /// <summary>Four-pointed glints that drift out from a point.</summary>
    public static Particles Glints(this IInScene parent, int order, int count, float speed) => parent.Child("Glints").Add(new Particles
    {
        Sprite = Sparkle,
        Order = order,
        Burst = count,
        Speed = (speed * 0.3f, speed),
        Drag = 4,
        Radius = (0.1f, 0.4f),
        Size = (0.3f, 0.65f),
        SizeOverLife = Twinkling,
        Spin = (-120, 120),
        Lifetime = (0.3f, 0.48f),
    });

    static Sprite Shape(string frame) => Content.Sprite($"fx/particle#{frame}");
}
