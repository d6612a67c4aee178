/*
 * Checks the records that move an avatar's face through an expression: the ones
 * BlendShapeRecordManager holds, the binary form of a VxRecordBean, and the parsing of commands
 * kept in its frames. Writing and parsing are tested on records built in the test, so the expected
 * values stand next to the input. xUnit makes a new instance of the class for each test, so the
 * TestHost and the errors it collects start afresh.
 */
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

public sealed class ExpressionRecordTests : IDisposable
{
    static readonly string[] Shipped = ["smile", "laugh", "wink", "surprise", "sad", "nod", "shake"];

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Both_genders_have_the_seven_expressions_of_their_own_once_started()
    {
        var records = BlendShapeRecordManager.instance();
        foreach (var name in Shipped)
        {
            var (female, male) = (records.Find(0, name), records.Find(1, name));
            Assert.NotNull(female);
            Assert.NotNull(male);
            Assert.NotSame(female, male);
            Assert.All([female, male], record =>
            {
                Assert.InRange(record.duration, 0.5, 10);
                // OrderBy is stable, so frames that share a time keep their places, and the
                // comparison fails only where a later frame has an earlier time.
                Assert.Equal(record.frameBeanList.OrderBy(frame => frame.time), record.frameBeanList);
                Assert.True(record.frameBeanList.Last().time <= record.duration);
            });
        }
        // A lookup that matches nothing gives null and does not throw.
        Assert.Null(records.Find(7, "yawn"));
    }

    [Fact]
    public void A_record_reads_back_as_written_less_the_names_outside_the_table()
    {
        // The frames cover the modes 0 to 3, with mode 0 once filled and once with an empty map,
        // because the mode decides which fields are written after the time.
        var record = new VxRecordBean
        {
            duration = 1.5,
            frameBeanList =
            [
                new() { mode = 0, time = 0, blendshapeMap = { ["eyeBlink_L"] = 0.75, ["grin"] = 1 } },
                new() { mode = 0, time = 0.1 },
                new() { mode = 1, time = 0.2, pitch = 10, yaw = -20, roll = 5 },
                new() { mode = 2, time = 0.3, distance = 0.4 },
                new() { mode = 3, time = 0.4 },
            ],
        };
        var file = new MemoryStream();
        record.wirteBinary(new BinaryWriter(file));
        // A shape name outside the table is logged and left out, and writing goes on. The count in
        // the file must leave it out too, or the reader would run into the next frame.
        Assert.Equal(["writeBinary error: grin"], host.Errors);

        var back = new VxRecordBean();
        back.readBinary(new BinaryReader(new MemoryStream(file.ToArray())));

        Assert.Equal(1.5, back.duration);
        Assert.Equal([0, 0, 1, 2, 3], back.frameBeanList.Select(frame => frame.mode));
        Assert.Equal(new Dictionary<string, double> { ["eyeBlink_L"] = 0.75 }, back.frameBeanList[0].blendshapeMap);
        Assert.Empty(back.frameBeanList[1].blendshapeMap);
        Assert.Equal((10, -20, 5), (back.frameBeanList[2].pitch, back.frameBeanList[2].yaw, back.frameBeanList[2].roll));
        Assert.Equal(0.4, back.frameBeanList[3].distance);
        Assert.Equal(0.4, back.frameBeanList[4].time);
        // Twelve bytes stand ahead of the frames, and each frame spends 12 on mode and time. Then
        // come 4 + 12 for a map of one shape, 4 for an empty map, 24 for three angles, 8 for a
        // distance and nothing for mode 3: 12 + 28 + 16 + 36 + 20 + 12 = 124.
        Assert.Equal(8 + 4 + (4 + 8 + 4 + 12) + (4 + 8 + 4) + (4 + 8 + 24) + (4 + 8 + 8) + (4 + 8), file.Length);
    }

    [Fact]
    public void A_recorded_command_gives_the_values_of_its_frame_and_a_bad_one_fails()
    {
        var record = new VxRecordBean
        {
            frameBeanList =
            [
                new() { mode = 0, arg = "3&jawOpen=0.5#eyeBlink_R=1#&ignored" },
                new() { mode = 1, arg = "3&10#-5#2.5" },
                new() { mode = 2, arg = "3&0.25" },
            ],
        };
        // The text up to the first & is passed over, # parts the values, and the mode decides how
        // they are read. The empty piece after the last # and the part behind the second & are
        // ignored.
        record.analyzeFromArg();

        Assert.Equal(new Dictionary<string, double> { ["jawOpen"] = 0.5, ["eyeBlink_R"] = 1 }, record.frameBeanList[0].blendshapeMap);
        Assert.Equal((10, -5, 2.5), (record.frameBeanList[1].pitch, record.frameBeanList[1].yaw, record.frameBeanList[1].roll));
        Assert.Equal(0.25, record.frameBeanList[2].distance);
        // A value that is no number is not skipped here: the exception reaches the caller.
        Assert.Throws<FormatException>(() => new VxRecordFrameBean { mode = 1, arg = "3&ten#0#0" }.analyzeFromArg());
    }
}
