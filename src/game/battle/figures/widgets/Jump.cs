/// <summary>The little leap with which a counter shows that it has changed.</summary>
static class Jump
{
    public const string State = "Jump";

    public static Animator On(IInScene counter) => counter.Object.Add(
        new Animator(new Clip("Rest"), new Clip(State).Scale(counter, (0, 1.45f), (0.22f, 1, Ease.OutBack)).Then()));
}
