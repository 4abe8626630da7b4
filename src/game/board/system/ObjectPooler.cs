namespace Gumdrift.Scripts.System;

/// <summary>How many copies of a template the pool starts with, and whether it makes more when they run out.</summary>
public sealed record ObjectPoolItem(string poolName, int amountToPool, bool shouldExpand = true);

/// <summary>Keeps pieces and effects for reuse. An inactive object is a free one.</summary>
public sealed class ObjectPooler(Func<string, SceneObject, SceneObject> template) : Singleton<ObjectPooler>
{
    readonly Dictionary<string, Pool> pools = [];

    /// <summary>Activates a free copy of a template. Null when there is none and the pool may not grow.</summary>
    public SceneObject? GetPooledObject(string tag)
    {
        if (!pools.TryGetValue(tag, out var pool))
            return null;

        var free = pool.Holder.Children.FirstOrDefault(static copy => !copy.ActiveSelf) ?? (pool.Settings.shouldExpand ? Create(pool) : null);
        free?.SetActive(true);
        return free;
    }

    public void PutBack(SceneObject pooled) => pooled.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var settings in BoardFiles.Read<List<ObjectPoolItem>>("Scriptable/PoolSettings"))
        {
            var pool = pools[settings.poolName] = new Pool(settings, this.Child(settings.poolName));
            for (int i = 0; i < settings.amountToPool; i++)
                Create(pool);
        }
    }

    SceneObject Create(Pool pool) => Scenes.Assemble(() => template(pool.Settings.poolName, pool.Holder).Hidden());

    sealed record Pool(ObjectPoolItem Settings, SceneObject Holder);
}
