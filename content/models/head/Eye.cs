using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// An eye and its brow. The lids are a real opening in the skin, and the white and the iris lie behind it, so no mix of
/// blend shapes and eye bones can carry an iris outside. Along a lid, 0 is the inner corner and 1 the outer.
/// </summary>
public sealed class Eye(Looks looks, HalfFace pose)
{
    public const int LidSteps = 14;

    const float Tilt = 0.35f, LashLift = 0.3f, BrowLift = 0.22f, IrisDepth = 0.55f, WhiteDepth = 0.95f;

    // The pivot lies deep in the head, where a whole share would swing the iris out of sight.
    const float EyeBoneShare = 0.55f;

    static readonly Vector2 GazeReach = new(1.9f, 1.9f);

    /// <summary>The edge of the opening: along the upper lid from 0 to ½, and back along the lower.</summary>
    public Vector2 Rim(float around) => around <= 0.5f ? UpperLid(2 * around) : LowerLid(2 - 2 * around);

    public Vector2 UpperLid(float along) =>
        Lid(along, looks.EyeRise * Arch(along, 0.85f), 0.2f * pose.Smile - 1.1f * pose.Frown + 0.8f * MathF.Min(pose.Gaze.Y, 0));

    public Mesh Features() => Mesh.Join([White(), Iris(), Lash(), LowerLash(), .. Flicks(), Brow()]);

    // Closing, the lower lid rises a little past the upper, so that no gap is left whatever else the face does.
    Vector2 LowerLid(float along) =>
        Lid(along, -looks.EyeDrop * Arch(along, 0.72f), 0.9f * pose.Smile + 0.15f * pose.Blink - 0.3f * pose.Frown);

    Vector2 Lid(float along, float open, float bend)
    {
        var across = -float.CosPi(along);
        var bow = 1 - across * across;
        var height = float.Lerp(open + Tilt * across, 1.7f * bow - 1.9f, pose.Blink) + bend * bow + 0.5f * pose.Gaze.Y;
        return looks.EyeCentre + new Vector2(looks.EyeHalfWidth * across, height);
    }

    static float Arch(float along, float roundness) => MathF.Pow(MathF.Abs(float.SinPi(along)), roundness);

    // A shallow bowl whose edge comes up to just under the skin, well outside the opening.
    Mesh White() => Loft.Grid(Steps(12), [0, 0.45f, 0.8f, 1], (u, v) =>
    {
        var size = new Vector2(looks.EyeHalfWidth + 2, looks.EyeRise + 2.2f);
        var place = looks.EyeCentre + Vector2.UnitY * 0.6f + v * size * Circle(u);
        return looks.Skull.Front(place).Lifted(v < 1 ? -WhiteDepth : -0.45f);
    }).Select(v => v with { Uv = FaceMap.White((v.Position.Y - looks.EyeCentre.Y) / looks.EyeRise) });

    Mesh Iris()
    {
        var centre = looks.EyeCentre + new Vector2(-0.3f, 0.45f) + pose.Gaze * GazeReach;
        var weights = Weights.Lerp(Bone.Head, Bone.LeftEye, EyeBoneShare);

        // Both irises show the picture the same way round, so that their highlights agree about the light.
        var facing = new Vector2(pose.IsLeft ? 1 : -1, 1);
        return Loft.Grid(20, 1, (u, v) =>
                looks.Skull.Front(centre + v * looks.IrisRadii * Circle(u), v == 0 ? 0.15f - IrisDepth : -IrisDepth)
                    with
                { Weights = weights })
            .Select(v => v with { Uv = FaceMap.Iris(v.Uv.Y * Circle(v.Uv.X) * facing) });
    }

    Mesh Lash() => Band(LidSteps, LashLift, FaceMap.Lash, along =>
    {
        var width = looks.LashWidth * Graph(along, (0, 0.1f), (0.25f, 0.7f), (0.6f, 1), (0.86f, 1.1f), (1, 0.25f));
        return (UpperLid(along) + Outward(along) * width, UpperLid(along) - Outward(along) * 0.22f * width);
    });

    Vector2 Outward(float along)
    {
        var open = new Vector2(-float.CosPi(along), float.SinPi(along));
        return Vector2.Lerp(open, new(0.35f * open.X, 0.85f), pose.Blink);
    }

    Mesh LowerLash() => Band(LidSteps, 0.08f, FaceMap.LowerLash, along =>
    {
        var width = Graph(along, (0, 0.05f), (0.3f, 0.12f), (0.75f, 0.3f), (1, 0.3f)) * (1.01f - pose.Blink);
        return (LowerLid(along), LowerLid(along) - new Vector2(float.CosPi(along), float.SinPi(along)) * width);
    });

    IEnumerable<Mesh> Flicks() => Enumerable.Range(0, looks.LashFlicks).Select(index =>
    {
        var along = 0.885f - 0.125f * index;
        var root = UpperLid(along) + Outward(along) * 0.45f;
        var reach = Vector2.Lerp(new(2.5f - 0.5f * index, 0.9f + 0.7f * index), new(2, 0.2f + 1.1f * index), pose.Blink);
        return Band(3, LashLift, FaceMap.Lash, t =>
        {
            var (middle, half) = (root + reach * new Vector2(t, t * t), new Vector2(0, 0.62f * (1 - t * t) + 0.01f));
            return (middle + half, middle - half);
        });
    });

    Mesh Brow() => Band(Steps(10).Select(t => Ease(0, 1, t)).ToArray(), BrowLift, FaceMap.Brow, along =>
    {
        var inner = 1 - along;
        var raised = pose.BrowUp * (2.9f * inner * inner + 0.2f) - 0.7f * pose.Blink + 0.4f * pose.Smile + 0.3f * pose.Gaze.Y;
        var middle = new Vector2(
            looks.EyeCentre.X + float.Lerp(-4.1f, 4.3f, along) - 0.5f * pose.BrowUp * inner,
            looks.BrowHeight + looks.BrowArch * float.SinPi(along) + 0.2f - 0.9f * along + raised);
        var half = looks.BrowWidth / 2 * Graph(along, (0, 0.35f), (0.04f, 0.8f), (0.25f, 1), (0.9f, 0.55f), (1, 0.15f));
        return (middle + new Vector2(0, half), middle - new Vector2(0, half));
    });

    Mesh Band(int steps, float lift, Vector2 swatch, Func<float, (Vector2 Top, Vector2 Bottom)> edges) =>
        Band(Steps(steps), lift, swatch, edges);

    Mesh Band(float[] steps, float lift, Vector2 swatch, Func<float, (Vector2 Top, Vector2 Bottom)> edges) =>
        Loft.Grid(steps, [0, 1], (u, v) => looks.Skull.Front(v == 0 ? edges(u).Top : edges(u).Bottom, lift))
            .Select(v => v with { Uv = swatch });
}
