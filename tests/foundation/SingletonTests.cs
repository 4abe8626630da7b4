/*
 * Pins down how the singleton bases and DontDestroyObject behave when instances are missing,
 * doubled or reloaded with their scene. Lone has to be added to an object by hand, while SelfMade
 * comes into being when its Instance is read.
 */
using Tessark.Utils;

namespace Towerwake.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_missing_instance_is_logged_each_time_and_a_later_copy_destroys_its_object()
    {
        Assert.Null(Lone.Instance);
        Assert.Null(Lone.Instance);
        // Reading a missing instance twice logs two lines, so the failure is not remembered.
        Assert.Equal(2, Lines.Count(line => line.Message == $"{typeof(Lone).FullName} is nothing"));

        var first = new SceneObject("First").Add(new Lone());
        var copy = new SceneObject("Copy").Add(new Lone());
        Frames();
        Assert.Same(first, Lone.Instance);
        Assert.False(copy.Object.IsAlive);
    }

    [Fact]
    public void A_reloaded_scene_renews_its_own_instances_and_keeps_the_holder_and_a_self_made_manager()
    {
        Scenes.Register("Scene", () =>
        {
            new SceneObject("Holder").Add(new DontDestroyObject());
            new SceneObject("Lone").Add(new Lone());
        });
        (DontDestroyObject Holder, SelfMade Manager, Lone Lone) Load()
        {
            Scenes.Load("Scene");
            Frames(2);
            // The scene builds a second holder on reload; finding exactly one shows that the
            // duplicate has gone, and the comparison below that the first one stayed.
            return (Assert.Single(Scenes.FindAll<DontDestroyObject>()), SelfMade.Instance, Lone.Instance);
        }

        var before = Load();
        var after = Load();
        Assert.Equal((before.Holder, before.Manager, "SelfMade"), (after.Holder, after.Manager, after.Manager.Object.Name));
        Assert.Equal((false, true), (before.Lone.IsAlive, after.Lone.IsAlive));
    }

    sealed class Lone : Singleton<Lone>;

    sealed class SelfMade : ManagerSingleton<SelfMade>;
}
