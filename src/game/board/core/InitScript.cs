namespace Gumdrift.Scripts.Core;

/// <summary>The lives of a board played on its own, and calls that must outlast whatever asked for them.</summary>
public sealed class InitScript : Singleton<InitScript>
{
    public int CapOfLife = 5;
    public bool losingLifeEveryGame;
    public int lifes;

    public void AddLife(int count) => lifes = Math.Min(lifes + count, CapOfLife);

    public void delayedCall(float seconds, Action action) => Tween.Call(this, seconds, action);
}
