using Gumdrift.Scripts.Core;

/// <summary>One match group of the current move.</summary>
public sealed class CombineData
{
    public ItemColor itemColor;
    public int combineCount;
    public List<int> instanceIDs = [];
}
