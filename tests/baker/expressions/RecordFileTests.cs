/*
 * Reads the written expression records back field by field, in the order they are stored, and
 * checks their timing, strength and return to rest.
 */
using Lounge.Baker.Expressions;

namespace Lounge.Tests.Expressions;

public class RecordFileTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void Each_record_can_be_played_at_a_frame_a_tick_and_is_back_at_rest_when_it_ends(bool isGirl)
    {
        using var reader = new BinaryReader(new MemoryStream(RecordFile.Write(isGirl ? Repertoire.Girl : Repertoire.Boy)));

        Assert.Equal(7, reader.ReadInt32());
        foreach (var name in "smile laugh wink surprise sad nod shake".Split())
        {
            Assert.Equal(name, reader.ReadString());
            var (duration, frames) = (reader.ReadDouble(), reader.ReadInt32());
            var (weights, angles) = (new List<double>(), new List<double>());
            for (var frame = 0; frame < frames; frame++)
            {
                var (mode, time) = (reader.ReadInt32(), reader.ReadDouble());
                // Frame 30 may not come before 0.5 seconds, so playing one frame per sixtieth of a
                // second never runs ahead of the recording.
                Assert.InRange(time, frame / 60.0, duration);
                // Mode 0 holds a count and that many indexed weights; other modes hold three
                // angles. Only the largest of each frame is kept.
                if (mode == 0)
                    weights.Add(Enumerable.Range(0, reader.ReadInt32()).Max(ReadWeight));
                else
                    angles.Add(Enumerable.Range(0, 3).Max(_ => Math.Abs(reader.ReadDouble())));
            }
            Assert.InRange(weights.Max(), 0.5, 1);
            Assert.InRange(weights[^1], 0, 0.1);
            Assert.InRange(angles[^1], 0, 1.5);
        }
        // Leftover bytes would mean that the reads above missed something.
        Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);

        // Each weight is preceded by its index, which must run from 0 without gaps.
        double ReadWeight(int index)
        {
            Assert.Equal(index, reader.ReadInt32());
            return reader.ReadDouble();
        }
    }
}
