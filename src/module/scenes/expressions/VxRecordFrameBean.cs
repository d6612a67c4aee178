/*
 * A frame gets its values either from the binary form, through readBinary, or from the recorded
 * text in arg, through analyzeFromArg. The binary form is the mode, the time and then only the
 * values of that mode, with blend shapes stored as indexes into StartManager's name table. It
 * carries neither arg nor a length, so readBinary and wirteBinary must agree on every field's type
 * and order, or all that follows in the stream is misread.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>One command of an expression. Its mode says which of its values count; a frame of an unknown mode has none.</summary>
public sealed class VxRecordFrameBean
{
    public const int BlendShapeMode = 0;
    public const int HeadPoseMode = 1;
    public const int DistanceMode = 2;

    public int mode;

    /// <summary>Seconds from the record's start.</summary>
    public double time;

    /// <summary>For authoring: the host command that was recorded.</summary>
    public string arg = "";
    public Dictionary<string, double> blendshapeMap = [];

    /// <summary>In degrees.</summary>
    public double pitch, yaw, roll;
    public double distance;

    /// <summary>
    /// Expects a new frame: blendshapeMap is not cleared, and a name that is already in it throws
    /// ArgumentException.
    /// </summary>
    public void readBinary(BinaryReader reader)
    {
        (mode, time) = (reader.ReadInt32(), reader.ReadDouble());
        // An unknown mode consumes nothing more, so the next frame is read from right after the
        // time.
        switch (mode)
        {
            case BlendShapeMode:
                for (var left = reader.ReadInt32(); left > 0; left--)
                    blendshapeMap.Add(NameAt(reader.ReadInt32()), reader.ReadDouble());
                break;
            case HeadPoseMode:
                (pitch, yaw, roll) = (reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble());
                break;
            case DistanceMode:
                distance = reader.ReadDouble();
                break;
        }
    }

    /// <summary>A blend shape that is not in the name table is logged and left out.</summary>
    public void wirteBinary(BinaryWriter writer)
    {
        writer.Write(mode);
        writer.Write(time);
        switch (mode)
        {
            case BlendShapeMode:
                WriteWeights(writer);
                break;
            case HeadPoseMode:
                writer.Write(pitch);
                writer.Write(yaw);
                writer.Write(roll);
                break;
            case DistanceMode:
                writer.Write(distance);
                break;
        }
    }

    /// <summary>Fills the values from <see cref="arg"/>.</summary>
    /// <exception cref="FormatException">That is not a command of this mode.</exception>
    public void analyzeFromArg()
    {
        // The values lie between the first and second '&', and later parts are ignored. In mode 1,
        // "7&10#-5#0" gives pitch 10, yaw -5 and roll 0. Without an '&' this throws, even for an
        // unknown mode.
        var payload = arg.Split('&') is [_, var second, ..] ? second : throw Malformed();
        switch (mode)
        {
            case BlendShapeMode:
                foreach (var item in payload.Split('#', StringSplitOptions.RemoveEmptyEntries))
                {
                    var (name, weight) = item.Split('=') is [var key, var value, ..] ? (key, value) : throw Malformed();
                    // Add throws ArgumentException on a repeated name, so a second call on a frame
                    // with weights fails too.
                    blendshapeMap.Add(name, Numbers.Parse<double>(weight));
                }
                break;
            case HeadPoseMode:
                (pitch, yaw, roll) = payload.Split('#') is [var x, var y, var z, ..]
                    ? (Numbers.Parse<double>(x), Numbers.Parse<double>(y), Numbers.Parse<double>(z))
                    : throw Malformed();
                break;
            case DistanceMode:
                distance = Numbers.Parse<double>(payload);
                break;
        }
    }

    /// <summary>
    /// An index outside the table yields null and so throws; BlendShapeRecordManager catches that
    /// and stops reading the file.
    /// </summary>
    static string NameAt(int index) =>
        StartManager.blendshapeNames.ElementAtOrDefault(index) ?? throw new InvalidDataException($"no blend shape {index}");

    FormatException Malformed() => new($"\"{arg}\" is not a command of mode {mode}");

    void WriteWeights(BinaryWriter writer)
    {
        // Counts only the names the loop will write, since the reader takes exactly this many
        // pairs. With three weights, one of them unknown, it writes 2 and then two pairs.
        writer.Write(blendshapeMap.Keys.Count(StartManager.blendshapeDict.ContainsKey));
        foreach (var (name, weight) in blendshapeMap)
        {
            if (StartManager.blendshapeDict.TryGetValue(name, out var index))
            {
                writer.Write(index);
                writer.Write(weight);
            }
            else
            {
                Log.Error($"writeBinary error: {name}");
            }
        }
    }
}
