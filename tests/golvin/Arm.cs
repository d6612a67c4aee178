namespace Lounge.Golvin.Tests;

/// <summary>
/// The smallest model with everything: a strip of six vertices from y = 0 to 20 that faces +z, bends at an "Elbow" at y = 10
/// and has the blend shape "bulge"; and a rigid triangle "Badge" on the "Shoulder". Vertex 4 is (1, 20, 0) in the file.
/// </summary>
static class Arm
{
    public const int Tip = 4;

    public static readonly float[] Positions = [1, 0, 0, -1, 0, 0, 1, 10, 0, -1, 10, 0, 1, 20, 0, -1, 20, 0];

    static readonly byte[] Corners = [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5];
    static readonly float Half = MathF.Sqrt(0.5f);

    public static Glb Model(int indexBits = 16, float[]? positions = null)
    {
        var glb = new Glb();
        var place = glb.Add("VEC3", positions ?? Positions);
        var normal = glb.Add("VEC3", [.. Enumerable.Repeat<float[]>([0, 0, 1], 6).SelectMany(n => n)]);
        var uv = glb.Add("VEC2", 0f, 0, 1, 0, 0, 0.5f, 1, 0.5f, 0.25f, 0.75f, 1, 1);
        var joints = glb.Add("VEC4", [.. Enumerable.Repeat<byte[]>([0, 1, 0, 0], 6).SelectMany(j => j)]);
        var weights = glb.Add("VEC4", [.. new[] { 0, 0, 0.5f, 0.5f, 1, 1 }.SelectMany(w => new[] { 1 - w, w, 0, 0 })]);
        var index = indexBits switch
        {
            8 => glb.Add("SCALAR", Corners),
            16 => glb.Add("SCALAR", Array.ConvertAll(Corners, corner => (ushort)corner)),
            _ => glb.Add("SCALAR", Array.ConvertAll(Corners, corner => (uint)corner)),
        };
        var bulge = glb.Add("VEC3", [.. new float[12], 0, 0, 4, 0, 0, 0]);
        var binds = glb.Add("MAT4", [.. Shift(0), .. Shift(-10)]);
        var badge = glb.Add("VEC3", 0f, 0, 0, 1, 0, 0, 0, 1, 0);
        return glb
            .Set("nodes", """
                [{"name":"Elbow","translation":[0,10,0]}, {"name":"Shoulder","children":[0,3]},
                 {"name":"Skin","mesh":0,"skin":0}, {"name":"Badge","mesh":1,"translation":[0,0,2]}]
                """)
            .Set("skins", $$"""[{"joints":[1,0],"inverseBindMatrices":{{binds}}}]""")
            .Set("meshes", $$"""
                [{"name":"Arm","extras":{"targetNames":["bulge"]},"primitives":[{
                  "attributes":{"POSITION":{{place}},"NORMAL":{{normal}},"TEXCOORD_0":{{uv}},
                                "JOINTS_0":{{joints}},"WEIGHTS_0":{{weights}} },
                  "indices":{{index}},"targets":[{"POSITION":{{bulge}} }]}]},
                 {"primitives":[{"attributes":{"POSITION":{{badge}} } }]}]
                """);
    }

    /// <summary>"bend" takes 1 s to turn the elbow a quarter about x, tip to +z; "swell" takes 2 s to raise "bulge".</summary>
    public static Glb Clips(string interpolation = "LINEAR")
    {
        var glb = Model();
        float[] none = [0, 0, 0, 0], straight = [0, 0, 0, 1], bent = [Half, 0, 0, Half];
        float[] keys = interpolation == "CUBICSPLINE"
            ? [.. none, .. straight, .. none, .. none, .. bent, .. none]
            : [.. straight, .. bent];
        return glb.Set("animations", $$"""
            [{"name":"bend","channels":[{"sampler":0,"target":{"node":0,"path":"rotation"} }],
              "samplers":[{"input":{{glb.Add("SCALAR", 0f, 1)}},"output":{{glb.Add("VEC4", keys)}},
                           "interpolation":"{{interpolation}}"}]},
             {"name":"swell","channels":[{"sampler":0,"target":{"node":2,"path":"weights"} }],
              "samplers":[{"input":{{glb.Add("SCALAR", 0f, 2)}},"output":{{glb.Add("SCALAR", 0f, 1)}} }],
              "extras":{"events":[{"name":"half","time":1,"argInt":7}]} }]
            """);
    }

    /// <summary>Where the tip is, in the library's space, with the elbow bent so far.</summary>
    public static Vector3 TipAt(float degrees) =>
        new(-1, 10 + 10 * float.CosPi(degrees / 180), 10 * float.SinPi(degrees / 180));

    static float[] Shift(float y) => [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, y, 0, 1];
}
