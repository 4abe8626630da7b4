/// <summary>The parameters of one kind of buff.</summary>
public sealed class BuffDebuffData
{
    public BuffDebuff type;

    /// <summary>In turns.</summary>
    public int duraiton;

    /// <summary>Per cent of attack power for the two power kinds; damage each turn for the others.</summary>
    public float value;
}
