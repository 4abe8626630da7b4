/// <summary>Dresses a flying block as the obstacle that it brings.</summary>
public sealed class FlyingObstacleLook(PuzzleObstacleBlockMaker maker, SpriteView view) : Component, IAnimated
{
    readonly Sprite solid = Content.Sprite("board/blocks#solid-1");
    readonly Sprite wire = Content.Sprite("board/blocks#wire");
    readonly Sprite undestroyable = Content.Sprite("board/blocks#undestroyable");

    /// <summary>
    /// The type is read again at each call, so a reused block changes its look with its new target.
    /// Any type but wire and undestroyable appears as solid.
    /// </summary>
    public void Animate() => view.Sprite = maker.targetType switch
    {
        SquareTypes.WireBlock => wire,
        SquareTypes.UndestrBlock => undestroyable,
        _ => solid,
    };
}
