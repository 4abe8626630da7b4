/*
 * Checks when routines started on a component run, wait and end. The tests build iterators with
 * Steps, whose numbered notes record progress, then advance the engine by frames and compare the
 * notes in order. AssertNoted covers what was noted since its previous call, so consecutive
 * assertions split a test into periods. The frame counts rest on 60 frames a second: 0.2 s is 12
 * frames.
 */
namespace Towerwake.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Blank host;

    public RoutineTests() => host = NewComponent();

    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("0 s", 1, 1)]
    [InlineData("0.2 s", 1, 12)]
    [InlineData("0.2 s", 0.5f, 24)]
    [InlineData("0.2 real s", 0, 12)]
    [InlineData("physics step", 1, 2)]
    [InlineData("satisfied until", 1, 1)]
    [InlineData("satisfied while", 1, 1)]
    public void A_routine_runs_at_once_and_resumes_when_its_wait_ends(string wait, float timeScale, int frames)
    {
        Clock.TimeScale = timeScale;
        host.StartRoutine(Steps("a", wait switch
        {
            "frame" => Wait.Frame,
            "0 s" => Wait.Seconds(0),
            "0.2 s" => Wait.Seconds(0.2f),
            "0.2 real s" => Wait.RealSeconds(0.2f),
            "physics step" => Wait.PhysicsStep,
            "satisfied until" => Wait.Until(() => true),
            _ => Wait.While(() => false),
        }));

        // Stopping one frame short pins the exact frame of resumption. With a count of 1 no frame
        // runs here, so "a0" must come from StartRoutine itself.
        Frames(frames - 1);
        AssertNoted("a0");
        Frames();
        AssertNoted("a1");
    }

    [Fact]
    public void A_condition_that_held_at_the_yield_is_not_asked_again()
    {
        bool open = true;
        host.StartRoutine(Steps("kept", Wait.Until(() => open)));
        // The first routine met a true condition at its yield, so closing it now must not hold
        // that routine back; the second yields on false and is polled until it turns true.
        open = false;
        host.StartRoutine(Steps("polled", Wait.Until(() => open)));

        Frames(3);
        AssertNoted("kept0 polled0 kept1");
        open = true;
        Frames();
        AssertNoted("polled1");
    }

    [Fact]
    public void End_of_frame_waits_resume_in_order_after_drawing_and_one_made_then_waits_a_frame()
    {
        // b waits for the end of the frame before a does, so b1 precedes a2. The last wait of a is
        // made while such waits are being resumed, and so carries over to the next frame.
        host.StartRoutine(Steps("a", Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame));
        host.StartRoutine(Steps("b", Wait.EndOfFrame));

        Runtime.Step(() => Note("draw"));
        AssertNoted("a0 b0 a1 draw b1 a2");
        Frames();
        AssertNoted("a3");
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Stopping_ends_a_routine_and_its_nested_one_for_good(string how)
    {
        var routine = host.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.Seconds(0.1f)))));
        Action stop = how switch
        {
            "handle" => routine.Stop,
            "all" => host.StopAllRoutines,
            "deactivate" => () => host.Object.SetActive(false),
            _ => host.Object.Destroy,
        };

        stop();
        // Reactivating the object and running well past the 0.1 s wait (6 frames) would expose a
        // routine that was merely paused. The second Stop must do nothing.
        host.Object.SetActive(true);
        Frames(20);
        routine.Stop();
        AssertNoted("outer0 inner0");
        Assert.Empty(Scheduler.Routines);
    }

    [Fact]
    public void Nested_steps_cost_no_frame_and_a_disabled_component_keeps_its_routines()
    {
        // Arguments are evaluated first, so "other" starts before "outer", while "inner" is a lazy
        // iterator that runs once outer yields it. In the second frame outer resumes as soon as
        // other ends.
        host.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.Frame)), host.StartRoutine(Steps("other", Wait.Frame, Wait.Frame))));
        host.Enabled = false;

        Frames();
        AssertNoted("other0 outer0 inner0 other1 inner1 outer1");
        Frames();
        AssertNoted("other2 outer2");
    }

    [Fact]
    public void The_executing_routine_runs_on_to_its_next_wait_but_cannot_start_another_on_its_inactive_object()
    {
        IEnumerator<Wait> Closing()
        {
            host.Object.SetActive(false);
            Note("on");
            // The refused iterator is never advanced, so it leaves no "refused0"; the refusal
            // shows as a handle that is not running and one warning.
            Assert.False(host.StartRoutine(Steps("refused")).IsRunning);
            yield return Wait.Frame;
            Note("never");
        }

        host.StartRoutine(Closing());
        host.Object.SetActive(true);
        Frames(2);
        AssertNoted("on");
        Assert.Equal(LogLevel.Warning, Assert.Single(Lines).Level);
    }

    [Fact]
    public void A_slot_stays_right_when_its_routine_replaces_itself_in_its_first_step()
    {
        var slot = new RoutineSlot();
        IEnumerator<Wait> First()
        {
            // This runs inside the outer slot.Start call, before that call returns. The slot must
            // end up holding the second routine, or the later Stop would miss it and "second2"
            // would appear.
            slot.Start(host, Steps("second", Wait.Frame, Wait.Frame));
            yield return Wait.Frame;
            Note("never");
        }

        slot.Start(host, First());
        Frames();
        slot.Stop();
        Frames(2);
        AssertNoted("second0 second1");
    }

    [Fact]
    public void A_throwing_routine_ends_alone()
    {
        int asked = 0;
        // The condition is asked once at the yield, giving false, and throws when asked again in
        // the next frame.
        host.StartRoutine(Steps("broken", Wait.Until(() => ++asked > 1 ? throw new InvalidOperationException() : false)));
        host.StartRoutine(Steps("sound", Wait.Frame));

        Frames(3);
        AssertNoted("broken0 sound0 sound1");
        Assert.NotNull(Assert.Single(Lines).Exception);
        Lines.Clear();
    }

    IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        Note($"{name}0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Note($"{name}{i + 1}");
        }
    }
}
