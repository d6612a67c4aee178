using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>The weight that the library last got for a blend shape.</summary>
public record struct BlendShapeRecordValue(float value);

// The face: blend shapes and eyes.
public sealed partial class FaceController
{
    const int EyeTurnType = 0;
    const float WidestEyeTurn = 10;

    static readonly string[] EyeBones = ["Bip001 Eye_L", "Bip001 Eye_R"];

    public readonly Dictionary<string, double> changeBlendShapeMap = [];
    public readonly Dictionary<string, BlendShapeRecordValue> blendShapeRecordDict = [];

    /// <summary>The left and the right eye; empty for a body without eye bones.</summary>
    public readonly SceneObject?[] eyeTrans = new SceneObject?[EyeBones.Length];
    public readonly Vector3[] eyeOriginLocalEulers = new Vector3[EyeBones.Length];

    /// <summary>Takes "name=weight#name=weight". A malformed item is skipped; a name given twice voids the command.</summary>
    public void changeBlendShape(string text)
    {
        LeaveIdle();
        changeBlendShapeMap.Clear();
        foreach (var item in text.Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Split('=') is not [var name, var number])
            {
                Log.Warning($"vexo _changeItem.Length != 2: {item}");
            }
            else if (!Numbers.TryParse(number, out float weight))
            {
                Log.Warning($"vexo float error: {number}");
            }
            else if (!changeBlendShapeMap.TryAdd(name, weight))
            {
                Log.Warning($"changeBlendShape names {name} twice");
                return;
            }
        }

        changeBlendShape(changeBlendShapeMap);
    }

    /// <summary>Sends the weights that have changed. It does not count as activity.</summary>
    public void changeBlendShape(Dictionary<string, double> weights)
    {
        foreach (var (name, weight) in weights)
        {
            var record = new BlendShapeRecordValue((float)weight);
            if (blendShapeRecordDict.TryGetValue(name, out var sent) && sent == record)
                continue;
            blendShapeRecordDict[name] = record;
            VyGolvin.gvSetBlendShapeExport(golvinHandle, name, record.value);
        }
    }

    /// <summary>Takes "eyeId#type#value".</summary>
    public void changeEyeEuler(string text)
    {
        try
        {
            if (text.Split(ItemSeparator) is [var eyeId, var type, var value])
                changeEyeEuler(Numbers.Parse<int>(eyeId), Numbers.Parse<int>(type), Numbers.Parse<float>(value));
            else
                Log.Error($"changeEyeEuler error: {text}");
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException)
        {
            Log.Error($"changeEyeEuler error: {failure.Message}");
        }
    }

    /// <param name="eyeId">0 or 1 for one eye, anything else for both.</param>
    /// <param name="type">0 turns the eye sideways by <paramref name="value"/>, -1 to 1; anything else straightens it.</param>
    public void changeEyeEuler(int eyeId, int type, float value)
    {
        var angle = type == EyeTurnType ? value * WidestEyeTurn : 0;
        if (type == EyeTurnType)
            Log.Info($"changeEyeEuler: {value}, real: {angle}");

        BindEyes();
        for (var i = 0; i < eyeTrans.Length; i++)
        {
            if (eyeId is 0 or 1 && eyeId != i)
                continue;
            var eye = eyeTrans[i] ?? throw new InvalidOperationException($"the avatar has no {EyeBones[i]}");
            eye.LocalEuler = eyeOriginLocalEulers[i] + new Vector3(0, 0, angle);
        }
    }

    void BindEyes()
    {
        for (var i = 0; i < eyeTrans.Length; i++)
        {
            if (eyeTrans[i] is not null || vyHuman is null
                || VySkeletonList.FindSkeletonByName(vyHuman.skeletons, EyeBones[i]) is not { } bone)
                continue;
            var eye = eyeTrans[i] = new SceneObject(bone.name) { LocalPosition = bone.objectPosition }.With(new BoneHandle(bone));
            eye.SetParent(Object);
            eyeOriginLocalEulers[i] = eye.LocalEuler;
        }
    }
}
