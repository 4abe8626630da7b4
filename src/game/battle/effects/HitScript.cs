/// <summary>The gestures that a skill's hit animation is written in. Times are seconds from the blow.</summary>
sealed class HitScript(Clip clip, SceneObject group, Elemental element)
{
    /// <summary>The height of a target's chest.</summary>
    const float Chest = 1.3f;

    /// <summary>Over the target, but behind the attacker.</summary>
    const int ShapeOrder = 57;

    /// <summary>
    /// Seconds that a shape takes to appear and to go. The hold given to a gesture lies between the
    /// two.
    /// </summary>
    const float Rise = 0.1f;
    const float Vanish = 0.2f;

    readonly ElementTones tones = ElementTones.Of(element);

    /// <summary>
    /// Makes a hidden group for one animation state and a clip that shows it at 0, then lets the
    /// callback fill both.
    /// </summary>
    public static Clip Write(string state, SceneObject parent, Elemental element, Action<HitScript> write)
    {
        var group = parent.Child(state).Hidden();
        var clip = new Clip(state).Show(group, 0);
        write(new HitScript(clip, group, element));
        // This must follow the callback, which creates the emitters. They have no track in the
        // clip: they start because showing the group enables them.
        foreach (var emitter in group.GetAllInChildren<Particles>())
            emitter.PlaysOnEnable = true;

        return clip;
    }

    /// <summary>The flash, ring and sparks of a blow.</summary>
    public void Impact(float size)
    {
        var chest = group.Child("Impact", y: Chest);
        chest.Bloom(Fx.Glow, ShapeOrder - 1, size * 1.4f, seconds: 0.45f).ColorOverLife = tones.Haze;
        chest.Bloom(Fx.Ring, ShapeOrder - 1, size, seconds: 0.24f).ColorOverLife = tones.Blaze;
        // Count and speed grow with the size, and fractions of a particle are cut off. Size 6
        // gives 18 sparks at up to 27 and 9 glints at up to 15.
        chest.Sparks(Fx.FieldOrder + 3, count: (int)(size * 3), speed: size * 4.5f).ColorOverLife = tones.Blaze;
        chest.Glints(Fx.FieldOrder + 3, count: (int)(size * 1.5f), speed: size * 2.5f).StartColor = tones.Light;
    }

    /// <summary>A great blow: a seal burns on the floor and a shock wave runs out from it.</summary>
    public void Quake()
    {
        Impact(size: 6);
        var floor = group.Child("Floor");
        // Squashes the round ring and seal to about a third of their height, so that they seem to
        // lie flat on the ground.
        floor.LocalScale = new Vector3(1, 0.34f, 1);
        floor.Bloom(Fx.Ring, Fx.FloorOrder, size: 9, seconds: 0.5f).ColorOverLife = tones.Blaze;
        var seal = floor.SpriteView("battle/strikes#seal", Fx.FloorOrder).Tinted(tones.Light);
        seal.Additive = true;
        clip.Scale(seal, (0, 0.3f), (0.16f, 1, Ease.OutBack)).Turn(seal, (0, 0), (0.85f, 120, Ease.Out)).Fade(seal, (0.55f, 1), (0.85f, 0));
    }

    /// <summary>
    /// Lasts 0.26 seconds from its start: the blade lengthens for 0.1, then thins out. Started at
    /// 0.2, it is longest at 0.3, fades from 0.36 and is gone at 0.46.
    /// </summary>
    public void Slash(float degrees, float at = 0)
    {
        var blade = group.SpriteView("battle/strikes#slash", Fx.FieldOrder + 4, y: Chest).Scaled(0.85f).Turned(degrees);
        blade.Color = Maths.Lerp(tones.Light, Color.White, 0.5f);
        clip.Show(blade, at, at + 0.26f)
            .ScaleX(blade, (at, 0.4f), (at + Rise, 1.1f, Ease.OutCubic))
            .ScaleY(blade, (at + Rise, 1), (at + 0.26f, 0.15f, Ease.In))
            .Turn(blade, (at, 24), (at + 0.26f, -8, Ease.Out))
            .Fade(blade, (at + 0.16f, 1), (at + 0.26f, 0));
    }

