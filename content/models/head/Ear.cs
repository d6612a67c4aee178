using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The left ear: a round dish with a thick rim, standing out from the head and turned half to the front.</summary>
public static class Ear
{
    static readonly Vector3 Centre = new(21.7f, 150.6f, 0.4f);
    static readonly Vector2 Radii = new(3.7f, 4.5f);

    // From the hollow over the rim to the back: the share of the radius, and the height towards the front.
    static readonly (float Radius, float Height)[] Profile = [(0, 0), (0.5f, 0.3f), (0.78f, 0.95f), (1, -0.2f), (0, -3.2f)];

    public static Vector3 Facing { get; } = new Vector3(0.68f, 0, 0.73f).Unit();

    public static Mesh Left() =>
        Loft.Grid(16, Profile.Length - 1, (u, v) =>
        {
            var (radius, height) = Profile[(int)MathF.Round(v * (Profile.Length - 1))];
            return new(At(u, radius) + Facing * height, Bone.Head);
        }).Select(v => v with { Uv = SkinMap.Ear(v.Uv.Y) });

    /// <summary>The line inside the rim, from the top (0) round the back to the lobe (1).</summary>
    public static Vector3 Fold(float along) => At(float.Lerp(0.3f, -0.14f, along), 0.52f);

    static Vector3 At(float around, float radius)
    {
        var (up, back) = float.SinCosPi(2 * around);
        var across = Vector3.Cross(Vector3.UnitY, Facing);
        return Centre + radius * (across * (Radii.X * back + 0.5f * up) + Vector3.UnitY * Radii.Y * up);
    }
}
