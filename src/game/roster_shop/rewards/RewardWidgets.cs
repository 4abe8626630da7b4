/// <summary>The pieces that every screen which hands something over is dressed with.</summary>
public static class RewardWidgets
{
    const float ReachPerParticle = 28;

    public static readonly Color Glow = Color.Hex("#ffe08a");
    static readonly Color Amber = Color.Hex("#ffbe32");

    /// <summary>A square reward cell without a name or a badge. The place must have a size.</summary>
    public static UI_ItemBase RewardCell(this IInScene parent, Place place)
    {
        var cell = parent.ItemCell(place);
        return cell.Frame.Add(new UI_ItemBase { imgIcon = cell.Icon, txtItemCount = cell.Amount });
    }

    /// <summary>Slowly turning rays over a soft light.</summary>
    public static SceneObject Radiance(this IInScene parent, Place place, float strength = 1)
    {
        var light = parent.Box("Radiance", place);
        light.Image("fx/particle#glow", Fill()).Tinted(Amber.WithAlpha(0.6f * strength)).Additive = true;
        light.Image("fx/rays", Fill()).Tinted(Amber.WithAlpha(0.7f * strength)).Spinning(-12).Additive = true;
        return light;
    }

    /// <summary>A hidden burst of a ring, sparks and stars, which reaches about <paramref name="reach"/> pixels out.</summary>
    public static Particles StarBurst(this IInScene parent, Place place, float reach)
    {
        var burst = parent.Box("Burst", place).Add(new Particles
        {
            Sprite = Content.Sprite("fx/particle#ring"),
            Burst = 1,
            Lifetime = 0.35f,
            Size = reach * 2,
            SizeOverLife = new Curve((0, 0.1f), (1, 1, Ease.OutCubic)),
            Additive = true,
            StartColor = Amber,
            ColorOverLife = Gradient.Of(Color.White, Color.White.WithAlpha(0)),
        });
        burst.Child("Sparks").Add(Shower("sparkle", size: (30, 80), Color.White, reach, gravity: 0));
        burst.Child("Stars").Add(Shower("star", size: (28, 64), Palette.Yellow, reach, gravity: 900));
        return burst.Hidden();
    }

    /// <summary>Sparkles that keep drifting up through a rectangle, which must have a size.</summary>
    public static Particles Twinkles(this IInScene parent, Place place, float perSecond)
    {
        var area = parent.Box("Twinkles", place);
        return area.Add(new Particles
        {
            Sprite = Content.Sprite("fx/particle#sparkle"),
            PlaysOnEnable = true,
            Looping = true,
            PerSecond = perSecond,
            Area = area.Size,
            Lifetime = (0.9f, 1.7f),
            Direction = 90,
            Speed = (20, 70),
            Size = (20, 48),
            SizeOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
            StartColor = Glow,
        });
    }

    /// <summary>Shows a burst and plays it from its beginning.</summary>
    public static void Fire(this Particles burst)
    {
        burst.Object.SetActive(true);
        burst.Clear();
        burst.Play();
    }

    static Particles Shower(string shape, Spread size, Color color, float reach, float gravity) => new()
    {
        Sprite = Content.Sprite($"fx/particle#{shape}"),
        Burst = (int)(reach / ReachPerParticle),
        Lifetime = (0.6f, 1.2f),
        Speed = (reach * 1.2f, reach * 3.6f),
        Drag = 3,
        Gravity = gravity,
        Size = size,
        SizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (1, 0.3f)),
        Spin = (-240, 240),
        StartColor = color,
    };
}