    /// <summary>Something shoots out of the floor, wavers and thins away.</summary>
    public SpriteView Erupt(string frame, float x, float scale, float at, float hold, float degrees = 0)
    {
        var shape = Shape(frame, x, y: -0.2f, scale).Turned(degrees);
        // With a start of 0 and a hold of 0.4, the shape is up at 0.1, sags at 0.24, swells at
        // 0.38, starts to fade at 0.5 and ends at 0.7. The sag and the swell are shares of the
        // hold, so the keys stay in order for any positive hold.
        float sag = at + Rise + hold * 0.35f, fade = at + Rise + hold, end = fade + Vanish;
        clip.Show(shape, at, end)
            .ScaleY(shape, (at, 0.2f), (at + Rise, 1.12f, Ease.Out), (sag, 0.94f), (fade - hold * 0.3f, 1.05f), (fade, 0.98f), (end, 1.2f))
            .ScaleX(shape, (at, 1.2f), (at + Rise, 0.9f), (sag, 1.05f), (fade, 0.95f), (end, 0.3f, Ease.In))
            .Fade(shape, (fade, 1), (end, 0));
        return shape;
    }

    /// <summary>Something swells on the target's chest, turning.</summary>
    public void Burst(string frame, float scale, float at, float hold, float turn)
    {
        var shape = Shape(frame, 0, Chest + 0.2f, scale);
        // The swelling peaks 0.16 after the start, so the hold must exceed 0.06 for the next key
        // to come later. The fade begins halfway through the hold: with 0.3 from a start of 0, it
        // runs from 0.25 to 0.6.
        float fade = at + Rise + hold, end = fade + Vanish;
        clip.Show(shape, at, end)
            .Scale(shape, (at, 0.3f), (at + Rise * 1.6f, 1, Ease.OutBack), (fade, 0.92f), (end, 1.3f, Ease.Out))
            .Turn(shape, (at, 0), (end, turn, Ease.Out))
            .Fade(shape, (fade - hold / 2, 1), (end, 0));
    }

    /// <summary>Something comes down from the sky in an instant and flickers out.</summary>
    public SpriteView Strike(string frame, float x, float scale, float at)
    {
        var shape = Shape(frame, x, y: 0, scale);
        // Takes no hold, as every strike lasts 0.4 seconds. The flicker is in the width alone,
        // which jumps between wide and narrow while the height stays.
        clip.Show(shape, at, at + 0.4f)
            .ScaleX(shape, (at, 1.5f), (at + 0.08f, 0.8f), (at + 0.14f, 1.15f), (at + 0.26f, 0.9f), (at + 0.4f, 0.2f))
            .Fade(shape, (at + 0.26f, 1), (at + 0.4f, 0));
        // Returned so that the caller can go on to alter the shape.
        return shape;
    }

    /// <summary>The element's own flames, leaves, drops, moons or stars fly about.</summary>
    public void Scatter(int count, float speed, float gravity, float spin = 0, float y = Chest) => group.Child("Scatter", y: y).Add(new Particles
    {
        Sprite = Content.Sprite($"icons/element#{element}"),
        Order = Fx.FieldOrder + 3,
        Burst = count,
        Direction = (-20, 200),
        Radius = (0.2f, 0.9f),
        Speed = (speed * 0.4f, speed),
        Drag = 3,
        Gravity = gravity,
        Size = (0.35f, 0.75f),
        SizeOverLife = Fx.Shrinking,
        Rotation = (-spin, spin),
        Spin = (-spin, spin),
        Lifetime = (0.4f, 0.58f),
    });

    /// <summary>
    /// Places the shape relative to the group, so it follows the target that the group is put on.
    /// The frame must exist on the elements sheet.
    /// </summary>
    SpriteView Shape(string frame, float x, float y, float scale) =>
        group.SpriteView($"battle/elements#{frame}", ShapeOrder, x, y).Scaled(scale);
}
