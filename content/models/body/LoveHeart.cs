namespace Lounge.Baker.Models;

/// <summary>A plump heart on a bone of its own. It lies hidden in the chest until a clip brings it out.</summary>
static class LoveHeart
{
    public static readonly Vector3 Home = new(0, 110, 0);

    /// <summary>How many centimetres wide it is there.</summary>
    public const float Width = 12;

    public static Piece Piece()
    {
        var mesh = Loft.Grid(20, 6, (u, v) =>
        {
            var (across, turn) = (float.SinPi(2 * u), 2 * u);
            var up = 0.8f * float.CosPi(turn) - 0.3f * float.CosPi(2 * turn) - 0.13f * float.CosPi(3 * turn);
            var outline = new Vector3(across * MathF.Pow(MathF.Abs(across), 1.1f), up + 0.1f, 0);
            return new(Home + Width / 2 * (outline * float.SinPi(v) - 0.45f * float.CosPi(v) * Vector3.UnitZ), Bone.Heart);
        });
        Colour rose = 0xFF4D7D;
        return new(mesh, spot => rose.With(0xFFE3EC, Glint(spot))) { Detail = 2, IsShaded = false };

        static float Glint(Spot spot) => Stencil.Inside(Stencil.Oval(spot.Front.From(-3.2f, 112.8f).Turned(-40), 1.3f, 0.7f));
    }
}
