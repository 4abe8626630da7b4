namespace Gumdrift.Scripts.Items;

/// <summary>An obstacle that falls like a piece. It matches nothing, and a match beside it breaks it.</summary>
public sealed class ItemSpiral(ItemParts parts) : Item(parts)
{
    public override bool Combinable => false;

    public override bool CombinableWithBonus => false;

    protected override void OnBurst() => Effect.Show(EffectLayout.Pop, Position, Color.Gray)?.Showing(View);

    protected override void Destroy() => DestroyBehaviour();
}
