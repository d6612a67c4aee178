using System.Runtime.CompilerServices;

namespace Lounge.Golvin;

/// <summary>As many capsules as a SIMD register has lanes, tested against a point at once. An unset lane holds nothing.</summary>
struct CapsuleGroup
{
    Vector<float> fromX, fromY, fromZ, axisX, axisY, axisZ, reach, radiusSquared;

    public static int Size => Vector<float>.Count;

    /// <summary>Turns a dot product with the axis into a share of its length; 0 for a sphere.</summary>
    public static float Reach(Vector3 axis) => axis.LengthSquared() > 1e-8f ? 1 / axis.LengthSquared() : 0;

    public void Set(int lane, Vector3 from, Vector3 axis, float radius)
    {
        fromX = fromX.WithElement(lane, from.X);
        fromY = fromY.WithElement(lane, from.Y);
        fromZ = fromZ.WithElement(lane, from.Z);
        axisX = axisX.WithElement(lane, axis.X);
        axisY = axisY.WithElement(lane, axis.Y);
        axisZ = axisZ.WithElement(lane, axis.Z);
        reach = reach.WithElement(lane, Reach(axis));
        radiusSquared = radiusSquared.WithElement(lane, radius * radius);
    }

    /// <summary>The first lane whose capsule holds the point, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly int FirstAround(Vector3 point)
    {
        var x = new Vector<float>(point.X) - fromX;
        var y = new Vector<float>(point.Y) - fromY;
        var z = new Vector<float>(point.Z) - fromZ;
        var along = Vector.ClampNative((x * axisX + y * axisY + z * axisZ) * reach, Vector<float>.Zero, Vector<float>.One);
        x -= axisX * along;
        y -= axisY * along;
        z -= axisZ * along;
        return Vector.IndexOfWhereAllBitsSet(Vector.LessThan(x * x + y * y + z * z, radiusSquared));
    }
}
