/*
 * Runs a character loader over files broken in a repeatable pseudo-random way and checks that a
 * run either fails with a logged line or completes with an empty log. The test first proves that
 * the whole set loads, then swaps one damaged copy at a time into the dictionary. Perform resets
 * the library, loads and links everything from those bytes and animates it, and its result must
 * agree with the inherited Log.
 */
using Lounge.Tests;

namespace Lounge.Golvin.Tests;

/// <summary>The baked files, damaged at random. Each is either refused with a log line, or works without harm.</summary>
public class MutationTests : Library
{
    const int Mutations = 120;
    const long ModestMemory = 64 << 20;

    static readonly int[] WildWords = [-1, int.MaxValue, int.MinValue, 0x7F00_0000];

    [Theory]
    [InlineData("GirlNaked.GOL")]
    [InlineData("GirlNaked.QGOL")]
    [InlineData("GirlNaked.GNIM")]
    [InlineData("GirlNaked.CAF")]
    [InlineData("GirlNaked.ATTACH")]
    [InlineData("GirlNaked.OUTLINE")]
    [InlineData("GirlHair_002.GOL")]
    [InlineData("GirlHair_002.COF")]
    public void A_damaged_file_is_refused_or_harmless(string damaged)
    {
        var files = BakedFiles();
        var whole = files[damaged];
        Assert.True(Perform(files), string.Concat(Log));
        var random = new Random(1);
        var refused = 0;

        for (var i = 0; i < Mutations; i++)
        {
            files[damaged] = Mutate(whole, random);
            var before = GC.GetAllocatedBytesForCurrentThread();

            var worked = Perform(files);

            // The count is of bytes allocated on this thread, freed or not, so a damaged length
            // that leads to a huge array fails here even if the array is dropped at once.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, ModestMemory);
            Assert.Equal(worked, Log.Count == 0);
            Assert.DoesNotContain(Log, line => line.StartsWith("gvPluginCompute") || line.StartsWith("RenderEvent"));
            refused += worked ? 0 : 1;
        }

        // Of 120 mutations, 24 to 119 must be refused: enough to show that damage is noticed, with
        // at least one that still works.
        Assert.InRange(refused, Mutations / 5, Mutations - 1);
    }

    static Dictionary<string, byte[]> BakedFiles()
    {
        var files = Directory.GetFiles(Baked.File("streaming/VyKit/GirlNaked"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        using var archive = System.IO.Compression.ZipFile.OpenRead(Baked.File("server/Vy/GirlHair_002.zip"));
        foreach (var entry in archive.Entries)
        {
            using var content = entry.Open();
            content.ReadExactly(files[entry.Name] = new byte[entry.Length]);
        }

        return files;
    }

    // Most of a glTF file is floats, where a change does little. Its JSON, at the front, is hit as often as all the rest.
    static byte[] Mutate(byte[] whole, Random random)
    {
        var bytes = whole.ToArray();
        // In a binary glTF file the int at byte 12 is the length of the JSON chunk, whose text
        // starts at byte 20.
        var reach = bytes.AsSpan().StartsWith("glTF"u8) && random.Next(2) == 0 ? BitConverter.ToInt32(bytes, 12) : bytes.Length;
        // Stopping four bytes short keeps the word written below inside the array, and makes a cut
        // file shorter than the whole.
        var at = random.Next(reach - 4);
        switch (random.Next(4))
        {
            case 0:
                return bytes[..(at + 1)];
            case 1:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 2:
                BitConverter.TryWriteBytes(bytes.AsSpan(at & ~3), WildWords[random.Next(WildWords.Length)]);
                break;
            default:
                // Changes the next ASCII digit from here on, which can leave JSON well formed but
                // with another number in it. With no digit ahead the search gives -1, and the byte
                // at this offset is overwritten.
                bytes[at + Math.Max(bytes.AsSpan(at).IndexOfAnyInRange((byte)'0', (byte)'9'), 0)] = (byte)('0' + random.Next(10));
                break;
        }

        return bytes;
    }

    /// <summary>Builds and reshapes a girl with hair, plays a little of every clip, and says whether all of her loaded.</summary>
    bool Perform(Dictionary<string, byte[]> files)
    {
        ExportTable.Reset();
        Listen();
        var (body, hair) = (Open("GirlNaked.GOL"), Open("GirlHair_002.GOL"));
        var (clips, capsules, cloth) = (Open("GirlNaked.GNIM"), Open("GirlNaked.CAF", body), Open("GirlHair_002.COF", hair));
        var (outline, points) = (Open("GirlNaked.OUTLINE", body), Open("GirlNaked.ATTACH", body));
        var reshaped = Open("GirlNaked.QGOL", body);
        // Loading signals failure with a negative handle, linking with 0. The handles are checked
        // together, so after a refused body the later files are still opened, with a negative
        // model.
        if (new[] { body, hair, clips, capsules, cloth, outline, points, reshaped }.Min() < 0
            || Call("gvLinkClothesAndHuman", cloth, body, capsules) == 0)
            return false;

        var count = Call("gvGetInfo", cloth, -1, 1000);
        var shown = Show(hair, null, count);
        Call("gvSetOutlineMeshBuffers", body, outline, NewBuffer(Call("gvGetOutlineTotalPointCount", outline)).Address);
        SetShape(body, "jawOpen"u8, 1);
        var timeline = Read<float>(Address("gvGetAnimationClips", clips), Call("gvGetAnimationClipCount", clips) * 18);
        // The last two of a clip's 18 floats are averaged to pick the frame, so 2 and 4 would show
        // 3.
        foreach (var clip in timeline.Chunk(18))
            ShowFrame(body, clips, (clip[^2] + clip[^1]) / 2);
        Frames(2);

        // Read as unsigned, a negative index becomes huge and fails this check too.
        Assert.DoesNotContain(Read<uint>(Address("gvGetInts", cloth, -1, 1001), count), index => index >= count);
        Assert.True(float.IsFinite(shown[0].Position.X));
        return true;

        int Open(string name, int model = -1) => Load(name, files[name], model);
    }
}
