/*
 * Checks small helpers on the bare engine of EngineTest, without loading the game: delayed calls,
 * child listing, script detection, shaking, pooled effects and points tied to the camera. Time
 * passes through Frames, so the frame counts in these tests are chosen to fall just before or
 * after a deadline.
 */
using Tessark.Utils;

namespace Towerwake.Tests;

public class UtilityTests : EngineTest
{
    [Fact]
    public void A_keyed_call_replaces_the_last_can_be_stopped_and_can_renew_itself()
    {
        // The second call under "a" cancels this one. It runs within the first 20 frames and books
        // "a" again from inside its own callback; that new booking must be the one the later stop
        // finds. The call without a key is untouched by the stop.
        TessarkUtility.WaitCallEvent("a", 0.1f, () => Note("replaced"));
        TessarkUtility.WaitCallEvent("a", 0.2f, () =>
        {
            Note("second");
            TessarkUtility.WaitCallEvent("a", 0.5f, () => Note("stopped"));
        });
        TessarkUtility.WaitCallEvent(0.6f, () => Note("keyless"));
        Frames(20);
        TessarkUtility.StopWaitCallEvent("a");
        Frames(60);
        AssertNoted("second keyless");
    }

    [Fact]
    public void Children_are_listed_before_their_parents()
    {
        var root = new SceneObject("Root");
        root.Child("A").Child("A1");
        root.Child("B");
        // Each branch is finished before its parent is listed, and siblings keep their order, so
        // the root comes last.
        Assert.Equal(["A1", "A", "B", "Root"], TessarkUtility.GetAllChild(root, addSelf: true).Select(found => found.Name));
    }

    /// <summary>
    /// One matching letter is enough and the answers overlap: the mixed sample counts as Korean,
    /// English and Chinese, the kana as Japanese and Chinese. Digits match none.
    /// </summary>
    [Theory]
    [InlineData("2048", false, false, false, false)]
    [InlineData("a탑", true, true, false, true)]
    [InlineData("とう", false, false, true, true)]
    public void Scripts_are_told_by_any_one_letter(string text, bool korean, bool english, bool japanese, bool chinese) => Assert.Equal(
        (korean, english, japanese, chinese),
        (StringUnicode.CheckKR(text), StringUnicode.CheckEN(text), StringUnicode.CheckJP(text), StringUnicode.CheckCN(text)));

    [Fact]
    public void A_shake_that_interrupts_another_still_ends_where_the_object_started()
    {
        var home = new Vector3(1, 2, 3);
        var shaker = new SceneObject("Floor") { LocalPosition = home }.Add(new ObjectShaker());
        for (int shake = 0; shake < 2; shake++)
        {
            Frames(5);
            // The second shake starts while the first still has the object displaced. Taking that
            // position as home would leave the floor shifted for good.
            shaker.Shake(0.5f, 0.2f);
            Assert.InRange(Vector3.Distance(home, shaker.Object.LocalPosition), 1e-4, 0.5);
        }

        Frames(15);
        Assert.Equal(home, shaker.Object.LocalPosition);
    }

    [Fact]
    public void A_spent_effect_returns_to_its_pool_at_the_next_check()
    {
        var pool = new SceneObject("Pool");
        var burst = new SceneObject("Effect").Add(new Particles { Sprite = Sprite.Solid, Burst = 1, Lifetime = 1.2f, PlaysOnEnable = true });
        burst.Add(new AutoDestruct { part = burst, returnParent = pool });
        // The particle lives 1.2 seconds, yet the object is still active after 89 frames and gone
        // by 91: it leaves at a periodic check, not at the moment it expires.
        Frames(89);
        Assert.True(burst.Object.ActiveSelf);
        Frames(2);
        Assert.Equal((false, pool), (burst.Object.ActiveSelf, burst.Object.Parent));
    }

    [Fact]
    public void Anchors_and_bottom_points_follow_a_moved_and_fitted_camera()
    {
        var overlay = Canvas.Overlay("Overlay", 0);
        ScreenAnchorsLayout.Build(overlay);
        var pivots = ScreenAnchorsLayout.Followers(NinePivot.UpRight);
        var bottom = new SceneObject("Bottom").Add(new PositionConverter());
        Camera.Main.Object.Position += new Vector3(1, 4, 0);
        Camera.Main.Add(new CameraSetting { gameWidth = 1800, gameHeight = 1000 });
        // The camera has to be fitted before InitPivot reads its view.
        Frames();
        pivots.InitPivot();

        // The corner is the camera's 1, 4 plus half a view of 9 by 16. The bottom height of -12 is
        // 4 less the same 16.
        Assert.True(Vector3.Distance(new Vector3(10, 20, 0), pivots.GetPivotLocalPosition(NinePivot.UpRight)) < 1e-3f);
        // No follower was built for this pivot, so it answers zero.
        Assert.Equal(Vector3.Zero, pivots.GetPivotLocalPosition(NinePivot.Left));
        Assert.True(Vector3.Distance(new Vector3(-2, -12, 0), bottom.GetLeftDownPosition()) < 1e-3f);
    }
}
