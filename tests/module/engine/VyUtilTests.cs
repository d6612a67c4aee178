/*
 * Exercises the file and process helpers against real temporary files. The fetch runs as a task on
 * a started module, so the host must advance frames before results are read. The text and command
 * tests call their helpers directly and need no host.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Engine;

public class VyUtilTests
{
    [Fact]
    public void Files_are_fetched_in_order_with_progress_after_each_and_a_failed_one_is_left_out()
    {
        using var host = new TestHost();
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("a.txt"), "a");
        File.WriteAllText(folder.File("c.txt"), "c");
        var progress = new List<float>();
        var results = new List<Dictionary<string, byte[]>>();

        // b.txt is never written, yet progress still advances past it: 1/3, 2/3, 1. The last path
        // mixes a file scheme with a backslash and must still be found.
        StartManager.instance.StartTask(VyUtil.GetFileByWebRequest(
            ["a", "b", "c"], [folder.File("a.txt"), folder.File("b.txt"), $"file://{folder.Path}\\c.txt"], results.Add, progress.Add));
        // Two names with one path, like the empty request after it, must report an empty result
        // and no progress.
        StartManager.instance.StartTask(VyUtil.GetFileByWebRequest(["a", "b"], [folder.File("a.txt")], results.Add, progress.Add));
        StartManager.instance.StartTask(VyUtil.GetFileByWebRequest([], [], results.Add, progress.Add));
        host.Frames(2);

        Assert.Equal([1 / 3f, 2 / 3f, 1], progress);
        Assert.Equal([["a", "c"], [], []], results.Select(files => files.Keys.Order().ToArray()));
        Assert.Single(host.Lines, line => line == $"vexo GetFileByWebRequest path error: {folder.File("b.txt")}");
    }

    [Fact]
    public void A_text_ends_every_line_with_a_line_feed_and_a_missing_file_gives_none()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("desc.txt"), "one\r\ntwo");

        // The carriage return is dropped and the unfinished last line gains a line feed.
        Assert.Equal("one\ntwo\n", VyUtil.LoadText(folder.File("desc.txt")));
        Assert.Equal("", VyUtil.LoadText(folder.File("missing.txt")));
    }

    [Fact]
    public void A_program_that_prints_a_great_deal_is_run_to_its_end()
    {
        using var folder = new TempFolder();
        var done = folder.File("done");

        // Two million bytes on each stream exceed an ordinary pipe buffer. If either stream were
        // left unread, the shell would block and never reach touch, so the marker file shows that
        // it ran to the end.
        VyUtil.ProcessCommand("sh", $"-c \"head -c 2000000 /dev/zero; head -c 2000000 /dev/zero >&2; touch '{done}'\"");

        Assert.True(File.Exists(done));
    }
}
