namespace Lounge.Golvin;

/// <summary>
/// How far the caller has turned a bone about the bone's own axes, as Euler angles in radians (z, then x, then y).
/// Callers send only changes, each the rotation of their previous angles minus their present ones. Multiplying those
/// rotations would drift, since they do not commute; summing the angles brings a head sent back to zero exactly straight.
/// </summary>
readonly record struct BoneTurn(Vector3 Angles)
{
    // What rounding leaves over after thousands of changes, and far below what anyone sees.
    const float Straight = 5e-4f;

    // With x this close to a quarter turn, y and z turn about the same axis.
    const double Locked = 1e-3;

    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(Angles.Y, Angles.X, Angles.Z);

    public BoneTurn After(Quaternion change)
    {
        var angles = Wrap(Angles - AnglesOf(change));
        return angles.Length() < Straight ? default : new BoneTurn(angles);
    }

    Vector3 AnglesOf(Quaternion q)
    {
        q = q.W < 0 ? -q : q;
        var halfSum = Math.Atan2((double)q.Y + q.Z, (double)q.W - q.X);
        var halfDifference = Math.Atan2((double)q.Y - q.Z, (double)q.W + q.X);
        var up = double.Hypot((double)q.W + q.X, (double)q.Y - q.Z);
        var down = double.Hypot((double)q.W - q.X, (double)q.Y + q.Z);

        // Locked, the rotation says only half of what y and z were. Take them to be on their way home.
        if (down < Locked)
            halfSum = (Angles.Y + Angles.Z) / 2;
        if (up < Locked)
            halfDifference = (Angles.Y - Angles.Z) / 2;

        var x = 2 * Math.Atan2(up, down) - Math.PI / 2;
        var one = Wrap(new Vector3((float)x, (float)(halfSum + halfDifference), (float)(halfSum - halfDifference)));

        // Two sets of angles give every rotation; the smaller one was meant.
        var other = Wrap(new Vector3(MathF.PI - one.X, one.Y + MathF.PI, one.Z + MathF.PI));
        return one.LengthSquared() <= other.LengthSquared() ? one : other;
    }

    static Vector3 Wrap(Vector3 angles) => angles - MathF.Tau * Vector3.Round(angles / MathF.Tau);
}
