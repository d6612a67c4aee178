/*
 * Samples each part of a take over time and poses the skeleton once per frame. Arms are solved
 * into joint angles at their keys and then sampled, while feet are sampled as steps and solved
 * afresh in each frame, after the hips are placed. The right limbs are worked out as left ones in
 * a mirrored space and then mirrored back. Perform runs the take, Pose builds one frame's
 * matrices, and Bend and Aim do the geometry for both arms and legs.
 */
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// Turns a take's keys into the frames of a figure's bones. Feet are solved in every frame, so they stay planted.
/// </summary>
sealed class Puppet(Figure figure)
{
    /// <summary>
    /// The shares split one turn over two bones: a head bow of 10 puts 3.5 on the neck and 6.5 on
    /// the head.
    /// </summary>
    const float HeadSpring = 17, ArmSpring = 24, ChestShareOfSpine = 0.5f, NeckShareOfHead = 0.35f;

    /// <summary>An arm as its joints' angles, between which it moves in arcs. A vector is an axis times an angle.</summary>
    readonly record struct Arm(Vector3 Shoulder, float Elbow, float Twist, Vector3 Wrist, float Curl, float Thumb, float Shrug);

    // The stance: the weight on the left leg, the right foot a little out, the shoulders level so that the head is straight.
    static readonly Trunk Standing = new(Sway: 1.7f, Hips: new(Lean: -3.5f), Chest: new(Lean: 3.5f));

    /// <summary>
    /// Added after sampling, so an empty Step in a take still means the right foot's own place in
    /// the stance.
    /// </summary>
    static Step AtEase(Step step) => step with { Out = step.Out + 1.2f, Forward = step.Forward + 2, ToeOut = step.ToeOut + 7 };

    readonly Rig rig = figure.Rig;

    public Clip Perform(Take take, Reach relaxed)
    {
        var trunk = Track.Sample(Standing, take.Trunk, take.Seconds);
        var head = Track.Sample(default, take.Head, take.Seconds, HeadSpring);
        var (leftArm, rightArm) = (Swing(take.LeftArm), Swing(take.RightArm));
        var leftFoot = Track.Sample(default, take.LeftFoot, take.Seconds);
        var rightFoot = Array.ConvertAll(Track.Sample(default, take.RightFoot, take.Seconds), AtEase);
        var heart = Track.Sample(Prop.Hidden, take.Heart, take.Seconds);
        // One index runs through all the tracks, so they have to be sampled for the same length of
        // time.
        var frames = Track.Sample(default, take.Face, take.Seconds).Select((mood, i) => new ClipFrame(
            Pose(trunk[i], head[i], (leftArm[i], rightArm[i]), (leftFoot[i], rightFoot[i]), heart[i]), mood.BlendShapes()));
        return new(take.Name, take.Seconds, [.. frames], take.Events);

        Arm[] Swing((float Time, Reach Reach)[] keys) =>
            Track.Sample(Solve(relaxed), keys.Select(key => (key.Time, Solve(key.Reach))), take.Seconds, ArmSpring);
    }

    Matrix4x4[] Pose(Trunk trunk, Turn head, (Arm Left, Arm Right) arms, (Step Left, Step Right) feet, Prop heart)
    {
        var hips = trunk.Hips.Rotation();
        var shift = new Vector3(trunk.Sway, trunk.Rise, trunk.Forward);
        // The hips sink by what the worse-off foot needs. This has to come before the legs are
        // solved, as they start from the lowered hips.
        shift.Y -= MathF.Max(Overreach(feet.Left, hips, shift), Overreach(feet.Right, Mirrored(hips), shift.Mirrored()));
        var turns = new Dictionary<string, Quaternion>
        {
            [Bone.Pelvis] = hips,
            [Bone.Spine] = trunk.Chest.Rotation(ChestShareOfSpine),
            [Bone.Chest] = trunk.Chest.Rotation(1 - ChestShareOfSpine),
            [Bone.Neck] = head.Rotation(NeckShareOfHead),
            [Bone.Head] = head.Rotation(1 - NeckShareOfHead),
        };
        foreach (var (bone, turn) in Turns(arms.Left).Concat(Turns(feet.Left, hips, shift)))
            turns[bone] = turn;
        foreach (var (bone, turn) in Turns(arms.Right).Concat(Turns(feet.Right, Mirrored(hips), shift.Mirrored())))
            turns[Bone.Opposite(bone)] = Mirrored(turn);

        var moves = new Dictionary<string, Matrix4x4>();
        // Parents have to come before their children in Joints, since moves[parent] is read here.
        // Each matrix turns about the joint's rest place and then follows the parent; a bone
        // without a turn just follows.
        foreach (var (name, parent, at) in rig.Joints)
        {
            moves[name] = Matrix4x4.CreateTranslation(-at)
                * Matrix4x4.CreateFromQuaternion(turns.GetValueOrDefault(name, Quaternion.Identity))
                * Matrix4x4.CreateTranslation(name == Bone.Pelvis ? at + shift : at)
                * (parent is null ? Matrix4x4.Identity : moves[parent]);
        }
        // Set after the loop, as it needs the chest's matrix. It scales the heart about its home
        // before placing it, so Prop.Hidden gives a scale of 1 and no shift within the chest.
        moves[Bone.Heart] = Matrix4x4.CreateTranslation(-LoveHeart.Home) * Matrix4x4.CreateScale(heart.Width / LoveHeart.Width)
            * Matrix4x4.CreateTranslation(heart.At) * moves[Bone.Chest];
        return [.. rig.Joints.Select(joint => joint.Frame * moves[joint.Name])];
    }

