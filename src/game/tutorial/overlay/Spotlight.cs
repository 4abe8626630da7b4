/// <summary>Dims the screen while any focus mask is shown. Its one hole glides to the mask that was shown last.</summary>
public sealed class Spotlight : Component, IArranged
{
    const float Padding = 14;
    const float Glide = 0.25f;

    /// <summary>How much too wide a new hole starts, before it closes in.</summary>
    const float Opening = 140;

    public required Veil veil;
    public required Image ring;

    /// <summary>The parent of every mask.</summary>
    public required SceneObject layer;

    readonly List<FocusMask> masks = [];
    Rect? hole;

    /// <summary>What is being shown, in screen pixels.</summary>
    public Rect? Target => masks is [.., var last] ? last.aim() : null;

    public void Add(FocusMask mask)
    {
        masks.Add(mask);
        veil.Enabled = true;
    }

    public void Remove(FocusMask mask)
    {
        masks.Remove(mask);
        veil.Enabled = masks.Count > 0;
    }

    public void HideMasks()
    {
        while (masks is [.., var last])
            last.Hide();
    }

    public void Arrange()
    {
        hole = Target?.Grown(Padding) is { } target ? Toward(hole ?? target.Grown(Opening), target) : null;
        veil.Hole = hole is { } lit ? new Rect(lit.Min - Screen.Size / 2, lit.Size) : null;
        ring.Enabled = hole != null;
        if (veil.Hole is not { } local)
            return;

        (ring.Object.LocalPosition, ring.Object.Size) = (local.Center.WithZ(), local.Size + new Vector2(ring.Sprite!.Border.Left));
        ring.Alpha = 0.75f + 0.25f * (float)double.SinPi(Clock.Time * 1.6);
    }

    static Rect Toward(Rect from, Rect to) => Rect.Between(Maths.Lerp(from.Min, to.Min, Glide), Maths.Lerp(from.Max, to.Max, Glide));
}
