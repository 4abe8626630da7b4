/// <summary>Spares the drawing of a branch while something opaque covers all of it. The branch runs on as before.</summary>
sealed class SkippedWhileCovered(Func<bool> isCovered) : Component, IArranged
{
    public void Arrange() => Object.Opacity = isCovered() ? 0 : 1;
}
