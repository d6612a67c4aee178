namespace Lounge.Scenes;

/// <summary>One expression: timed face and head commands that an avatar can replay.</summary>
public sealed class VxRecordBean
{
    /// <summary>In seconds.</summary>
    public double duration;

    /// <summary>In order of time.</summary>
    public List<VxRecordFrameBean> frameBeanList = [];

    public void readBinary(BinaryReader reader)
    {
        duration = reader.ReadDouble();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var frame = new VxRecordFrameBean();
            frame.readBinary(reader);
            frameBeanList.Add(frame);
        }
    }

    public void wirteBinary(BinaryWriter writer)
    {
        writer.Write(duration);
        writer.Write(frameBeanList.Count);
        frameBeanList.ForEach(frame => frame.wirteBinary(writer));
    }

    public void analyzeFromArg() => frameBeanList.ForEach(frame => frame.analyzeFromArg());
}

/// <summary>The expressions of one gender, by name.</summary>
public sealed class VxRecordData
{
    public Dictionary<string, VxRecordBean> dict = [];
}

/// <summary>A factor for each blend shape, by name.</summary>
public sealed class BlendShapeScaleInfo
{
    public Dictionary<string, float> dataMap = [];
}
