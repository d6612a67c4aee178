using Lounge.Baker.Expressions;
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// A head in two parts: "Head" is the skin, "Face" the eyes, brows and mouth. Each is modelled for any set of weights, and
/// its blend shapes are the differences from the model at rest.
/// </summary>
public static class Head
{
    public const float NoseHeight = 147.1f;

    // The skin's grid, fine where the face and its silhouette are and coarse under the hair.
    static readonly float[] Azimuths = [0, 8, 18, 28, 38, 48, 58, 68, 79, 91, 105, 125, 152, 180];

    static readonly float[] Heights =
    [
        Skull.Crown, 178.3f, 175, 170, 165, 160, 156.5f, 153, 149.5f,
        146.3f, 143.8f, 141.5f, 139.4f, 137.6f, 136, 134.8f, 134.2f, Skull.Chin,
    ];

    // The cells that are left out around the eye.
    const int SocketLeft = 1, SocketRight = 6, SocketTop = 5, SocketBottom = 9;

    public static BodySection Make(Gender gender)
    {
        var looks = Looks.Of(gender);
        var skin = new Part("Head", WithBlendShapes(weights => Skin(looks, weights)), Shader.Cartoon, SkinMap.Paint(looks));
        var face = new Part("Face", WithBlendShapes(weights => Face(looks, weights)), Shader.LightMap, FaceMap.Paint(looks));
        return new(
            [skin, face],
            [
                new("HeadTop", skin, new(0, Skull.Crown, 0), Vector3.UnitY),
                new("Nose", skin, new(0, NoseHeight, 25), Vector3.UnitZ),
                new("Ear_L", skin, new(23, 146, -1), Vector3.UnitX),
                new("Ear_R", skin, new(-23, 146, -1), -Vector3.UnitX),
            ],
            [new(Bone.Head, Skull.Centre, Skull.Centre + new Vector3(0, 4, 0), 19)]);
    }

    /// <summary>The outline file: the fold of each ear and the crease over each eye.</summary>
    public static byte[] Lines(Gender gender, BodySection head)
    {
        var looks = Looks.Of(gender);
        var eye = new Eye(looks, HalfFace.Left(FaceWeights.Rest));
        Stroke[] left =
        [
            new(t => Ear.Fold(t), Ear.Facing, Width: 0.36f),
            new(t => looks.Skull.Front(eye.UpperLid(0.24f + 0.36f * t) + new Vector2(-0.4f, looks.LashWidth + 0.65f)).Position,
                Vector3.UnitZ, Width: 0.2f),
        ];
        return OutlineFile.Write(head.Parts[0], [.. left, .. left.Select(stroke => stroke.Mirrored())]);
    }

    static Mesh WithBlendShapes(Func<FaceWeights, Mesh> model) =>
        Enum.GetValues<BlendShape>().Aggregate(
            model(FaceWeights.Rest), (mesh, shape) => mesh.WithMorph(shape.ToString(), model(FaceWeights.Of(1, shape))));

    static Mesh Face(Looks looks, FaceWeights weights) =>
        Mesh.Join(HalfFace.Both(weights, side => new Eye(looks, side).Features()), new Mouth(looks, weights).Features())
            .Select(v => v with { Normal = Vector3.UnitZ });

    static Mesh Skin(Looks looks, FaceWeights weights)
    {
        var grid = Heights.Select(y => Azimuths.Select(azimuth => looks.Skull.At(azimuth, y)).ToArray()).ToArray();
        var shell = Loft.Sheet(grid, (column, row) =>
            column is >= SocketLeft and < SocketRight && row is >= SocketTop and < SocketBottom);
        return Mesh.Join(HalfFace.Both(weights, side => Mesh.Join(shell, Lids(looks, side, grid), Ear.Left())), Nose(looks))
            .Select(new Mouth(looks, weights).Dropped)
            .Select(Flattered);
    }

    // Normals lean to the front, so that the border of the shadow runs round the face and not across a cheek.
    static Vertex Flattered(Vertex v) =>
        v with { Normal = (v.Normal + Vector3.UnitZ * 0.3f * Ease(0.15f, 0.6f, v.Normal.Z)).Unit() };

    /// <summary>The skin between the socket and the eye's opening. Only its inner ring moves.</summary>
    static Mesh Lids(Looks looks, HalfFace pose, Vertex[][] grid)
    {
        const float Margin = 1.2f;
        var (posed, resting) = (new Eye(looks, pose), new Eye(looks, default));
        var steps = Steps(2 * Eye.LidSteps);
        Vertex[] outer = [.. steps.Select(t => looks.Skull.Front(Vector2.Lerp(looks.EyeCentre, resting.Rim(t), Margin)))];
        Vertex[] rim = [.. steps.Select(t => looks.Skull.Front(posed.Rim(t)) with { Uv = looks.Skull.Front(resting.Rim(t)).Uv })];

        var middle = (SocketTop + SocketBottom) / 2;
        Vertex[] socket =
        [
            .. Between(middle, SocketTop).Select(row => grid[row][SocketLeft]),
            .. Between(SocketLeft, SocketRight).Select(column => grid[SocketTop][column]),
            .. Between(SocketTop, SocketBottom).Select(row => grid[row][SocketRight]),
            .. Between(SocketRight, SocketLeft).Select(column => grid[SocketBottom][column]),
            .. Between(SocketBottom, middle - 1).Select(row => grid[row][SocketLeft]),
        ];
        return Mesh.Join(Loft.Zip(socket, outer, looks.EyeCentre), Loft.Sheet([outer, rim]));

        static IEnumerable<int> Between(int first, int end) =>
            Enumerable.Range(0, Math.Abs(end - first)).Select(step => first + step * Math.Sign(end - first));
    }

    // A low dome that eases into the face, its normals included, so that it has no edge.
    static Mesh Nose(Looks looks)
    {
        var dome = Loft.Grid(Steps(10), [0, 0.3f, 0.6f, 1], (u, v) => Under(u, v).Lifted(looks.NoseSize * 0.85f * Ease(1, 0, v)));
        return dome.Select(v =>
        {
            var under = Under(v.Uv.X, v.Uv.Y);
            return v with { Uv = under.Uv, Normal = Vector3.Lerp(v.Normal, under.Normal, v.Uv.Y == 1 ? 1 : 0.25f).Unit() };
        });

        Vertex Under(float around, float outward)
        {
            var (up, across) = float.SinCosPi(2 * around);
            var offset = new Vector2(1.35f * across, up * (up > 0 ? 1.8f : 1.05f)) * outward * looks.NoseSize;
            return looks.Skull.Front(new Vector2(0, NoseHeight) + offset).Lifted(-0.06f);
        }
    }
}
