namespace Towerwake.Driver;

public sealed partial class GameDriver
{
    /// <summary>The script of the tutorial that is running.</summary>
    public static TutorialBase? RunningTutorial => TutorialManager.Existing?.tutos.Find(entry => entry.script.Object.IsActive)?.script;

    /// <summary>Does what the running tutorial asks, and any that it hands over to. Without one it does nothing.</summary>
    public GameDriver FollowTutorial(bool skipping = false)
    {
        new Newcomer(this) { Skips = skipping }.PlayUntil(() => RunningTutorial == null);
        return this;
    }

    /// <summary>Plays from the splash, or from anywhere on the way, through every tutorial and stages 0 to 7, and ends in the hub.</summary>
    public GameDriver PlayOpening(bool skipping = false)
    {
        new Newcomer(this) { Skips = skipping }.PlayOpening();
        return this;
    }
}
