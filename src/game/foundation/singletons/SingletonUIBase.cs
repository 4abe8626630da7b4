/// <summary>A localized popup of which one exists, under the same rule as <see cref="Singleton{T}"/>.</summary>
public abstract class SingletonUIBase<T> : UIBase where T : SingletonUIBase<T>
{
    public static T Instance => SingleInstance<T>.Required;

    public static T? Existing => SingleInstance<T>.Existing;

    public bool CheckInstance() => SingleInstance<T>.Check(this);

    protected sealed override void OnCreate() => CheckInstance();

    protected override void OnQuit() => SingleInstance<T>.Forget();
}
