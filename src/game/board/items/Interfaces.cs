namespace Gumdrift.Scripts.Items;

/// <summary>A piece or a cell, as a goal sees it.</summary>
public interface ISquareItemCommon
{
    /// <summary>The piece itself, or the piece on the cell.</summary>
    Item? GetItem { get; }

    bool IsBottom();

    IEnumerable<SpriteView> GetSpriteRenderers();
}

/// <summary>A piece or a cell, as a marmalade's seeker sees it.</summary>
public interface IMarmaladeTargetable : IInScene
{
    Item? GetItem { get; }

    /// <summary>Whoever has reserved this target.</summary>
    SceneObject? GetMarmaladeTarget { get; set; }
}
