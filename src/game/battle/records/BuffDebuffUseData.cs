/// <summary>A buff that is active on a battler.</summary>
public sealed class BuffDebuffUseData
{
    public BuffDebuff type;

    /// <summary>Whether the bearer is a party member.</summary>
    public bool teamIsPlayer;

    /// <summary>The slot of the battler that applied it.</summary>
    public int useIndex;

    /// <summary>Turns left.</summary>
    public int duration;

    public float value;
}
