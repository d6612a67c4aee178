/*
 * Runs the built program with arguments it must refuse, and checks the exit code, the single line
 * on the error stream and an empty output. It uses RealProgram.Start alone, because the
 * constructor would wait for a ready line that a refused start does not give.
 */
namespace Lounge.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("nowhere")]
    [InlineData("--nonsense")]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--seed many")]
    [InlineData("--game-server http://host")]
    [InlineData("--data")]
    [InlineData("tool nothing")]
    [InlineData("tour --nonsense")]
    public void A_wrong_key_or_option_gets_one_line_and_exit_code_2(string arguments)
    {
        using var process = RealProgram.Start(arguments.Split(' '));

        // Reads until the program closes the stream, so a long complaint cannot fill the pipe and
        // block its exit.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(2, process.ExitCode);
        Assert.Contains("Accepted: ", Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Empty(process.StandardOutput.ReadToEnd());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_gets_one_line_and_exit_code_1_before_any_window_opens()
    {
        using var file = new TempFolder();
        // A plain file stands where the folder should be, which stops even a user whom permissions
        // would not.
        File.WriteAllText(file.File("taken"), "");
        using var process = RealProgram.Start(["--pipe", "--data", file.File("taken")]);

        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith($"error: the data folder {file.File("taken")} cannot be written", Assert.Single(complaint.TrimEnd().Split('\n')));
        // Even with --pipe, no ready line was written.
        Assert.Empty(process.StandardOutput.ReadToEnd());
    }
}
