/*
 * Checks the spline component and the polynomial form of a single cubic curve against positions
 * that can be worked out by hand. A spline of n curves holds 3n + 1 points, neighbours sharing
 * their joint, and n + 1 modes, and the editing tests guard that relation. TwoCurves supplies a
 * straight spline whose curves differ in length, which tells spreading by length from an equal
 * split. AssertNear compares by distance, allowing less than 0.001.
 */
using System.Numerics;
using Engine;
using Game.Shell.Curves;
using Quellin;

namespace Game.Tests.Shell.Curves;

public sealed class CurveTests : IDisposable
{
    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>Two straight curves along x, of lengths 1 and 3, with evenly spaced handles.</summary>
    private static BezierSpline TwoCurves()
    {
        // Points 0 to 3 form the first curve and 3 to 6 the second, sharing point 3. The three
        // modes belong to points 0, 3 and 6. The points are written straight to the field, so
        // lineLen is cleared along with them.
        var spline = new GameObject("spline").AddComponent<BezierSpline>();
        spline.points = new[]
        {
            Vector3.Zero, new Vector3(1f / 3f, 0f, 0f), new Vector3(2f / 3f, 0f, 0f), new Vector3(1f, 0f, 0f),
            new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f), new Vector3(4f, 0f, 0f),
        };
        spline.modes = new BezierControlPointMode[3];
        spline.lineLen = null;
        return spline;
    }

    [Fact]
    public void Points_spread_by_length_but_velocity_splits_the_parameter_equally()
    {
        var spline = TwoCurves();
        spline.Transform.Position = new Vector3(10f, 5f, 0f);
        Assert.Equal(2, spline.CurveCount);
        // The total length is 4, so 0.5 lies 2 along: one third into the second curve, at 10 + 2 =
        // 12 in world space. An equal split would give the joint at 11. Parameters above 1 stop at
        // the end, as the 3 below shows.
        AssertNear(new Vector3(12f, 5f, 0f), spline.GetPoint(0.5f));
        AssertNear(new Vector3(14f, 5f, 0f), spline.GetPoint(1f));
        AssertNear(new Vector3(14f, 5f, 0f), spline.GetPoint(3f));
        // Half way is the start of the second curve, where the derivative is 3 × (2 − 1) = 3. The
        // spline's position must not enter into a velocity.
        AssertNear(new Vector3(3f, 0f, 0f), spline.GetVelocity(0.5f));
        AssertNear(Vector3.UnitX, spline.GetDirection(0.5f));
    }

    [Fact]
    public void Mirrored_joints_mirror_the_other_handle_and_aligned_joints_keep_its_distance()
    {
        var mirrored = TwoCurves();
        // The index is that of a control point, and handles 2 and 4 follow the mode of joint 3.
        // Mirroring handle 4 through the joint gives 2 × (1, 0) − (2, 1) = (0, −1).
        mirrored.SetControlPointMode(3, BezierControlPointMode.Mirrored);
        mirrored.SetControlPoint(4, new Vector3(2f, 1f, 0f));
        AssertNear(new Vector3(0f, -1f, 0f), mirrored.GetControlPoint(2));

        var aligned = TwoCurves();
        aligned.SetControlPointMode(3, BezierControlPointMode.Aligned);
        aligned.SetControlPoint(4, new Vector3(2f, 1f, 0f));
        // The opposite handle turns to point away from the moved one but keeps its former length,
        // 1 − 2/3 = 1/3, where mirroring would have given it √2.
        var handle = aligned.GetControlPoint(2) - aligned.GetControlPoint(3);
        Assert.Equal(1f / 3f, handle.Length(), 4);
        AssertNear(Vector3.Normalize(new Vector3(-1f, -1f, 0f)), Vector3.Normalize(handle));
    }

    [Fact]
    public void Moving_a_joint_carries_its_handles_and_editing_keeps_points_and_modes_in_step()
    {
        var spline = TwoCurves();
        // The joint moves by (0, 2), and both neighbouring handles are shifted by the same amount.
        spline.SetControlPoint(3, new Vector3(1f, 2f, 0f));
        AssertNear(new Vector3(2f / 3f, 2f, 0f), spline.GetControlPoint(2));
        AssertNear(new Vector3(2f, 2f, 0f), spline.GetControlPoint(4));

        // A new curve brings three points and one mode, and its end lies 3 beyond the old end at
        // 4. Deleting takes the same numbers away again, and the last check makes sure that the
        // spline can still be evaluated.
        spline.AddCurve();
        Assert.Equal(10, spline.ControlPointCount);
        Assert.Equal(4, spline.modes.Length);
        AssertNear(new Vector3(7f, 0f, 0f), spline.GetControlPoint(9));
        spline.DeleteCurve(3);
        Assert.Equal(7, spline.ControlPointCount);
        Assert.Equal(3, spline.modes.Length);
        Assert.False(float.IsNaN(spline.GetPoint(0.5f).X));
    }

    [Fact]
    public void A_first_curve_of_no_length_gives_real_points()
    {
        var spline = new GameObject("spline").AddComponent<BezierSpline>();
        // The first four points coincide, so that curve has length 0 and dividing by it would give
        // NaN. The whole length is 3, hence 1.5 at the half.
        spline.points = new[] { Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f) };
        spline.modes = new BezierControlPointMode[3];
        spline.lineLen = null;
        AssertNear(new Vector3(1.5f, 0f, 0f), spline.GetPoint(0.5f));
    }

    [Fact]
    public void The_polynomial_curve_meets_its_ends_extrapolates_and_follows_changed_points()
    {
        // The two middle arguments are handle offsets from the start and the end, not positions.
        // Zero offsets put the handles on the ends, which gives an ease in and out.
        var curve = new GetBezierPoint(Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(3f, 0f, 0f));
        AssertNear(Vector3.Zero, curve.GetPoint(0f));
        AssertNear(new Vector3(3f, 0f, 0f), curve.GetPoint(1f));
        AssertNear(new Vector3(1.5f, 0f, 0f), curve.GetPoint(0.5f));
        // Outside 0…1 the cubic 9t² − 6t³ runs on: back to 0 at 1.5, up to 3 at −0.5.
        Assert.Equal(0f, curve.GetPoint(1.5f).X, 3);
        Assert.Equal(3f, curve.GetPoint(-0.5f).X, 3);

        curve.ChangePoint(Vector3.Zero, new Vector3(0f, 3f, 0f), new Vector3(0f, 3f, 0f), new Vector3(3f, 0f, 0f));
        AssertNear(new Vector3(1.5f, 2.25f, 0f), curve.GetPoint(0.5f));
        // The same curve in absolute points has its second handle at (3, 0) + (0, 3) = (3, 3),
        // which shows how the offset form converts.
        AssertNear(Bezier.GetPoint(Vector3.Zero, new Vector3(0f, 3f, 0f), new Vector3(3f, 3f, 0f), new Vector3(3f, 0f, 0f), 0.3f), curve.GetPoint(0.3f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
