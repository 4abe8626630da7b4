/// <summary>Something that adapts to the screen when it starts, and again on request.</summary>
public abstract class ResolutionBase : Component
{
    public abstract void Init();

    public abstract void Refresh();
}
