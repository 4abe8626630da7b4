namespace Gumdrift.Scripts.Core;

public sealed partial class LevelManager
{
    /// <summary>The chocolate spawners, in the order in which they were placed.</summary>
    public readonly List<ChocoSpawner> IfanythrivingBlock = [];

    /// <summary>Set for a second after chocolate grew by itself, so that only one cell is lost in a move.</summary>
    internal bool blockCreated;

    /// <summary>The spawner whose turn it is to grow.</summary>
    public ChocoSpawner? ActingSpawner { get; private set; }

    /// <summary>With a spawner on the board, chocolate does not grow by itself.</summary>
    public bool thrivingBlockMachine => IfanythrivingBlock.Count > 0;

    public void GenerateRandom() => ActingSpawner = Rand.Pick(IfanythrivingBlock);
}
