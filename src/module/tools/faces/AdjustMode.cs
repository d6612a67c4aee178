namespace Lounge.Tools;

/// <summary>The ways in which a key moves its vertices, numbered as in the weight file.</summary>
public static class AdjustMode
{
    public const int Scale = 0, Widen = 1, Forward = 2, Stretch = 3, Inflate = 4;

    /// <summary>
    /// Where a vertex goes. What a mode doesn't set stays as it is now, so keys of different modes combine.
    /// <see cref="Inflate"/> needs normals, and only the weight tool shows it.
    /// </summary>
    /// <param name="amount">The vertex's weight times the slider's value.</param>
    public static Vector3 Move(int mode, Vector3 current, Vector3 origin, float amount) => mode switch
    {
        Scale => origin + amount * origin,
        Widen => current with { X = origin.X > 0 ? origin.X + amount : origin.X - amount },
        Forward => current with { Z = origin.Z + amount },
        Stretch => current with { X = origin.X + amount * origin.X },
        _ => current,
    };
}
