/*
 * Decodes the animations of a glTF file into clips and timed events. The constructor goes through
 * a static cache, which uses Decode; that walks the animations in file order, and Read turns each
 * of their channels into curves that name the bone or, through ReadWeights, the blend shape they
 * drive.
 */
using System.Text.Json;
using SharpGLTF.Schema2;

namespace Lounge.Golvin;

/// <summary>A curve and what it drives: a bone's translation, rotation or scale, or a blend shape's weight.</summary>
sealed record Channel(string Target, PropertyPath Property, Curve Curve);

sealed record Clip(string Name, float Start, float Duration, Channel[] Channels)
{
    public float End => Start + Duration;
}

sealed record TimedEvent(string Name, float Time, int ArgInt = 0);

/// <summary>One load of a .GNIM file. Its clips and events, laid end to end on one timeline, are shared.</summary>
sealed class AnimationFile(ReadOnlySpan<byte> bytes)
{
    // Players report what lies after a play's start, so an event on the very start is moved in by this much.
    const float EarliestEvent = 0.001f;

    static readonly DecodeCache<(Clip[], TimedEvent[])> Cache = new(bytes => Decode(new Gltf(bytes)));

    readonly (Clip[] Clips, TimedEvent[] Events) timeline = Cache.Get(bytes);

    public Clip[] Clips => timeline.Clips;
    public TimedEvent[] Events => timeline.Events;

    /// <summary>
    /// If two clips share a name, the first one is found.
    /// </summary>
    public Clip Named(string name) =>
        Array.Find(Clips, clip => clip.Name == name) ?? throw new ArgumentException($"no clip \"{name}\"");

    /// <summary>
    /// Works because the clips lie in order of time. With clips of 2 and 3 seconds, 2 still gives
    /// the first, 2.5 the second, and anything above 5 throws.
    /// </summary>
    public Clip At(float time) =>
        Array.Find(Clips, clip => time <= clip.End) ?? throw new ArgumentException($"no clip at {time} s");

    static (Clip[], TimedEvent[]) Decode(Gltf gltf)
    {
        var clips = new List<Clip>();
        var events = new List<TimedEvent>();
        var start = 0f;
        foreach (var animation in gltf.Root.LogicalAnimations)
        {
            Channel[] channels = [.. animation.Channels.SelectMany(channel => Read(gltf, channel))];
            // A clip lasts until its latest curve ends. Without channels DefaultIfEmpty supplies a
            // 0, where Max alone would throw.
            var duration = channels.Select(channel => channel.Curve.End).DefaultIfEmpty().Max();
            clips.Add(new Clip(Gltf.Named(animation.Name) ?? $"clip{clips.Count}", start, duration, channels));

            // Event times count from their clip's start. In a clip that starts at 2 and lasts 3
            // seconds, an event at 0 lands on 2.001 and one at 9 on 5. The duration is applied
            // last, so an event never leaves its clip, even one of no length.
            foreach (var timed in animation.Extras?["events"].Deserialize<TimedEvent[]>(JsonFile.Options) ?? [])
                events.Add(timed with { Time = start + Math.Min(Math.Max(Check.Number(timed.Time), EarliestEvent), duration) });
            start += duration;
        }

        return ([.. clips], [.. events]);
    }

    static IEnumerable<Channel> Read(Gltf gltf, AnimationChannel channel)
    {
        if (channel.TargetNode is not { } node)
            return [];
        if (channel.TargetNodePath == PropertyPath.weights)
            return ReadWeights(gltf, node, channel.GetMorphSampler());

        // Scale is not mirrored, since flipping an axis leaves the factor along it unchanged.
        var curve = channel.TargetNodePath switch
        {
            PropertyPath.translation => Curve.Read(gltf, channel.GetTranslationSampler(), v => Mirror.Of(v).AsVector4()),
            PropertyPath.rotation => Curve.Read(gltf, channel.GetRotationSampler(), q => Mirror.Of(q).AsVector4()),
            PropertyPath.scale => Curve.Read(gltf, channel.GetScaleSampler(), v => v.AsVector4()),
            _ => null,
        };
        var bone = gltf.BoneOf(node);
        // Channels that move a node which is no bone, or that drive another property, are dropped
        // without an error.
        return curve == null || bone < 0 ? [] : [new Channel(gltf.Rig.Bones[bone].Name, channel.TargetNodePath, curve)];
    }

    static IEnumerable<Channel> ReadWeights(Gltf gltf, Node node, IAnimationSampler<float[]> sampler)
    {
        // The first primitive gives the number of shapes, and the curve at each index drives the
        // shape at that index. A node without a mesh counts as having none.
        var count = node.Mesh?.Primitives[0].MorphTargetsCount ?? 0;
        return Curve.ReadEach(gltf, sampler, count)
            .Select((curve, target) => new Channel(Gltf.ShapeName(node, target), PropertyPath.weights, curve));
    }
}
