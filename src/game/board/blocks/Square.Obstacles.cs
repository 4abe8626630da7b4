using Gumdrift.Scripts.TargetScripts;
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Blocks;

public sealed partial class Square
{
    /// <summary>One blast reaches a cell in several ways at once; hits this close together count as one.</summary>
    const float HitInterval = 0.2f;

    double nextHitTime;

    public bool HasJelly => type == SquareTypes.JellyBlock;

    /// <summary>Adds layers of an obstacle. The piece on the cell is the caller's to remove.</summary>
    public void CreateObstacle(SquareTypes kind, int count)
    {
        for (int i = 0; i < count; i++)
            CreateSubblock(new SquareTypeLayer(kind));
    }

    /// <summary>Takes every layer away at once, without effects.</summary>
    public void ClearObstacles()
    {
        while (GetSubSquare() is { } layer)
            layer.Remove();
    }

    /// <summary>Lays jelly under whatever is on the cell.</summary>
    public void SpreadJelly()
    {
        if (IsAvailable() && !subSquares.Exists(layer => layer.type == SquareTypes.JellyBlock))
            CreateObstacle(SquareTypes.JellyBlock, 1);
    }

    /// <summary>Hits the cell: it loses its top layer or its spiral, and an open cell passes the hit on to closed neighbours.</summary>
    public void DestroyBlock(bool force = false)
    {
        if (Clock.Time < nextHitTime || !IsAvailable())
            return;

        nextHitTime = Clock.Time + HitInterval;
        if (CanGoInto())
        {
            foreach (var neighbor in GetAllNeghborsCross().Where(next => !next.CanGoInto() || (next.Item is ItemSpiral && Item is not ItemSpiral)))
                neighbor.DestroyBlock();
        }

        if (Item is ItemSpiral spiral && type != SquareTypes.WireBlock)
            spiral.DestroyItem();
        else if (GetSubSquare() is { } top && !HasJelly && (force || !top.Kind.cannotBeDestroy))
            Break(top);

        CheckBigBlockCleared();
    }

    public void CheckBigBlockCleared() => GetSubSquare()?.CheckCleared();

    /// <summary>Builds the layers that the level gives this cell.</summary>
    internal void SetType()
    {
        if (IsNone())
            return;

        foreach (var layer in Description.ConvertToLayered())
            CreateSubblock(layer);
    }

    void CreateSubblock(SquareTypeLayer description)
    {
        if (description.squareType == SquareTypes.SpiralBlock)
        {
            Item?.Discard();
            GenItem(falling: false, ItemsTypes.SPIRAL);
            return;
        }

        int stage = subSquares.AsEnumerable().Reverse().TakeWhile(below => below.type == description.squareType).Count();
        var layer = BlockLayout.Build(this, description, stage);
        foreach (var covered in layer.Covers)
            covered.subSquares.Insert(layer.type == SquareTypes.JellyBlock ? 0 : covered.subSquares.Count, layer);

        LevelData.THIS.SetSquareTarget(layer);
    }

    void Break(SubSquare layer)
    {
        var manager = LevelManager.THIS;
        bool counted = layer.Object.Get<TargetComponent>() != null;
        if (!counted && manager.animateItems.Exists(flight => flight.linkObject == this))
            return;

        SoundBase.Instance.PlayLimitSound(SoundBase.Instance.block_destroy);
        Effect.Show(EffectLayout.Rubble, layer.Object.Position, layer.Kind.Dust);
        if (!counted)
            AnimateItems.Launch(layer.View, this);

        Target.CheckSquares([this]);
        manager.ShowPopupScore(layer.Kind.score, Position, 0);
        manager.thrivingBlockDestroyed |= layer is ThrivingBlock or ChocoSpawner;
        layer.Remove();
    }
}
