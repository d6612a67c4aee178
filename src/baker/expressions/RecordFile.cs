namespace Lounge.Baker.Expressions;

/// <summary>Writes a set of expressions as the binary record file that the chat room replays.</summary>
public static class RecordFile
{
    const int WeightsMode = 0;
    const int HeadMode = 1;

    // The player applies at most one record frame per drawn frame and cuts off what is late, so face and head take
    // turns, at a rate that leaves room for a few dropped frames.
    const double FramesPerSecond = 44;

    public static byte[] Write(IReadOnlyList<Expression> expressions)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(expressions.Count);
        foreach (var expression in expressions)
        {
            var frames = (int)(expression.Duration * FramesPerSecond);
            writer.Write(expression.Name);
            writer.Write((double)expression.Duration);
            writer.Write(frames);
            for (var frame = 0; frame < frames; frame++)
                WriteFrame(writer, expression, frame % 2 == 0 ? WeightsMode : HeadMode, frame / FramesPerSecond);
        }
        return bytes.ToArray();
    }

    static void WriteFrame(BinaryWriter writer, Expression expression, int mode, double time)
    {
        var (weights, angles) = expression.At((float)time);
        writer.Write(mode);
        writer.Write(time);
        if (mode == HeadMode)
        {
            writer.Write((double)angles.X);
            writer.Write((double)angles.Y);
            writer.Write((double)angles.Z);
            return;
        }

        // Every shape is named, so that nothing is left over from a record that this one interrupts.
        writer.Write(weights.Length);
        foreach (var (index, weight) in weights.Index())
        {
            writer.Write(index);
            writer.Write((double)weight);
        }
    }
}
