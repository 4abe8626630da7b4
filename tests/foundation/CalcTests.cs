/*
 * Checks the calculation helpers: weighted draws, spline positions, a frame timer, and the editing
 * and following of Bezier paths. Draws are made repeatable by putting a FixedDraw in Rand.Source
 * before the call. Path tests rely on the point layout, in which every third index is an anchor
 * and the points between are its controls.
 */
using BrindleCalc;

namespace Towerwake.Tests;

public class CalcTests : EngineTest
{
    [Theory]
    [InlineData(0.25, 'A')]
    [InlineData(0.26, 'B')]
    [InlineData(0.5, 'B')]
    [InlineData(1, 'C')]
    public void A_weighted_key_is_drawn_lightest_first_with_ties_to_the_earlier(double draw, char key)
    {
        Rand.Source = new FixedDraw(draw);
        // The weights add up to 20 and are taken in the order A, B, C: A covers the first quarter,
        // B the second and C the remaining half. With no weight at all the result is the default
        // key.
        Assert.Equal(key, StaticCalc.RandomWeight<char>([new('C', 10), new('A', 5), new('B', 5)]));
        Assert.Equal(default, StaticCalc.RandomWeight<char>([new('A', 0)]));
    }

    [Theory]
    [InlineData("0 50 50", 0, 1)]
    [InlineData("0 50 50", 0.5, 2)]
    [InlineData("0 50 50", 1, 2)]
    [InlineData("70 30 0", 1, 1)]
    [InlineData("70 0 30", 0.7, 2)]
    [InlineData("0 0 0", 0.5, 2)]
    public void A_rate_of_zero_is_never_drawn_while_another_is_above_it(string rates, double draw, int index)
    {
        Rand.Source = new FixedDraw(draw);
        Assert.Equal(index, StaticCalc.RandomWeight_Total100([.. rates.Split(' ').Select(float.Parse)]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_weight_of_zero_is_never_drawn(double draw)
    {
        Rand.Source = new FixedDraw(draw);
        // Zero weights stand on both sides of B, so the lowest and the highest draw each have one
        // next to them.
        Assert.Equal('B', StaticCalc.RandomWeight<char>([new('A', 0), new('B', 1), new('C', 0)]));
    }

    [Fact]
    public void A_spline_is_the_Bezier_curve_of_its_points()
    {
        Vector3 start = new(0, 0, 0), target = new(8, 0, 0);
        // At one half the cubic weights are 1, 3, 3 and 1 over 8: x is (3 * 8 + 8) / 8 = 4 and y
        // is (3 * 4 + 3 * 4) / 8 = 3.
        Assert.Equal(new Vector3(4, 3, 0), StaticCalc.GetSplineCurvePosition(start, target, [new(0, 4, 0), new(8, 4, 0)], 0.5f));
        Assert.Equal(target, StaticCalc.GetSplineCurvePosition(start, target, [Vector3.One], 2));
        // Without control points the result is zero, not the start, which is why the start here is
        // not zero.
        Assert.Equal(Vector3.Zero, StaticCalc.GetSplineCurvePosition(Vector3.One, target, [], 0.5f));
    }

    [Fact]
    public void A_timer_ends_only_beyond_one()
    {
        // Each step adds half. The second reaches exactly 1 and the timer still runs; the third
        // goes beyond it, calls the end action, clears the flag and leaves the value at 1.
        var timer = new CorTimer(2 * Clock.FrameTime);
        for (int step = 0; step < 3; step++)
        {
            timer.ProcessAddInterpol(() => Note("end"));
            Note($"{timer.interpolate * 100:0}:{timer.flag}");
        }

        AssertNoted("50:True 100:True end 100:False");
    }

    [Theory]
    [InlineData(false, 0, "1 3 5")]
    [InlineData(false, 3, "-1 3 5")]
    [InlineData(false, 9, "-1 1 3")]
    [InlineData(true, 0, "1 3 5")]
    [InlineData(true, 9, "-1 1 3")]
    public void Deleting_an_anchor_leaves_the_others(bool closed, int anchor, string left)
    {
        // The path starts with anchors at x -1 and 1; adding and splitting make them -1, 1, 3 and
        // 5, at indices 0, 3, 6 and 9. Deleting one leaves 7 points, or 9 when closed, as closing
        // adds two controls.
        var path = new CurvePath(Vector2.Zero);
        path.AddSegment(new Vector2(5, 0));
        path.SplitSegment(new Vector2(3, 2), 1);
        path.IsClosed = closed;
        path.DeleteSegment(anchor);
        Assert.Equal(closed ? 9 : 7, path.NumPoints);
        Assert.Equal(left, FormattableString.Invariant($"{path[0].X} {path[3].X} {path[6].X}"));
    }

    [Fact]
    public void Moving_a_control_turns_its_opposite_unless_the_controls_are_automatic()
    {
        var path = new CurvePath(Vector2.Zero);
        path.AddSegment(new Vector2(3, 0));
        path.MovePoint(2, new Vector2(-4, 0));
        // The moved control is 5 away from the anchor at (1, 0), but its opposite lies only 1 away
        // on the other side: the direction follows, the length does not.
        Assert.Equal(new Vector2(2, 0), path[4]);

        path.MovePoint(3, new Vector2(1, 2));
        Assert.Equal((new Vector2(-4, 2), new Vector2(2, 2)), (path[2], path[4]));

        path.AutoSetControlPoints = true;
        path.MovePoint(2, new Vector2(9, 9));
        // An automatic control ignores the move. It lies parallel to the line between the
        // neighbouring anchors, at half the distance to its own neighbour: half of 2√2 is √2, to
        // the left of x = 1.
        Assert.True(Vector2.Distance(new Vector2(1 - MathF.Sqrt(2), 2), path[2]) < 1e-5f);
        Assert.Equal((path[6] + path[4]) / 2, path[5]);
    }

    [Fact]
    public void Evenly_spaced_points_run_on_across_segments_and_a_follower_goes_round()
    {
        var path = new CurvePath(Vector2.Zero) { AutoSetControlPoints = true };
        path.AddSegment(new Vector2(4, 1));
        var points = path.CalculateEvenlySpacedPoints(0.3f);
        Assert.Equal(path[0], points[0]);
        Assert.True(Vector2.Distance(points[^1], path[6]) < 0.3f);
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), gap => Assert.Equal(0.3, gap, 0.01));

        var follower = new SceneObject("Follower");
        follower.Add(new BezierCurveFollow { creater = follower.Add(new CurvePathCreater { path = path }), fullTime = 2 });
        // A round takes 2 seconds, or 120 frames. After 60 the follower is at the middle anchor,
        // and after 120 more it must be there again.
        foreach (int frames in new[] { 60, 120 })
        {
            Frames(frames);
            Assert.True(Vector2.Distance(path[3], follower.Position.XY()) < 0.2f);
        }
    }

    /// <summary>Always draws the same share of the range.</summary>
    sealed class FixedDraw(double share) : Random
    {
        /// <summary>
        /// Using maxValue - 1 keeps a share of 1 within the range, since Next excludes its upper
        /// bound.
        /// </summary>
        public override int Next(int maxValue) => (int)((maxValue - 1) * share);
    }
}
