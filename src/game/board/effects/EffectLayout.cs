/*
 * Builds the board's effects from shapes, particles and one animation clip each. Build opens a
 * Draft and picks the parts by name; the Draft's helpers add a part and write its timing into the
 * shared Clip. Finish must come last, as it fixes the clip's length and the list of tinted parts
 * in an Effect. When the effect is shown, Effect colours those parts and returns the object to the
 * pool after that length, while the other parts keep the colour they were built with. WinTrail and
 * PopupScore stand apart: they make objects outside the pool, which are destroyed after one use.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>The templates of the board's effects, by their names in the pool.</summary>
static class EffectLayout
{
    public const string Pop = "Pop";
    public const string Appear = "Appear";
    public const string Replace = "Replace";
    public const string Stripe = "Stripe";
    public const string Blast = "_ExplosionAround";
    public const string Bolt = "Lightning";
    public const string Splash = "FireworkSplash";
    public const string MulticolorSplash = "FireworkSplashMulticolor";
    public const string Rubble = "Rubble";

    public static SceneObject Build(string name, SceneObject holder)
    {
        var effect = new Draft(holder.Child(name));
        switch (name)
        {
            case Pop:
                // Starts without a picture, which Effect.Showing fills in. Only this template sets
                // Likeness, so Showing can be called only on a Pop.
                var piece = effect.Likeness = effect.Root.SpriteView(null, BoardOrder.Dragged);
                // The piece swells from 1.05 to 1.25 in 0.05 seconds and is gone at 0.17, while it
                // flashes to full by 0.08. The ring outlasts it, to 0.26.
                effect.Clip.Scale(piece, (0, 1.05f), (0.05f, 1.25f, Ease.Out), (0.17f, 0, Ease.In))
                    .Track(blend => piece.Effects.FlashBlend = blend, 0, (0, 0.3f), (0.08f, 1));
                effect.Tinted(effect.Grow("ring", 0.7f, 1.6f, 0.26f));
                break;
            case Appear:
                effect.Tinted(effect.Grow("ring", 2.8f, 0.9f, 0.25f), effect.Grow("glow", 1.5f, 3.4f, 0.45f));
                effect.Scatter("sparkle", 9, speed: 7, size: 0.6f);
                break;
            case Replace:
                effect.Tinted(effect.Grow("glow", 1.4f, 2.8f, 0.3f));
                effect.Grow("sparkle", 0.5f, 1.5f, 0.22f);
                break;
            case Stripe:
                BuildStripe(effect);
                break;
            case Blast:
                BuildBlast(effect);
                break;
            case Bolt:
                // Not listed as tinted, because Lightning.SetLight gives the line its glow colour.
                var line = effect.Root.Child("Line").Add(new LineView { Order = BoardOrder.Effect, Width = 0.09f });
                effect.Root.Add(new Lightning(line));
                // Ending the fade at Lightning.Lifetime also makes that the time after which the
                // bolt goes back to the pool.
                effect.Clip.Fade(line, (0.15f, 1), (Lightning.Lifetime, 0, Ease.Out));
                break;
            case Splash:
                effect.Tinted(effect.Grow("glow", 2, 3.6f, 0.35f), effect.Scatter("star", 10, speed: 10, size: 0.55f));
                effect.Grow("ring", 0.6f, 2.6f, 0.3f);
                break;
            case MulticolorSplash:
                effect.Grow("glow", 2.5f, 5, 0.4f);
                effect.Grow("ring", 1, 4.5f, 0.4f);
                // One burst for each letter, coloured here for good. Nothing is listed as tinted,
                // so the colour passed to Effect.Show changes nothing. An index beyond the tints
                // gives white.
                for (int color = 0; color < FieldData.ColorLetters.Length; color++)
                    effect.Scatter("star", 5, speed: 14, size: 0.6f).Color = Effect.Tint(color);

                break;
            case Rubble:
                // The shards fall, and their drag of 1 in place of Scatter's 5 lets them keep
                // their speed for longer.
                var shards = effect.Scatter("shard", 11, speed: 8, size: 0.5f);
                (shards.Gravity, shards.Drag) = (26, 1);
                effect.Tinted(effect.Scatter("puff", 6, speed: 4, size: 0.9f), shards);
                break;
            default:
                throw new InvalidDataException($"There is no template \"{name}\" to pool.");
        }

        return effect.Finish();
    }

    public static TrailEffect WinTrail(Vector3 from)
    {
        var spark = new SceneObject("Trail") { Position = from };
        spark.SpriteView("fx/particle#star", BoardOrder.Flying).Scaled(0.6f).Tinted(Palette.Yellow).Spinning(500);
        // Sparkles are given off by distance travelled and stay where they were born, so the tail
        // appears only as the spark moves. TrailEffect.StartAnim moves the spark and destroys it
        // on arrival.
        spark.Add(new Particles
        {
            Sprite = Content.Sprite("fx/particle#sparkle"),
            Order = BoardOrder.Effect,
            PlaysOnEnable = true,
            Looping = true,
            InWorldSpace = true,
            PerDistance = 5,
            Size = (0.2f, 0.5f),
            Lifetime = 0.3f,
        });
        return spark.Add(new TrailEffect());
    }

    public static void PopupScore(int value, Vector3 position, int color)
    {
        var popup = new SceneObject("Score") { Position = position };
        Canvas.InWorld(popup, "Canvas", BoardOrder.Flying).Label(Style.Title with { Color = Effect.Tint(color) }, Center(), $"{value}");
        // Rises half a unit in 0.3 seconds, then removes itself.
        Tween.Move(popup, position + Vector3.UnitY * 0.5f, 0.3f).Eased(Ease.Out).OnComplete(popup.Destroy);
    }

    /// <summary>A starburst over the nine cells with a white heart, and a shock wave that runs on across the board.</summary>
    static void BuildBlast(Draft effect)
    {
        effect.Tinted(effect.Grow("glow", 4, 7, 0.6f));
        foreach (var (size, seconds, white) in (ReadOnlySpan<(float, float, bool)>)[(1.15f, 0.45f, false), (0.7f, 0.3f, true)])
        {
            var burst = effect.Root.SpriteView("board/effects#burst", BoardOrder.Effect + 1).Turned(white ? 15 : 0);
            // The tinted burst goes from 0.46 to 1.15 at 0.09 seconds, then drifts to about 1.32
            // as it fades out at 0.45. The white one is smaller and gone at 0.3, so the colour is
            // seen last.
            effect.Clip.Scale(burst, (0, size * 0.4f), (0.09f, size, Ease.OutCubic), (seconds, size * 1.15f)).Fade(burst, (0.12f, 1), (seconds, 0));
            if (!white)
                effect.Tinted(burst);
        }

        var wave = effect.Root.SpriteView("board/effects#wave", BoardOrder.Effect);
        effect.Clip.Scale(wave, (0, 0.3f), (0.55f, 2.1f, Ease.OutCubic)).Fade(wave, (0.1f, 1), (0.55f, 0));
        effect.Tinted(effect.Scatter("shard", 14, speed: 24, size: 0.6f));
        effect.Scatter("streak", 16, speed: 28, size: 0.7f).Streak = 0.05f;
    }

    /// <summary>A beam along x that thins away, and a comet each way.</summary>
    static void BuildStripe(Draft effect)
    {
        // Half the length of the beam. The sparks are spread over the same 24 units, and the
        // comets run 3 units past each end.
        const float Reach = 12;
        foreach (var (thickness, white) in (ReadOnlySpan<(float, bool)>)[(2.1f, false), (0.6f, true)])
        {
            var beam = effect.Root.SpriteView("board/effects#beam", BoardOrder.Effect);
            beam.SlicedSize = new Vector2(2 * Reach, thickness);
            // The scales are fractions of SlicedSize: the wide beam opens from 3.6 to 24 units in
            // 0.1 seconds, and its thickness goes from 1.26 to 2.1 and then to nothing at 0.4.
            effect.Clip.ScaleX(beam, (0, 0.15f), (0.1f, 1, Ease.Out)).ScaleY(beam, (0, 0.6f), (0.08f, 1, Ease.Out), (0.4f, 0, Ease.In));
            if (!white)
                effect.Tinted(beam);
        }

        foreach (int way in (ReadOnlySpan<int>)[-1, 1])
        {
            var comet = effect.Root.SpriteView("board/effects#comet", BoardOrder.Effect + 1);
            comet.FlipX = way < 0;
            effect.Clip.MoveX(comet, (0, 0), (0.32f, way * (Reach + 3), Ease.Linear));
        }

        var sparks = effect.Scatter("sparkle", 34, speed: 3, size: 0.55f);
        sparks.Area = new Vector2(2 * Reach, 0.6f);
        effect.Grow("glow", 2, 3.6f, 0.3f);
    }

    /// <summary>An effect while it is put together. Its parts are white unless they are listed as tinted.</summary>
    sealed class Draft(SceneObject root)
    {
        /// <summary>
        /// Serves both as the longest life of a particle and as the time that a clip with particles
        /// must last, so the two cannot drift apart.
        /// </summary>
        const float LongestParticle = 0.55f;

        readonly List<Visual> tinted = [];

        public SceneObject Root => root;

        public Clip Clip { get; } = new("play");

        public SpriteView? Likeness { get; set; }

        public void Tinted(params Visual[] visuals) => tinted.AddRange(visuals);

        /// <summary>A shape that goes from one scale to another as it fades.</summary>
        public SpriteView Grow(string shape, float from, float to, float seconds)
        {
            // The view is returned so that the caller can pass it to Tinted; without that it stays
            // white.
            var view = root.SpriteView($"fx/particle#{shape}", BoardOrder.Effect);
            view.Additive = true;
            Clip.Scale(view, (0, from), (seconds, to, Ease.OutCubic)).Fade(view, (0, 1), (seconds, 0, Ease.In));
            return view;
        }

        public Particles Scatter(string shape, int count, float speed, float size)
        {
            // Without this the pool could take the effect back with particles still in the air.
            // Rubble has no keys of its own and gets its whole length here.
            Clip.Lasting(LongestParticle);
            // The speed and size given are upper bounds. For Appear, 7 and 0.6 mean speeds from
            // 3.15 to 7 and sizes from 0.33 to 0.6.
            return root.Child(shape).Add(new Particles
            {
                Sprite = Content.Sprite($"fx/particle#{shape}"),
                Order = BoardOrder.Effect + 1,
                PlaysOnEnable = true,
                Burst = count,
                Radius = (0.1f, 0.5f),
                Speed = (speed * 0.45f, speed),
                Drag = 5,
                Size = (size * 0.55f, size),
                SizeOverLife = new Curve((0.3f, 1), (1, 0, Ease.In)),
                Rotation = (0, 360),
                Spin = (-220, 220),
                Lifetime = (0.3f, LongestParticle),
            });
        }

        public SceneObject Finish()
        {
            root.Add(new Animator(Clip));
            // The length and the tinted parts are taken as they are now; anything added to the
            // draft later would be missed.
            root.Add(new Effect(Clip.Length, [.. tinted], Likeness));
            return root;
        }
    }
}