    Arm Solve(Reach reach)
    {
        // The collarbone goes first because it moves the shoulder, from which the reach to the
        // wrist is measured.
        var collarbone = About(Vector3.UnitZ, reach.Shrug);
        var shoulder = rig[Bone.Clavicle] + Vector3.Transform(figure.Shoulder - rig[Bone.Clavicle], collarbone);
        var (upper, lower) = Bend(reach.Wrist - shoulder, Figure.UpperArmLength, Figure.ForearmLength, reach.Elbow);
        var upperArm = Aim(Figure.AlongArm, Vector3.UnitZ, upper, lower.Across(upper));
        // The angle is 0 for a straight arm and grows as the elbow bends.
        var elbow = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(upper, lower)));
        var forearm = upperArm * About(-Figure.OverArm, elbow);
        // Taken relative to the forearm and in its short form, so that the twist lies within 180
        // degrees either way.
        var hand = Shortest(Quaternion.Inverse(forearm) * Aim(Figure.AlongArm, -Figure.OverArm, reach.Fingers, reach.Palm));
        var twist = Twist(hand);
        // The wrist is stored without its twist, which Turns puts back. The shoulder is stored
        // relative to the collarbone, its parent.
        return new(AxisTimesAngle(Quaternion.Inverse(collarbone) * upperArm), elbow, twist,
            AxisTimesAngle(hand * About(Figure.AlongArm, -twist)), reach.Curl, reach.Thumb, reach.Shrug);
    }

    /// <summary>
    /// Some bones take only part of a turn, to spread the bend: Elbow gets half, so 90 gives 45,
    /// Wrist gets 0.7 of the hand's twist, and Shoulder keeps 0.3 of the upper arm's. Max stops a
    /// sampled angle below 0 from bending the elbow backwards.
    /// </summary>
    static (string, Quaternion)[] Turns(Arm arm) =>
    [
        (Bone.Clavicle, About(Vector3.UnitZ, arm.Shrug)),
        (Bone.UpperArm, Rotation(arm.Shoulder)),
        (Bone.Shoulder, Rotation(arm.Shoulder) * About(Figure.AlongArm, -0.7f * Twist(Rotation(arm.Shoulder)))),
        (Bone.Forearm, About(-Figure.OverArm, MathF.Max(arm.Elbow, 0))),
        (Bone.Elbow, About(-Figure.OverArm, MathF.Max(arm.Elbow, 0) / 2)),
        (Bone.Wrist, About(Figure.AlongArm, 0.7f * arm.Twist)),
        (Bone.Hand, Rotation(arm.Wrist) * About(Figure.AlongArm, arm.Twist)),
        (Bone.Fingers, About(Vector3.UnitZ, -88 * arm.Curl)),
        (Bone.Fingertips, About(Vector3.UnitZ, -92 * arm.Curl)),
        (Bone.Thumb, About(Figure.AlongArm, 78 * MathF.Min(arm.Thumb, 0)) * About(Figure.OverArm, -36 * arm.Thumb)),
    ];

    (string, Quaternion)[] Turns(Step step, Quaternion hips, Vector3 shift)
    {
        var (ankle, foot) = Plant(step);
        var straight = (rig[Bone.Foot] - rig[Bone.Thigh]).Unit();
        var knee = Vector3.Transform(Vector3.UnitZ, About(Vector3.UnitY, step.ToeOut + figure.Pick(girl: -6, boy: 8)));
        var (upper, lower) = Bend(ankle - Hip(hips, shift), LegLength / 2, LegLength / 2, knee);
        // Thigh and calf share this axis, so the knee bends like a hinge, towards where the knee
        // points. Each result is then made relative to its parent, so the foot keeps the rotation
        // from Plant whatever the leg does.
        var hinge = Vector3.Cross(knee, upper + lower);
        var (thigh, calf) = (Aim(straight, Vector3.UnitX, upper, hinge), Aim(straight, Vector3.UnitX, lower, hinge));
        return
        [
            (Bone.Thigh, Quaternion.Inverse(hips) * thigh),
            (Bone.Calf, Quaternion.Inverse(thigh) * calf),
            (Bone.Foot, Quaternion.Inverse(calf) * foot),
        ];
    }

    float LegLength => Vector3.Distance(rig[Bone.Thigh], rig[Bone.Foot]);

    Vector3 Hip(Quaternion hips, Vector3 shift) =>
        rig[Bone.Pelvis] + shift + Vector3.Transform(rig[Bone.Thigh] - rig[Bone.Pelvis], hips);

    (Vector3 Ankle, Quaternion Foot) Plant(Step step)
    {
        var heading = About(Vector3.UnitY, step.ToeOut + figure.Pick(girl: 1, boy: 11));
        var roll = About(Vector3.UnitX, step.Tiptoe);
        // Adding the pivot less its rolled self holds that point still while the ankle swings
        // round it. At a Tiptoe of 0 the two cancel, so it doesn't matter that the heel is chosen.
        var pivot = new Vector3(0, -Figure.AnkleHeight, step.Tiptoe > 0 ? Shoe.Toe : Shoe.Heel);
        var way = new Vector3(step.Out + figure.Pick(girl: -1.2f, boy: 1.8f), step.Up, step.Forward);
        return (rig[Bone.Foot] + way + Vector3.Transform(pivot - Vector3.Transform(pivot, roll), heading), heading * roll);
    }

    /// <summary>By how much the hips are too high for a foot to reach its place with a trace of bend in the knee.</summary>
    float Overreach(Step step, Quaternion hips, Vector3 shift)
    {
        // If longest were 50 and the ankle 30 away on the level, the hip could be 40 above it, and
        // anything more is returned. The ankle has to be nearer than longest on the level, or the
        // root is NaN. The 0.06 exceeds the slack in Bend, so Bend doesn't cut a planted leg
        // short.
        var (leg, longest) = (Hip(hips, shift) - Plant(step).Ankle, LegLength - 0.06f);
        return MathF.Max(leg.Y - MathF.Sqrt(longest * longest - leg.X * leg.X - leg.Z * leg.Z), 0);
    }

    /// <summary>The directions of a limb's two bones, when it spans a vector and its middle joint points a way.</summary>
    static (Vector3 Upper, Vector3 Lower) Bend(Vector3 span, float upper, float lower, Vector3 way)
    {
        // A target out of reach is aimed at but not touched. The slack of 0.05 leaves a bend, so
        // the joint has a side to point to.
        var (along, length) = (span.Unit(), MathF.Min(span.Length(), upper + lower - 0.05f));
        // The law of cosines gives how far along the span the joint lies: bones of 10 and 10 over
        // 16 give 8, and the joint stands 6 off the line.
        var toJoint = (length * length + upper * upper - lower * lower) / (2 * length);
        var joint = along * toJoint + way.Across(along).Unit() * MathF.Sqrt(upper * upper - toJoint * toJoint);
        return (joint.Unit(), (along * length - joint).Unit());
    }

    /// <summary>The rotation that takes one direction to another exactly, and a second as near to its own as it can.</summary>
    static Quaternion Aim(Vector3 first, Vector3 second, Vector3 firstTo, Vector3 secondTo) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(Matrix4x4.CreateWorld(default, first, second))
            * Matrix4x4.CreateWorld(default, firstTo, secondTo));

    static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, Radians(degrees));

    static Quaternion Rotation(Vector3 axisTimesAngle) =>
        Quaternion.CreateFromAxisAngle(axisTimesAngle.Unit(), axisTimesAngle.Length());

    /// <summary>The degrees of a rotation that go round the arm's own length.</summary>
    static float Twist(Quaternion q) =>
        float.RadiansToDegrees(2 * MathF.Atan2(Vector3.Dot(new(q.X, q.Y, q.Z), Figure.AlongArm), q.W));

    /// <summary>
    /// Mirrors left and right: a bow stays, while turns and leans change sign. Doing it twice gives
    /// the first rotation back.
    /// </summary>
    static Quaternion Mirrored(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    /// <summary>
    /// q and -q are the same rotation; the one with W of 0 or more turns by at most 180 degrees.
    /// </summary>
    static Quaternion Shortest(Quaternion q) => q.W < 0 ? -q : q;

    static Vector3 AxisTimesAngle(Quaternion rotation)
    {
        var q = Shortest(rotation);
        // Min guards against a W that rounding has pushed above 1, for which Acos gives NaN.
        return new Vector3(q.X, q.Y, q.Z).Unit() * 2 * MathF.Acos(MathF.Min(q.W, 1));
    }
}
