/*
 * Times the avatar code without drawing it. Measure first sets the skinning of made-up vertices
 * against a plain copy, then builds eight avatars in a bare scene, dresses them and hands them to
 * Pump, which calls the engine's Step by hand: during a clip, for its allocations, and at rest.
 * The avatars stay in one list until Measure destroys them at its end. Figures are yielded as they
 * are measured, so the work runs while the caller reads them.
 */
using System.Diagnostics;
using Lounge.Engine;
using Lounge.Golvin;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Bench;

/// <summary>The avatar library and the model engine by themselves: nothing here is drawn.</summary>
static class AvatarSuite
{
    const int Vertices = 48_000;
    const int Joints = 64;
    const int SkinningRounds = 1000;
    const int Seats = 8;
    const int WarmUpRounds = 15;
    const int FramesToSettle = 600;

    // Shorter than the clip that plays meanwhile.
    const int MovingFrames = 90;

    static Component Owner => StartManager.instance;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        yield return SkinningAgainstCopy();

        rig.OpenBare("black");
        // The first avatar is built outside the timing, so that what only a body's first build
        // costs is left out; the other seven are timed.
        List<VyHuman> humans = [Build()];
        var builds = Milliseconds(Seats - 1, () => humans.Add(Build()));
        yield return Figure.Of("building another avatar of a body", builds) with { AtMost = 10 };

        Dress(rig, humans);
        foreach (var figure in Pump(humans))
            yield return figure;
        humans.ForEach(human => human.GetRootObject().Destroy());
    }

    static Figure SkinningAgainstCopy()
    {
        // With a fixed seed, and the arrays filled in this order, each run skins the same data.
        var random = new Random(0);
        var palette = Many(Joints, () => Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Point()), random.NextSingle()));
        var rest = Many(Vertices, () => new RestVertex(Point(), Vector3.Normalize(Point())));
        var influences = Many(Vertices, () => Influence.Heaviest([Pull(), Pull(), Pull(), Pull()]));
        var (skinned, copy) = (new Vertex[Vertices], new Vertex[Vertices]);

        // Taken in turns, so that the machine's other work weighs on both alike.
        Action skin = () => Skinning.Skin(rest, influences, palette, skinned), plainCopy = () => skinned.AsSpan().CopyTo(copy);
        var (skinning, copying) = (new double[SkinningRounds], new double[SkinningRounds]);
        for (var round = 0; round < SkinningRounds; round++)
            (skinning[round], copying[round]) = (Time(skin), Time(plainCopy));

        return Microseconds("skinning 48,000 vertices, 4 bones each, against a copy", skinning) with
        {
            Floor = Microseconds("", copying).Value,
            AtMost = 10,
        };

        // X is at least 1, so the vector never has length zero and can be normalised.
        Vector3 Point() => new(random.Next(1, 50), random.Next(180), random.Next(-20, 20));

        (int, float) Pull() => (random.Next(Joints), 1 + random.NextSingle());
    }

    static IEnumerable<Figure> Pump(List<VyHuman> humans)
    {
        // Converted to a delegate once, so that the loops below add no allocation of their own to
        // the count.
        Action step = VyGolvinMgr.instance().Step;
        var meshes = humans.SelectMany(human => human.GetRootObject().AllBelow<MeshRenderer>()).Select(r => r.Mesh!).ToArray();

        for (var round = 0; round < WarmUpRounds; round++)
        {
            Play();
            Repeat(MovingFrames);
        }

        Play();
        yield return Microseconds("the pump with 8 dressed avatars in a clip", Milliseconds(MovingFrames, step));

        Play();
        // Read after Play, so that starting the clip is not counted, and for this thread only. 900
        // bytes over 90 frames would show as 10 B and miss the target of 0.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(MovingFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("the pump allocates in a frame", (double)allocated / MovingFrames, "B") { AtMost = 0 };

        Repeat(FramesToSettle);
        // Read before the 90 steps timed next; the same sum after them shows how far they raised
        // the versions. 1,200 before and 1,203 after would give 3.
        var writes = meshes.Sum(mesh => mesh.VertexVersion);
        yield return Microseconds("the pump with 8 dressed avatars at rest", Milliseconds(MovingFrames, step));
        yield return new("meshes deformed at rest", meshes.Sum(mesh => mesh.VertexVersion) - writes, "") { AtMost = 0 };

        void Play() => humans.ForEach(human => human.PlayAnimation("wakeUp"));

        void Repeat(int frames)
        {
            for (var i = 0; i < frames; i++)
                step();
        }
    }

    static VyHuman Build()
    {
        var (body, files) = (BodyKit.Girl.Name, StartManager.modelDataDict);
        var human = VyHuman.BuildHuman(Owner, StartManager.KitFolder(body), body, VyDesc.DefaultName, Plain(), files)!;
        human.LoadAnimation(files);
        human.GetRootObject().Active = false;
        return human;
    }

    static void Dress(Rig rig, List<VyHuman> humans)
    {
        var catalogue = ClothManager.instance();
        foreach (var garment in new[] { BodyKit.Girl.DefaultSuit, BodyKit.Girl.DefaultHair })
        {
            // Counted before the request, so that the wait below ends when this garment is on. One
            // callback dresses the whole list, so the first avatar can stand for the others.
            var worn = humans[0].clothObjects.Count;
            catalogue.CheckClothItemResource(catalogue.getItem(garment)!, files =>
                humans.ForEach(human => human.AddCloth(Owner, "", garment, VyDesc.DefaultName, Plain(), files)));
            rig.Host.Until(() => humans[0].clothObjects.Count > worn, garment);
        }
    }

    static Material Plain() => Resources.Require<Material>(AvatarMaterials.Default);

    static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>
    /// Many fills its array before it returns, so the work has been done and timed by then, not
    /// when the samples are read.
    /// </summary>
    static double[] Milliseconds(int times, Action work) => Many(times, () => Time(work));

    static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static Figure Microseconds(string name, double[] milliseconds) =>
        Figure.Of(name, milliseconds.Select(time => time * 1000)) with { Unit = "µs" };
}
