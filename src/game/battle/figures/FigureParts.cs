/// <summary>The objects that every figure is made of. Each kind of motion has its own, so that none undoes another.</summary>
public sealed class FigureParts
{
    /// <summary>The figure's spot on the floor. Its widget stays here while the figure is away.</summary>
    public required SceneObject Home { get; init; }

    /// <summary>Slides the figure and its widget on and off the stage.</summary>
    public required Animator Slide { get; init; }

    public required FigureDash Dash { get; init; }

    public required SceneObject KnockBack { get; init; }

    public required Animator Breath { get; init; }

    /// <summary>Scaled to the size at which the figure is shown.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Scaled to the figure's height, so that the points on it suit a slime and a boss alike.</summary>
    public required SceneObject Anchors { get; init; }

    public required SpriteView Sprite { get; init; }

    public required SpriteView Shadow { get; init; }

    public required Canvas Canvas { get; init; }

    public required Button TapArea { get; init; }

    public required SceneObject AttackPoint { get; init; }

    public required SceneObject DamagePoint { get; init; }

    public required RangeContainer HitRange { get; init; }

    public required SceneObject StunStars { get; init; }

    public required Particles FallPuff { get; init; }
}
