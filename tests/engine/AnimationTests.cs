/*
 * Checks the animator, tweens and particles by stepping the engine a counted number of frames,
 * then comparing what was noted or where the box stands. The box rests at X 10, which tells
 * offsets apart from targets. The frame counts fit sixty steps a second: six frames reach an event
 * at 0.1 seconds.
 */
namespace Towerwake.Tests;

public sealed class AnimationTests : EngineTest
{
    readonly SceneObject box;

    public AnimationTests() => box = new SceneObject("Box") { LocalPosition = new(10, 0, 0) };

    [Fact]
    public void A_state_plays_in_the_activating_call_fires_once_a_pass_and_is_undone_by_deactivation()
    {
        var animator = box.Hidden().Add(new Animator(
            new Clip("Idle"),
            new Clip("Out").MoveX(box, (0, 1), (0.1f, 5)).Event(0.1f, number => Note($"end{number}"), 7)));

        box.SetActive(true);
        animator.Play("Out");
        // The clip's values are added to the resting place: 10 + 1 at once, 10 + 5 at its end.
        Assert.Equal(11, box.LocalPosition.X);
        Frames(30);
        animator.Play("Out");
        Frames(6);
        AssertNoted("end7 end7");
        Assert.Equal(15, box.LocalPosition.X);

        box.SetActive(false);
        box.SetActive(true);
        Frames(30);
        AssertNoted("");
        Assert.Equal(("Idle", 10f), (animator.State, box.LocalPosition.X));
    }

    [Fact]
    public void A_trigger_returns_to_the_state_of_a_raised_flag_and_an_event_can_leave_its_state()
    {
        var animator = box.Add(new Animator(new Clip("Idle")));
        animator.With(
            new Clip("wobble").Event(0.1f, () => Note("wobble")).Looping(),
            new Clip("land").Lasting(0.1f).Then(),
            new Clip("leave").Event(0, () => animator.Play("Idle")).Event(0, () => Note("never")));

        animator.SetFlag("wobble", true);
        animator.SetTrigger("land");
        // Landing takes 0.1 of the 0.3 seconds, so wobble fires twice; without it there would be
        // three.
        Frames(18);
        AssertNoted("wobble wobble");

        animator.Play("leave");
        Frames(18);
        AssertNoted("");
    }

    [Fact]
    public void A_sequence_begins_each_step_where_the_last_ended_and_stops_when_cancelled()
    {
        Tween.Sequence(
            Tween.Move(box, new Vector3(20, 0, 0), 0.1f).Delayed(0.1f).OnComplete(() => Note("there")),
            Tween.Move(box, new Vector3(0, 0, 0), 1),
            Tween.Call(box, 0, () => Note("never")));

        Frames(41);
        Tween.CancelAll(box);
        Frames(100);
        AssertNoted("there");
        // Half-way from 20 to 0; a second move starting at the box's first place would be below
        // 10.
        Assert.Equal(10, box.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Particles_play_with_their_children_until_the_last_has_died()
    {
        var root = box.Add(new Particles { Sprite = Sprite.Solid, Burst = 3, Lifetime = 0.1f });
        box.Child("Late").Add(new Particles { Sprite = Sprite.Solid, Burst = 1, Delay = 0.5f, Lifetime = 0.5f });

        root.Play();
        // The child's 0.5 delay and 0.5 lifetime end near frame 60, between the two checks, long
        // after the root's own burst has died.
        Frames(55);
        Assert.True(root.IsPlaying);
        Frames(10);
        Assert.False(root.IsPlaying);
    }
}
