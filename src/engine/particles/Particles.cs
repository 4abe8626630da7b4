using System.Runtime.InteropServices;

namespace Towerwake.Engine;

/// <summary>Emits and draws particles. Lengths are in the object's own units: pixels under a canvas.</summary>
public sealed class Particles : Visual, IAnimated
{
    const int Limit = 400;

    static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    readonly List<Particle> particles = [];
    Vector2? lastPosition;
    float time;
    float owed;
    bool burstDue;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles emitted at once when play starts, and again on each loop.</summary>
    public int Burst { get; set; }

    public float PerSecond { get; set; }

    /// <summary>Particles per unit that the object travels: with <see cref="InWorldSpace"/>, a trail.</summary>
    public float PerDistance { get; set; }

    /// <summary>How long emission lasts.</summary>
    public float Duration { get; set; }

    public float Delay { get; set; }

    public bool Looping { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Leaves particles where they were born when the object moves on.</summary>
    public bool InWorldSpace { get; set; }

    public Spread Lifetime { get; set; } = 0.5f;

    public Spread Speed { get; set; }

    /// <summary>Degrees counter-clockwise from +x.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>How far out along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of a box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 1;

    public Curve? SizeOverLife { get; set; }

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Above 0, turns a particle's +x along its motion and draws it this many seconds of travel longer.</summary>
    public float Streak { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Gradient ColorOverLife { get; set; } = FadeOut;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether this emitter or one below it is emitting or still has particles.</summary>
    public bool IsPlaying => AnyPlaying(Object);

    /// <summary>Starts emission from the beginning, here and on every emitter below.</summary>
    public void Play() => ForGroup(Object, static emitter => emitter.Restart());

    /// <summary>Ends emission here and below, and lets the particles die out.</summary>
    public void Stop() => ForGroup(Object, static emitter => emitter.IsEmitting = false);

    /// <summary>Ends emission here and below, and removes the particles at once.</summary>
    public void Clear() => ForGroup(Object, static emitter => emitter.OnDisable());

    public void Animate()
    {
        float step = Clock.FrameTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * step) - new Vector2(0, Gravity * particle.Scale * step);
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            Emit(step);
    }

    internal override void Draw(Painter painter)
    {
        if (InWorldSpace)
            painter.UseWorldSpace();

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            var size = new Vector2(width + particle.Velocity.Length() * Streak, width * Sprite.Size.Y / Sprite.Size.X);
            float degrees = Streak > 0 ? particle.Velocity.Degrees() : particle.Rotation;

            var outer = painter.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(particle.Position));
            painter.DrawSprite(Sprite, new Rect(-size * Sprite.PivotFraction, size), Color * particle.Color * ColorOverLife.Evaluate(life));
            painter.Restore(outer);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    static void ForGroup(SceneObject node, Action<Particles> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Particles emitter)
                act(emitter);
        }

        for (int i = 0; i < node.Children.Count; i++)
            ForGroup(node.Children[i], act);
    }

    static bool AnyPlaying(SceneObject node) =>
        node.Components.Any(component => component is Particles emitter && (emitter.IsEmitting || emitter.particles.Count > 0))
        || node.Children.Any(AnyPlaying);

    void Restart() => (IsEmitting, burstDue, time, owed, lastPosition) = (Enabled && Object.IsActive, true, -Delay, 0, null);

    void Emit(float step)
    {
        time += step;
        if (time < 0)
            return;

        float scale = InWorldSpace ? Math.Abs(Object.WorldScale.Y) : 1;
        var position = Object.Position.XY();
        var travel = position - lastPosition ?? default;
        lastPosition = position;

        owed += PerSecond * step + (scale > 0 ? PerDistance * travel.Length() / scale : 0) + (burstDue ? Burst : 0);
        burstDue = false;
        int count = (int)owed;
        owed -= count;
        for (int i = 0; i < count && particles.Count < Limit; i++)
            Spawn(scale, behind: PerDistance > 0 ? travel * i / count : default);

        if (time < Duration)
            return;

        (IsEmitting, burstDue, time) = (Looping, Duration > 0, 0);
    }

    void Spawn(float scale, Vector2 behind)
    {
        var direction = Maths.Direction(Direction.Draw());
        var scatter = new Spread(-0.5f, 0.5f);
        var position = direction * Radius.Draw() + Area * new Vector2(scatter.Draw(), scatter.Draw());
        var velocity = direction * Speed.Draw();
        particles.Add(new Particle
        {
            Position = InWorldSpace ? Object.ToWorld(position) - behind : position,
            Velocity = InWorldSpace ? Vector2.TransformNormal(velocity, Object.WorldMatrix) : velocity,
            Scale = scale,
            Size = Size.Draw() * scale,
            Lifetime = Lifetime.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Color = StartColor,
        });
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Scale, Size, Age, Lifetime, Rotation, Spin;
        public Color Color;
    }
}
